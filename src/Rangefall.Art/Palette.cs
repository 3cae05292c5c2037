namespace Rangefall.Art;

/// <summary>The game's paints: chunky toys in warm light and cool shade.</summary>
public static partial class Palette
{
    /// <summary>Outlines and dark text.</summary>
    public static Color Ink { get; } = Color.Hex(0x272352);

    /// <summary>Cards.</summary>
    public static Color Cream { get; } = Color.Hex(0xFFF5DF);

    /// <summary>Targets and alerts.</summary>
    public static Color Coral { get; } = Color.Hex(0xFF5747);

    /// <summary>Rewards and selection.</summary>
    public static Color Gold { get; } = Color.Hex(0xFFC42E);

    /// <summary>Hits, and what is equipped.</summary>
    public static Color Teal { get; } = Color.Hex(0x17C3B2);

    /// <summary>The main action.</summary>
    public static Color Green { get; } = Color.Hex(0x52C234);

    /// <summary>Sharing and videos.</summary>
    public static Color Violet { get; } = Color.Hex(0x8455F0);

    public static Color Locked { get; } = Color.Hex(0x98A0BD);

    public static Color Wood { get; } = Color.Hex(0xE09A52);

    public static Color Steel { get; } = Color.Hex(0x48507F);

    public static Color Juice { get; } = Color.Hex(0xFF2748);
}
