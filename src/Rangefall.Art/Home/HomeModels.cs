using Rangefall.Art.Modelling;
using Rangefall.Art.Sceneries;

namespace Rangefall.Art.Home;

/// <summary>The fairground stall of the home screen, part by part. Every part faces -z.</summary>
public static class HomeModels
{
    /// <summary>The counter, the stump and the video sign stand on the origin; so do the exhibits.</summary>
    public static Catalog<BakedModel> All { get; } = BakedModel.CatalogOf(
        (nameof(Counter), Counter.Build),
        ("Pistol", Exhibits.Pistol),
        ("Arrow", Exhibits.Arrow),
        ("Globe", Exhibits.Globe),
        ("Prizes", Exhibits.Prizes),
        ("Easel", Exhibits.Easel),
        ("Stump", Gift.Stump),
        ("GiftBox", Gift.Box),
        ("GiftLid", Gift.Lid),
        (nameof(VideoSign), VideoSign.Build));

    public static Catalog<ModeTarget> Modes { get; } = new(
        ("Classic", ModeTargets.Classic),
        ("Arcade", ModeTargets.Arcade),
        ("Skeet", ModeTargets.Skeet));

    /// <summary>A wooden post that stands on the origin.</summary>
    public static Model Post(float height) => Shape.Box(0.24f, height, 0.2f, 0.045f).Grounded()
        .Painted(Color.Hex(0x9A5230), Color.Hex(0xE89A55)).Unlit(0.2f);

    /// <summary>A soft light to put behind something.</summary>
    public static Model Halo(float radius, Color color) =>
        Shape.Fan(radius, color.Unlit(), color.WithAlpha(0).Unlit(), sides: 24);

    /// <summary>A blob on the ground, in a tint that suits every scenery.</summary>
    public static Model Shadow(float radius) => Nature.Shadow(radius, Palette.Ink.WithAlpha(0.42f));

    public static void Warm()
    {
        All.Warm();
        Modes.Warm();
    }
}
