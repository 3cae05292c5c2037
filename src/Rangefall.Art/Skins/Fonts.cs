namespace Rangefall.Art.Skins;

/// <summary>The game's two fonts, each backed by the faces that supply the scripts it lacks.</summary>
public static class Fonts
{
    private static readonly FontFace[] _plainFaces =
    [
        // Its sign for infinity is too small to stand in for a number.
        new("Fonts/NunitoBlack") { Omits = "∞" },
        new("Fonts/NotoSansSC", language: "zh-CN"),
        new("Fonts/NotoSansJP", language: "ja"),
        new("Fonts/NotoSansKR", language: "ko"),
    ];

    /// <summary>The display type on its own, from which solid letters are also cut.</summary>
    public static FontFace DisplayFace { get; } = new("Fonts/LilitaOne");

    /// <summary>For numbers, titles and buttons.</summary>
    public static Font Display { get; } = new([DisplayFace, .. _plainFaces]);

    /// <summary>For sentences and small print.</summary>
    public static Font Plain { get; } = new(_plainFaces);
}
