/*
 * Drives buttons, toggles, a drop-down and a touch pad with simulated pointer and key input, and
 * checks what they report. Handlers append to the shared Heard list, so an assertion covers both
 * which controls reacted and in what order. Controls mostly overlap at the screen centre on
 * purpose, which makes the choice of the one that reacts part of the test.
 */
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Engine.Tests.Ui;

public sealed class ButtonTests : UiTest
{
    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_topmost_button()
    {
        // All three overlap at the centre. The block is on top but is only painted, so the pointer
        // still reaches "Over" beneath it.
        Show(NamedButton("Under"), NamedButton("Over").Having(out Button over), Block(300, 300));
        List<ButtonState> states = [];
        over.StateChanged += states.Add;

        Game.MovePointer(Screen.Center);
        // Press on the button and release off it, then the reverse: neither may click, and only
        // the first shows as pressed.
        Game.Drag(Screen.Center, Vector2.One);
        Game.Drag(Vector2.One, Screen.Center);
        Assert.Empty(Heard);
        Assert.Equal([ButtonState.Hovered, ButtonState.Pressed, ButtonState.Normal, ButtonState.Hovered], states);

        Game.Click("Over");
        // Drops the handler that NamedButton attached, so the next tap is heard as "Rebound"
        // alone.
        over.ClearClicked();
        over.Clicked += () => Heard.Add("Rebound");
        Game.Tap(Screen.Center);
        Assert.Equal(["Over", "Rebound"], Heard);
    }

    /// <summary>
    /// Each case completes the method's name, and its first word must also turn up in the failure
    /// message: "hidden canvas" looks for "hidden".
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("hidden canvas")]
    [InlineData("disabled")]
    [InlineData("covered")]
    public void Neither_pointer_nor_key_nor_code_presses_a_button_that_is(string obstacle)
    {
        var canvas = Show(NamedButton("Grenade").OnKey(Key.G).Having(out Button button)).Canvas!;
        // Proves that the key works while nothing is in the way; the later checks for a single
        // entry rely on this one press.
        Game.Press(Key.G);
        Assert.Single(Heard);

        button.Node.IsShown = obstacle != "hidden";
        canvas.IsEnabled = obstacle != "hidden canvas";
        button.IsInteractable = obstacle != "disabled";
        // The covering canvas is added in each case but shown only for "covered". It has the same
        // order as the button's canvas and came later, so it lies on top.
        Show(Panel().Blocking()).IsShown = obstacle == "covered";
        Game.Tap(Screen.Center);
        Game.Press(Key.G);

        Assert.False(button.Press());
        Assert.Single(Heard);
        // Tap merely touches a point, whereas Click throws when the button cannot be pressed.
        var failure = Assert.Throws<InvalidOperationException>(() => Game.Click(button));
        Assert.Contains(obstacle.Split(' ')[0], failure.Message);
    }

    [Fact]
    public void A_key_closes_only_the_topmost_of_two_windows()
    {
        Show(NamedButton("Back").OnKey(Key.Escape).Anchored(Anchor.TopLeft));
        var dialog = Show(NamedButton("Close").OnKey(Key.Escape).As(out var close));
        // Closing destroys the dialog while the key press is being handled; "Back", bound to the
        // same key, must not receive that press too.
        close.OnClick(dialog.DestroyNow);

        Game.Press(Key.Escape);
        Assert.Equal(["Close"], Heard);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var group = new ToggleGroup();
        Show(Row(gap: 0, Tab("Guns", group), Tab("Grenades", group)));

        Game.Click("Guns");
        // A second click on the toggle that is on changes nothing and reports nothing. Choosing
        // the other one reports the old toggle's "False" first.
        Game.Click("Guns");
        Game.Click("Grenades");

        Assert.Equal(["Guns True", "Guns False", "Grenades True"], Heard);
        Assert.Equal((false, true), (Game.Shows("Guns mark"), Game.Shows("Grenades mark")));
    }

    [Fact]
    public void A_drop_down_opens_over_its_window_and_closes_on_a_choice_a_click_elsewhere_or_its_own_esc()
    {
        UiNode[] options = [Block(200, 100).With(new Toggle()), Block(200, 100).Named("Week").With(new Toggle())];
        UiNode[] captions = [new("Today chosen"), new("Week chosen")];
        var dropDown = new DropDown
        {
            List = Column(gap: 0, options),
            Options = [.. options.Select(option => option.Require<Toggle>())],
            Captions = captions,
        };
        dropDown.Changed += index => Heard.Add($"Chose {index}");
        Show(
            Block(200, 50).Anchored(Anchor.Top, y: -300).With(dropDown).With([.. captions, dropDown.List]),
            NamedButton("Beneath").OnKey(Key.Escape).Anchored(Anchor.Top, y: -360).Sized(width: 600)
                .As(out var beneath));

        Game.Click(dropDown);
        // This corner of the 600-wide button sticks out beside the 200-wide list. The tap closes
        // the list but must not click the button, as the empty Heard below confirms.
        Game.Tap(beneath.ScreenRect.Min + Vector2.One);
        Assert.False(Game.Shows("Week"));

        Game.Click(dropDown);
        // The open list takes the first Escape; only the second reaches "Beneath".
        Game.Press(Key.Escape);
        Assert.False(Game.Shows("Week"));
        Assert.Empty(Heard);
        Game.Press(Key.Escape);
        Assert.Equal(["Beneath"], Heard);
        Heard.Clear();

        Game.Click(dropDown);
        Game.Click("Week");
        Assert.Equal(["Chose 1"], Heard);
        Assert.Equal((false, true), (Game.Shows("Week"), Game.Shows("Week chosen")));
    }

    [Fact]
    public void A_touch_pad_follows_the_pointer_over_buttons_and_gets_its_release_when_hidden()
    {
        var pad = new TouchPad();
        pad.Down += point => Heard.Add($"Down {point.X}");
        pad.Moved += point => Heard.Add($"Moved {point.X}");
        pad.Up += point => Heard.Add($"Up {point.X}");
        Show(Panel().With(pad), NamedButton("Pause"));

        Game.PressPointer(Vector2.One);
        Game.MovePointer(Screen.Center);
        // Hidden while still held, the pad must report "Up" exactly once, at its last point, even
        // though the pointer is released afterwards.
        pad.Node.IsShown = false;
        Game.ReleasePointer();

        Assert.Equal(["Down 1", "Moved 320", "Up 320"], Heard);
    }

    /// <summary>
    /// The toggle reports each change to Heard, and its mark gets a name of its own so that
    /// Game.Shows can tell which tab is on.
    /// </summary>
    private UiNode Tab(string name, ToggleGroup group)
    {
        var toggle = new Toggle { Group = group, OnMark = new UiNode($"{name} mark") };
        toggle.Changed += isOn => Heard.Add($"{name} {isOn}");
        return Block(100, 100).Named(name).With(toggle).With(toggle.OnMark);
    }
}
