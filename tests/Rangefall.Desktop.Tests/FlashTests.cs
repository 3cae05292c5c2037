/*
 * Lays the bomb's flash over a camera that clears to one sky colour, draws a frame in a test
 * window and measures what share of two areas has the wanted colours.
 */
using Rangefall.BattleView.Feedback;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Desktop.Tests;

/// <summary>The battle's flashes, as the eye gets them.</summary>
public sealed class FlashTests : IDisposable
{
    private static readonly Color _sky = new(0.2f, 0.5f, 0.9f);

    private readonly TestWindow _window = new();

    public FlashTests() => _window.Engine.Host(new Camera { Backdrop = Backdrop.Color, ClearColor = _sky });

    public void Dispose() => _window.Dispose();

    [WindowFact]
    public void A_bomb_scorches_the_edges_of_the_screen_and_leaves_its_middle_to_see_by()
    {
        _window.Engine.Add(ScreenCanvas(order: 1, FeedbackParts.BombFlash().Stretched()));

        var screen = _window.Look();

        var middle = new Rect(Screen.Center - new Vector2(160, 300), new Vector2(320, 600));
        Assert.True(screen.Share(middle, IsSky) > 0.9f);
        foreach (var edge in (Rect[])[new(0, 0, Screen.Width, 24), new(0, 0, 24, Screen.Height)])
        {
            // Both strips are counted from the bottom left. Bare sky is about 51 red and 230 blue,
            // so it fails both limits, and only strong warm light over it passes.
            Assert.True(screen.Share(edge, pixel => pixel is { R: > 230, B: < 200 }) > 0.9f);
        }
    }

    // The sky seen through a faint warm glow.
    private static bool IsSky(Color32 pixel)
    {
        var sky = Color32.From(_sky);
        return Math.Abs(pixel.R - sky.R) < 40 && Math.Abs(pixel.G - sky.G) < 40 && Math.Abs(pixel.B - sky.B) < 40;
    }
}
