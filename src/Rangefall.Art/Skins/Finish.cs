namespace Rangefall.Art.Skins;

/// <summary>The paint of a raised control: a face that fades from its top to its foot, over a darker lip.</summary>
public sealed record Finish(Color Top, Color Foot, Color Lip)
{
    /// <summary>The main action.</summary>
    public static Finish Green { get; } = new(Color.Hex(0x98E84C), Palette.Green, Color.Hex(0x2A8C36));

    /// <summary>Sharing and videos.</summary>
    public static Finish Violet { get; } = new(Color.Hex(0xB088FF), Palette.Violet, Color.Hex(0x5630B8));

    /// <summary>The shop and rewards.</summary>
    public static Finish Gold { get; } = new(Color.Hex(0xFFE264), Palette.RewardFoot, Color.Hex(0xD67F12));

    /// <summary>Titles, closing, and what cannot be undone.</summary>
    public static Finish Coral { get; } = new(Color.Hex(0xFF8A6C), Palette.Coral, Color.Hex(0xC5323A));

    /// <summary>Equipping and reloading.</summary>
    public static Finish Teal { get; } = new(Color.Hex(0x48E8D0), Palette.Teal, Color.Hex(0x0C8A88));

    /// <summary>The lesser choice.</summary>
    public static Finish Cream { get; } = new(Color.White, Color.Hex(0xFDEED2), Palette.Biscuit);

    /// <summary>What is locked or disabled.</summary>
    public static Finish Locked { get; } = new(Color.Hex(0xBCC2D8), Palette.Locked, Palette.Slate);

    /// <summary>Whether the face is so pale that what is on it must be dark.</summary>
    public bool IsPale => this == Cream;
}
