/*
 * Drives a real window through xdotool as a player would, and checks what reaches the engine and
 * the screen. The display delivers input in its own time, so most tests send a command and then
 * step frames until its effect shows. A Listener in the engine adds up the input of each frame,
 * because the events of one command may be spread over several.
 */
using Rangefall.Desktop.Graphics;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TestWindow _window = new();
    private readonly Listener _heard;

    public WindowTests() => _heard = _window.Engine.Host(new Listener());

    public void Dispose() => _window.Dispose();

    [WindowFact]
    public void A_resized_window_letterboxes_its_picture_and_its_pointer_between_bars_that_its_edges_glow_onto()
    {
        _window.Engine.Add(ScreenCanvas(order: 0, Box(Color.White).Stretched()));
        // At scale 0.5 the picture takes 320 of the 720 pixels, which leaves a bar of 200 on each
        // side: white runs from x 200 to 519.
        XDisplay.Do($"windowsize --sync {_window.Id} 720 568");
        StepUntil(() => Screen.PixelScale == 0.5f);
        _window.Step(2);

        var photo = XDisplay.Photograph(_window.Id);
        photo.Shows(Color.White, new Vector2(200, 0));
        photo.Shows(Color.White, new Vector2(519, 567));
        // Each pair is a column 10 pixels outside the picture, where the glow must show, and one
        // near the window's edge, where it has faded out.
        foreach (var (near, far) in (ReadOnlySpan<(float, float)>)[(190, 5), (529, 714)])
        {
            photo.Shows(BarPainter.Surround, new Vector2(far, 300));
            var glow = photo.At(new Vector2(near, 300));
            Assert.True(glow.R > BarPainter.Surround.R + 0.2f && glow.R < 0.8f, $"The bar's glow is {glow}.");
        }

        // The pointer counts from the pixel's centre, with y upwards: (250.5 - 200) / 0.5 = 101
        // and (568 - 67.5) / 0.5 = 1001.
        XDisplay.Do($"mousemove --window {_window.Id} 250 67");
        StepUntil(() => Input.Pointer == new Vector2(101, 1001));
    }

    [WindowFact]
    public void Every_click_between_two_frames_counts_where_it_was_made()
    {
        XDisplay.Do($"mousemove --window {_window.Id} 10 100 click 1 mousemove --window {_window.Id} 20 100 click 1");
        // The right click comes last, so once it is heard, the clicks and wheel steps before it
        // are in too.
        XDisplay.Do("click 5 click 5 click 5 click 3");
        StepUntil(() => _heard.Keys.Contains(Key.RightMouse));

        var (press, release) = (PointerAction.Press, PointerAction.Release);
        Assert.Equal([(press, 10), (release, 10), (press, 20), (release, 20)], _heard.Buttons);
        Assert.Equal(-3, _heard.Wheel);
    }

    [WindowFact]
    public void Keys_and_typed_and_pasted_text_arrive()
    {
        Raylib_cs.Raylib.SetClipboardText("射手");
        XDisplay.Do($"windowfocus --sync {_window.Id} key g B ctrl+v v Escape");
        StepUntil(() => _heard.Keys.Contains(Key.Escape));

        // Ctrl+V brings the clipboard's text but no v of its own. Sorting leaves open the order in
        // which text arrives.
        Assert.Equal([Key.Escape, Key.G], _heard.Keys.Order());
        Assert.Equal("Bgv射手".Order(), _heard.Text.Order());
    }

    [WindowFact]
    public void Losing_the_focus_pauses_the_game_until_it_is_back()
    {
        // Runs as a routine inside the engine, since Run holds the test's own thread until the
        // game quits.
        IEnumerator<Wait> Player()
        {
            XDisplay.Do($"windowfocus --sync {_window.Id} windowfocus 0");
            yield return Wait.Until(() => Application.IsPaused);
            XDisplay.Do($"windowfocus {_window.Id}");
            yield return Wait.Until(() => !Application.IsPaused);
            Application.Quit();
        }

        // Ends a run that never quits, which then fails on IsQuitting instead of hanging.
        using var watchdog = new CancellationTokenSource(Patience.Limit);
        _heard.StartRoutine(Player());
        _window.Window.Run(_window.Engine.Runtime, watchdog.Token);

        Assert.True(Application.IsQuitting);
    }

    private void StepUntil(Func<bool> condition) => Patience.Until(() =>
    {
        _window.Step();
        return condition();
    });

    private sealed class Listener : Component
    {
        public List<(PointerAction Action, int X)> Buttons { get; } = [];

        public List<Key> Keys { get; } = [];

        public string Text { get; private set; } = "";

        public float Wheel { get; private set; }

        protected override void OnFrame()
        {
            Buttons.AddRange(Input.PointerEvents.ToArray()
                .Where(pointer => pointer.Action != PointerAction.Move)
                .Select(pointer => (pointer.Action, (int)pointer.Position.X)));
            Keys.AddRange(Enum.GetValues<Key>().Where(Input.WasPressed));
            (Text, Wheel) = (Text + Input.TypedText, Wheel + Input.Wheel);
        }
    }
}
