/*
 * Checks how labels break, shrink, colour and draw their text, with real fonts. Show puts a label
 * on a canvas of the test runtime, Draw collects the vertices and textures of that canvas, and
 * CaretAt tells where letters ended up. The shared style looks for a character in four faces in
 * turn, two of them tied to a language. Widths in the tests are chosen for its size of 20.
 */
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private static readonly FontFace _plain = new("Fonts/NunitoBlack");
    private static readonly FontFace _chinese = new("Fonts/NotoSansSC", "zh-CN");
    private static readonly FontFace _japanese = new("Fonts/NotoSansJP", "ja");
    private static readonly TextStyle _style = new(new Font(new("Fonts/LilitaOne"), _plain, _chinese, _japanese), 20);

    private readonly TestRuntime _runtime = new();

    public void Dispose()
    {
        // The scale is static and would otherwise leak into the tests that follow.
        Screen.PixelScale = 1;
        _runtime.Dispose();
    }

    /// <summary>
    /// A full-width character of size 20 takes 20 units, so a width of 45 holds two. "好" moves down
    /// with "。" because that mark may not begin a line. Numbers stay whole with their counter, and
    /// an opening bracket stays with what follows. Six kana break after the fourth, leaving two on
    /// the last line rather than one.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80, "one two |three")]
    [InlineData("one\ntwo", 500, "one\n|two")]
    [InlineData("auto-aim", 60, "auto-|aim")]
    [InlineData("你好世界", 45, "你好|世界")]
    [InlineData("你好。世界", 45, "你|好。|世界")]
    [InlineData("go go !", 48, "go |go !")]
    [InlineData("あいうえおか", 105, "あいうえ|おか")]
    [InlineData("あいうえお。", 105, "あいう|えお。")]
    [InlineData("あいう10秒", 90, "あいう|10秒")]
    [InlineData("あいう１０秒", 90, "あいう|１０秒")]
    [InlineData("あい「うえ」", 90, "あい|「うえ」")]
    public void Lines_break_where_the_script_allows(string text, float width, string expected)
    {
        var label = Show(new Label(_style) { Text = text, Wraps = true }, width);

        // Letters whose carets share a height form one line, and grouping keeps the order in which
        // the lines first appear.
        var lines = text.Index().GroupBy(letter => label.CaretAt(letter.Index).Y, letter => letter.Item);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
        // A scale of 1 proves that the text was broken and not shrunk to fit.
        Assert.Equal(1, label.FittedScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_word_shrinks_until_it_may_no_further(bool wraps)
    {
        var width = WidthOf("Einstellungen");
        var label = Show(new Label(_style) { Text = "Einstellungen", Wraps = wraps }, width * 0.75f);
        Assert.True(label.Fits);
        // Three quarters of the width is reached by shrinking, but the 0.4 tried next lies below
        // the smallest scale allowed.
        Assert.InRange(label.FittedScale, 0.7f, 0.75f);

        label.Node.Width = width * 0.4f;
        Assert.False(label.Fits);
    }

    [Fact]
    public void Tags_are_obeyed_only_when_well_formed_and_allowed()
    {
        // At size 60 the first digit is 60 / 20 = 3 times as wide as the second, which makes 3 + 1
        // = 4 widths.
        Assert.Equal(4 * WidthOf("8"), WidthOf("<size=60><color=#FF0000>8</color></size>8"), 0.01f);
        Assert.Equal(new Color32(255, 0, 0, 255), Draw(Show("<color=#FF0000>8</color>")).Vertices[0].Color);
        // Four vertices make one letter, so the counts show that a malformed tag, or any tag in a
        // label that is not rich, is drawn letter by letter.
        Assert.Equal("<size=x>".Length * 4, Draw(Show("<size=x>")).Vertices.Length);
        var name = Show(new Label(_style) { Text = "<size=60>", IsRich = false });
        Assert.Equal("<size=60>".Length * 4, Draw(name).Vertices.Length);
    }

    [Fact]
    public void Pairs_are_kerned_and_a_word_keeps_to_one_face()
    {
        var plain = new TextStyle(new Font(_plain), 20);
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V"));
        Assert.True(WidthOf("To", plain) < WidthOf("T", plain) + WidthOf("o", plain));
        // Part of this word needs the second face, so the whole word must be set in it and come
        // out as wide as with that face alone.
        Assert.Equal(WidthOf("VIP-стол!", plain), WidthOf("VIP-стол!"));
        // The missing rune stands twice in the text but is reported once.
        Assert.Equal("ᚠ", Show("∞ ¥ я 好 ᚠᚠ").MissingGlyphs);
    }

    [Fact]
    public void A_shared_character_takes_the_form_of_the_language()
    {
        var label = Show("直");
        var chinese = Draw(label).Vertices[0].Uv;

        Localization.Language = "ja";

        Assert.NotEqual(chinese, Draw(label).Vertices[0].Uv);
    }

    [Fact]
    public void A_key_follows_the_language_even_while_hidden_until_a_text_is_set()
    {
        var (english, russian) = (Localization.Read("en"), Localization.Read("ru"));
        // A key whose two texts are equal would prove nothing, so one is picked where they differ.
        var key = english.Keys.First(key => english[key] != russian[key]);
        var (hidden, overwritten) = (Show(new Label(_style) { Key = key }), Show(new Label(_style) { Key = key }));
        hidden.Node.IsShown = false;
        overwritten.Show(12);

        Localization.Language = "ru";
        hidden.Node.IsShown = true;

        Assert.Equal((russian[key], "12"), (hidden.Text, overwritten.Text));
    }

    [Fact]
    public void A_click_finds_the_caret_beside_it()
    {
        var label = Show("Wil 好");
        // Five characters have six caret places, counting the one after the last.
        Assert.All(Enumerable.Range(0, 6), index => Assert.Equal(index, label.IndexAt(label.CaretAt(index).Center)));
    }

    [Fact]
    public void Glyphs_are_painted_for_the_size_of_the_window()
    {
        var label = Show("H");
        var small = CountInk(Draw(label));

        Screen.PixelScale = 2;

        // Twice the scale covers 2 × 2 = 4 times the pixels; the range allows for smoothed edges.
        Assert.InRange(CountInk(Draw(label)) / small, 3.8f, 4.2f);
    }

    [Fact]
    public void Glyphs_of_sizes_long_gone_are_let_go()
    {
        var label = Show("H");
        var first = Draw(label).Batches[0].Texture;
        // Thousands of different glyphs at eight times the scale crowd out the page on which the
        // first "H" was painted.
        var crowd = string.Concat(Enumerable.Range('一', 8000).Select(code => (char)code));

        Screen.PixelScale = 8;
        Draw(Show(crowd));
        Screen.PixelScale = 1;

        Assert.NotSame(first, Draw(label).Batches[0].Texture);
        Assert.True(CountInk(Draw(label)) > 0);
    }

    [Fact]
    public void A_running_number_allocates_nothing()
    {
        var label = Show(new Label(_style with { Outline = new TextOutline(Color.Black, 0.1f) }));
        var list = new DrawList();
        // The first run lets glyphs and buffers come into being, so that the second, with the same
        // numbers, measures only the steady state.
        CountUp();

        var before = GC.GetAllocatedBytesForCurrentThread();
        CountUp();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("1,019", label.Text);

        void CountUp()
        {
            for (var i = 0; i < 20; i++)
            {
                label.Show($"{i:00}/{i}");
                label.Show(1000 + i, "N0");
                list.Clear();
                label.Node.Canvas!.Draw(list);
            }
        }
    }

    private static float WidthOf(string text, TextStyle? style = null) =>
        new Label(style ?? _style) { Text = text }.PreferredSize(float.PositiveInfinity).X;

    private static DrawList Draw(Label label)
    {
        var list = new DrawList();
        label.Node.Canvas!.Draw(list);
        return list;
    }

    /// <summary>
    /// Adds up the opacity of the first glyph's pixels. Vertices 0 and 2 are opposite corners, and
    /// both axes are scaled by the width, so the page has to be square.
    /// </summary>
    private static float CountInk(DrawList glyph)
    {
        var page = glyph.Batches[0].Texture;
        var place = Rect.Between(glyph.Vertices[0].Uv * page.Width, glyph.Vertices[2].Uv * page.Width);
        return page.Pixels.Where((_, i) => place.Contains(new(i % page.Width, i / page.Width))).Sum(pixel => pixel.A);
    }

    private Label Show(string text) => Show(new Label(_style) { Text = text });

    private Label Show(Label label, float? width = null)
    {
        _runtime.Add(ScreenCanvas(order: 0, new UiNode().Sized(width).With(label)));
        return label;
    }
}
