/*
 * Checks the painted sprites and the skinned controls: that icons and plates are not blank, that
 * controls click only while enabled, and that a sketch gets the right number of pixels. Each test
 * has its own windowless runtime, but Skin.ClickSound and Screen.LargestPixelScale are static and
 * outlive it, so they are put back after use.
 */
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tests.Art;

public sealed class SkinTests : IDisposable
{
    private readonly TestRuntime _runtime = new();

    public void Dispose()
    {
        Skin.ClickSound = null;
        _runtime.Dispose();
    }

    // Sprites are painted only when a window draws them, so nothing else would notice a broken figure.
    [Fact]
    public void Every_icon_and_plate_paints_something()
    {
        // A property holds either a finished sprite or an Icon, which has to be inked at a size
        // before it has pixels to count.
        var sprites = typeof(Icons).GetProperties().Concat(typeof(Plates).GetProperties()).Select(property =>
            (property.Name, Sprite: property.GetValue(null) as Sprite ?? ((Icon)property.GetValue(null)!).Inked(48)));

        Assert.Empty(sprites.Where(named => Coverage(named.Sprite) < 0.1f).Select(named => named.Name));
    }

    [Fact]
    public void Every_kind_of_control_clicks_unless_it_is_disabled()
    {
        var clicks = 0;
        // The hook runs once for a control that is built, so it must be set before the controls
        // are made.
        Skin.ClickSound = button =>
        {
            button.Clicking += () => clicks++;
            return new Silence();
        };
        UiNode[] controls =
        [
            Skin.MainButton("Prompt_ok", null).Having(out Button main),
            Skin.RoundButton(Icons.Home, null),
            Skin.Switch(out _),
            Skin.Tab(out _, new ToggleGroup(), "Prompt_ok"),
            Skin.ChoiceTile(out _, null, Spacer(40)),
            Skin.DropDown(out _, 200, "Prompt_ok"),
        ];
        _runtime.Add(ScreenCanvas(order: 0, Column(gap: 10, Align.Stretch, controls).Sized(300, 600)));

        Array.ForEach(controls, control => _runtime.Tap(control.ScreenRect.Center));
        // One tap each must give exactly one click each, so a control that clicks twice fails as
        // well.
        Assert.Equal(controls.Length, clicks);

        main.IsInteractable = false;
        _runtime.Tap(Vector2.One);
        _runtime.Tap(main.Node.ScreenRect.Center);
        Assert.Equal(controls.Length, clicks);
        Assert.Same(Plates.Button(Finish.Locked, ButtonSize.Large.Height), main.Node.Require<Image>().Sprite);
    }

    // Painted for less than the largest window, a sprite would blur once the window grows; for more, it wastes memory.
    [Theory]
    [InlineData(1.25f, 50)]
    [InlineData(3, 80)]
    [InlineData(0.5f, 40)]
    public void A_sketch_has_the_pixels_of_the_largest_window_that_the_monitor_holds(float largest, int pixels)
    {
        var kept = Screen.LargestPixelScale;
        Screen.LargestPixelScale = largest;
        try
        {
            var sprite = Sketch.Sprite(40, 20, sketch => sketch.Fill(Figure.Box(0, 0, 40, 20), Color.White));

            // The scale is held between 1 and 2: 1.25 gives 40 × 1.25 = 50 pixels, 3 gives 80
            // instead of 120, and 0.5 gives 40 instead of 20. The size in layout units stays 40 by
            // 20 throughout.
            Assert.Equal(new Vector2(pixels, pixels / 2), sprite.Uv.Size * sprite.Texture.Width);
            Assert.Equal(new Vector2(40, 20), sprite.Size);
        }
        finally
        {
            Screen.LargestPixelScale = kept;
        }
    }

    /// <summary>
    /// The share of the sprite's own rectangle on its texture page that has any alpha. Both axes
    /// are scaled by the page's width, which relies on a square page.
    /// </summary>
    private static float Coverage(Sprite sprite)
    {
        var page = sprite.Texture;
        var (min, size) = (sprite.Uv.Min * page.Width, sprite.Uv.Size * page.Width);
        var painted = Enumerable.Range((int)min.Y, (int)size.Y)
            .SelectMany(row => page.Pixels.Skip(row * page.Width + (int)min.X).Take((int)size.X));
        return painted.Count(pixel => pixel.A > 0) / (size.X * size.Y);
    }

    private sealed class Silence : Component;
}
