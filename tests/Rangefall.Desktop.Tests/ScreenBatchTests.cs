/*
 * Checks that sprites which share a texture are gathered into fewer draw calls without changing
 * the picture. The first test fills a DrawList, lets FlatBatches regroup it and reads back which
 * squares each batch draws. The second runs the game in a window and compares whole captures with
 * regrouping on and off.
 */
using Rangefall.Desktop.Graphics;
using Rangefall.Desktop.Windowing;
using Rangefall.Foundation.Windows;

namespace Rangefall.Desktop.Tests;

public sealed class ScreenBatchTests
{
    private static readonly Texture _first = new(8, 8);
    private static readonly Texture _second = new(8, 8);

    // Each run is a texture and the left edge of a square 10 wide; the groups are given by the runs that they draw.
    public static TheoryData<(Texture Texture, float Left)[], int[][]> Lists => new()
    {
        { [(_first, 0), (_second, 20), (_first, 40)], [[0, 2], [1]] },
        { [(_first, 0), (_second, 5), (_first, 10)], [[0], [1], [2]] },
        { [(_first, 0), (_second, 10), (_first, 20)], [[0, 2], [1]] },
        { [(_first, 0), (_second, 0), (_first, 40), (_second, 40)], [[0, 2], [1, 3]] },
        { [(_first, 0), (_second, 0), (_second, 40), (_first, 45)], [[0], [1, 2], [3]] },
        { [(_second, 0), (_first, 5), (_second, 30), (_first, 60), (_second, 62)], [[0, 2], [1, 3], [4]] },
    };

    /// <summary>
    /// Squares that merely touch do not overlap: in the third case 10 to 20 leaves both neighbours
    /// free to share a call, while 5 to 15 in the second cuts into both and keeps all three apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void Runs_of_a_texture_share_a_call_unless_a_run_between_overlaps_them(
        (Texture Texture, float Left)[] runs, int[][] groups)
    {
        var list = new DrawList();
        foreach (var (texture, left) in runs)
        {
            list.AddSprite(
                new Sprite(texture, new Rect(0, 0, 1, 1), Vector2.One), new(left + 5, 5, 0), Vector3.UnitX * 5,
                Vector3.UnitY * 5, default);
        }

        var batches = new FlatBatches();
        batches.Regroup(list);

        // A square has 4 corners and 6 indices, so the first index of each six divided by 4 is the
        // number of its run; 8 gives run 2.
        var drawn = batches.Batches.ToArray().Select(batch =>
            batches.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray().Where((_, i) => i % 6 == 0)
                .Select(index => index / 4).ToArray());
        Assert.Equal(groups, drawn);
        Assert.Equal(groups.Select(group => runs[group[0]].Texture), batches.Batches.ToArray().Select(b => b.Texture));
    }

    [WindowFact]
    public void The_home_screen_and_the_armoury_look_the_same_with_their_runs_regrouped()
    {
        using var window = new GameWindow(new WindowOptions { Size = PixelSize.OfScreen });
        using var game = TestGame.Start(configure: options => options with { Graphics = window.Graphics });
        var lists = ((Renderer)window.Graphics).Lists;
        void Step(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                window.Step(game.Runtime, TestRuntime.FrameTime);
            }
        }

        game.AwaitHome();
        Step(2);
        AssertSameBothWays(lists);

        game.ShootSign(WindowIds.Weapon);
        game.Settle();
        Step(2);
        AssertSameBothWays(lists);
    }

    private static void AssertSameBothWays(ListPainter lists)
    {
        // No frame is stepped between the captures, so only the order of drawing differs. The
        // switch goes back to false because the caller compares again later.
        var batched = Screen.Graphics.CaptureScreen();
        lists.KeepsScreenOrder = true;
        var plain = Screen.Graphics.CaptureScreen();
        lists.KeepsScreenOrder = false;
        Assert.Equal(plain.Pixels, batched.Pixels);
    }
}
