namespace Rangefall.Art.Skins;

/// <summary>Every kind of text in the game. Vary one with Sized, Colored, Golden or Bare.</summary>
public static class TextStyles
{
    /// <summary>White in an outline of ink, like the styles that follow: it reads on any ground.</summary>
    public static TextStyle Label { get; } = new(Fonts.Display, 22) { Outline = new(Palette.Ink, 0.085f, 0.06f) };

    public static TextStyle Button { get; } = Label.Sized(36);

    public static TextStyle Popup { get; } = Label.Sized(40);

    public static TextStyle Title { get; } = Label.Sized(50);

    public static TextStyle Header { get; } = Label.Sized(38);

    public static TextStyle Score { get; } = Label.Sized(66) with { LineHeight = 1.05f };

    public static TextStyle Result { get; } = Score.Sized(102).Golden();

    public static TextStyle Reward { get; } = Popup.Golden();

    /// <summary>Ink on cream: names and amounts.</summary>
    public static TextStyle Heading { get; } = Label.Sized(30).Bare(Palette.Ink);

    /// <summary>Ink on cream: sentences.</summary>
    public static TextStyle Body { get; } = new(Fonts.Plain, 22) { Color = Palette.Ink, LineHeight = 1.3f };

    /// <summary>Ink on cream: the words under a button or in a tile.</summary>
    public static TextStyle Small { get; } = Body.Sized(16);

    /// <summary>Brown on cream: what an amount means.</summary>
    public static TextStyle Caption { get; } = Small.Colored(Palette.Cocoa);

    /// <summary>White on ink: the words in a pill or on a dark panel.</summary>
    public static TextStyle Note { get; } = Body.Sized(18).Colored(Color.White);

    extension(TextStyle style)
    {
        /// <summary>The style in the gradient of rewards.</summary>
        public TextStyle Golden() => style.Colored(Palette.RewardTop, Palette.RewardFoot);

        /// <summary>The style in one colour, without its outline.</summary>
        public TextStyle Bare(Color color) => style.Colored(color) with { Outline = null };
    }
}
