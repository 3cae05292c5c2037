namespace Rangefall.Art;

public static partial class Palette
{
    /// <summary>The top of the gradient on rewards.</summary>
    public static Color RewardTop { get; } = Color.Hex(0xFFF6B0);

    public static Color RewardFoot { get; } = Color.Hex(0xFFB81F);

    /// <summary>The lip of cards and of cream buttons.</summary>
    public static Color Biscuit { get; } = Color.Hex(0xDFBD90);

    /// <summary>Hollows in a card.</summary>
    public static Color Parchment { get; } = Color.Hex(0xF3DFBA);

    /// <summary>Captions on cream.</summary>
    public static Color Cocoa { get; } = Color.Hex(0x8F6F55);

    /// <summary>What is empty: a lost heart, the track of a bar.</summary>
    public static Color Dusk { get; } = Color.Hex(0x4E4884);

    /// <summary>Quiet text on white, and tabs that are not chosen.</summary>
    public static Color Heather { get; } = Color.Hex(0x8279BE);

    /// <summary>Quiet text on ink.</summary>
    public static Color Lavender { get; } = Color.Hex(0xCFC8F5);

    /// <summary>What lies over the game behind a window.</summary>
    public static Color Midnight { get; } = Color.Hex(0x22145C);

    /// <summary>A price that the player cannot pay.</summary>
    public static Color Crimson { get; } = Color.Hex(0xE0403C);

    public static Color Amber { get; } = Color.Hex(0xF59B14);

    public static Color Cobalt { get; } = Color.Hex(0x4B7BF0);

    public static Color DeepTeal { get; } = Color.Hex(0x12A89B);

    public static Color Lilac { get; } = Color.Hex(0xB58AFF);

    /// <summary>The glow of a fever.</summary>
    public static Color FeverPink { get; } = Color.Hex(0xFF4FB8);

    /// <summary>Slowed time, and what sparkles in a fever.</summary>
    public static Color Ice { get; } = Color.Hex(0x80D5FF);

    /// <summary>Good news on a dark or busy ground.</summary>
    public static Color Lime { get; } = Color.Hex(0x8BE84A);

    public static Color Slate { get; } = Color.Hex(0x687099);
}
