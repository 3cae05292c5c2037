/*
 * Opens the standard windows in a running game and checks dialogs, toasts and the waiting window
 * as a player would meet them. Each test gets its own game and its own list of callbacks heard,
 * since xUnit makes a new instance for each. Dialogs go through OpenDialog, which lets the window
 * settle before a key or button is pressed. The callbacks made by Question write to the list, so
 * its order shows which of them ran and when.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.CommonDialogs;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Foundation.Windows.Waits;

namespace Rangefall.Tests.Foundation;

public sealed class StandardWindowTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Escape counts as No, unless the dialog shows a close button: then it closes without any
    /// callback. A forced callback runs after that of the answer and leaves the dialog open.
    /// </summary>
    [Theory]
    [InlineData("Yes", false, false, "ok", false)]
    [InlineData("No", false, false, "cancel", false)]
    [InlineData("Esc", false, false, "cancel", false)]
    [InlineData("Esc", true, false, "", false)]
    [InlineData("Yes", false, true, "ok forced", true)]
    [InlineData("Esc", false, true, "cancel forced", true)]
    public void A_dialog_answers(string answer, bool showsClose, bool isForced, string heard, bool staysOpen)
    {
        OpenDialog(Question("Sure?") with
        {
            IsShowClose = showsClose,
            ForceActionCallback = isForced ? () => _heard.Add("forced") : null,
        });

        if (answer == "Esc")
        {
            _game.Press(Key.Escape);
        }
        else
        {
            _game.Click(answer);
        }

        _game.Settle();
        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal(staysOpen, _game.Shows("Sure?"));
    }

    [Fact]
    public void With_two_dialogs_open_a_button_closes_its_own()
    {
        OpenDialog(Question("Older?"));
        // Both dialogs share one window id, so a button that closed by id could hit the older one.
        OpenDialog(new CommonDialogContext { Content = "Newer?", OkText = "Fine" });

        _game.Click("Fine");
        _game.Settle();

        Assert.True(_game.Shows("Older?"));
        Assert.False(_game.Shows("Newer?"));
    }

    [Fact]
    public void A_toast_waits_out_its_delay_and_shows_for_two_seconds()
    {
        FloatingWindowController.SimpleFloatPrompt("Hello", FloatingWindowType.Green, delayStart: 0.5f);
        // The checks fall at 0.55, 2.25 and 2.75 seconds; the delay of 0.5 and the two seconds of
        // showing end at 2.5.
        _game.Run(0.55f);
        Assert.False(_game.Shows("Hello"));
        _game.Run(1.7f);
        Assert.True(_game.Shows("Hello"));
        _game.Run(0.5f);
        Assert.DoesNotContain(WindowIds.FloatingWindow, _game.Windows);
    }

    [Theory]
    [InlineData(WindowIds.Setting)]
    [InlineData(WindowIds.TransferWindow)]
    public void A_toast_leaves_the_title_of_the_window_beneath_it_readable(string windowId)
    {
        WindowManager.Instance.OpenWindow(windowId);
        _game.Settle();
        var ribbons = _game.Shown<Label>().Select(label => RibbonAbove(label.Node)).OfType<UiNode>().ToList();
        // Without a ribbon the overlap check below would pass without comparing anything.
        Assert.NotEmpty(ribbons);

        // Long enough to take two lines, as a failed transfer's does.
        var words = string.Join(' ', Enumerable.Repeat("Hello", 8));
        FloatingWindowController.SimpleFloatPrompt(words, FloatingWindowType.Green);
        // Looks at each of 120 frames, because the toast may move and must not cross a title even
        // on its way.
        for (var frame = 0; frame < 120; frame++, _game.Step())
        {
            foreach (var band in _game.Labels.Where(label => label.Text == words).Select(label => label.Node.Parent))
            {
                Assert.All(ribbons, ribbon => Assert.True(
                    ribbon.ScreenRect.Intersect(((UiNode)band!).ScreenRect).IsEmpty, $"{windowId}: {frame}"));
            }
        }

        // Climbs from a label to the node directly below one named Title. It gives null at the
        // root, and OfType drops the labels that are in no title.
        static Node? RibbonAbove(Node? node) => node?.Parent is not { } parent ? null
            : parent.Name == "Title" ? node : RibbonAbove(parent);
    }

    /// <summary>
    /// Without a context the window gives up after 10 seconds, otherwise after the time given.
    /// </summary>
    [Theory]
    [InlineData(null, 10)]
    [InlineData(5, 5)]
    public void Waiting_gives_up_by_itself_and_is_not_prolonged_by_a_second_opening(int? timeout, int seconds)
    {
        var context = timeout is { } given ? new WaitingWindowContext(given) : null;
        WindowManager.Instance.OpenWindow(WindowIds.Waiting, rawContext: context);
        _game.Run(seconds);
        WindowManager.Instance.OpenWindow(WindowIds.Waiting);
        // The second opening comes just as the time runs out. It must neither add a window nor
        // start the time anew, so 0.3 seconds later none is left.
        Assert.Single(_game.Windows, WindowIds.Waiting);
        _game.Run(0.3f);
        Assert.DoesNotContain(WindowIds.Waiting, _game.Windows);
    }

    private CommonDialogContext Question(string content) => new()
    {
        Content = content,
        OkText = "Yes",
        CancelText = "No",
        OkActionCallback = () => _heard.Add("ok"),
        CancelActionCallback = () => _heard.Add("cancel"),
    };

    private void OpenDialog(CommonDialogContext context)
    {
        WindowManager.Instance.OpenWindow(WindowIds.CommonDialog, rawContext: context);
        _game.Settle();
    }
}
