using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Desktop.Tests.Support;

/// <summary>
/// Where a new player's buttons are on the screen, learnt by playing without a window, so that a test which drives the
/// program from outside follows the layout.
/// </summary>
internal sealed class Rehearsal
{
    private readonly Dictionary<string, Vector2> _places = [];

    public Rehearsal()
    {
        using var game = TestGame.Start();
        game.AwaitHome();
        Click(game, "LoginGift");
        Click(game, "Rwd_receive");
        game.RunUntil(() => !game.Windows.Contains(WindowIds.SevenDaysReward));
        game.StartMode();
        _places["Classic"] = Input.Pointer;
        game.PassGuide();
        game.RunUntil(() => GameController.Instance.State == GameState.Finishing, within: 120);
        game.RunUntil(() => game.Shows("BU_home"));
        game.Settle();
        _places["BU_restart"] = game.Labels.Last(label => label.Key == "BU_restart").Node.ScreenRect.Center;
        Click(game, "BU_home");
        game.AwaitHome();
        Click(game, "Settings");
        game.Press(Key.Escape);
        game.Settle();
        game.Press(Key.Escape);
        game.Settle();
        Click(game, "Exit_Dialog_ExitButton");
    }

    public Vector2 PlaceOf(string name) => _places[name];

    /// <summary>Whether a picture of the screen shows that green button.</summary>
    public bool ShowsGreen(Texture photo, string name) => photo.Share(
        new Rect(_places[name], Vector2.Zero).Grown(20),
        pixel => pixel.G > pixel.R + 40 && pixel.G > pixel.B + 80) > 0.15f;

    private void Click(TestGame game, string name)
    {
        game.Click(name);
        _places[name] = Input.Pointer;
        game.Settle();
    }
}
