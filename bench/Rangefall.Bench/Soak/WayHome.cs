/*
 * Brings the game back to the home screen from any state, using taps, scripted play and the Escape
 * key. Go repeats Try and lets the game settle until IsThere holds, and Prove builds on Go to test
 * that home still works. Failure is an exception from Trap, whose text describes the state, speed,
 * windows and controls at that moment.
 */
using Rangefall.BattleView.Hints;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>Leaves whatever is on the screen as a sensible player would, by pointer and keys alone.</summary>
internal sealed class WayHome(TestGame game, Random random)
{
    private const int MostTries = 100;
    private const int TriesBeforeGuessing = 12;
    private const int MostShots = 12;
    private const string Quit = "Exit_Dialog_ExitButton";

    private static readonly string[] _exits = ["Ad_skip", "Checkout_decline", "Verify_cancel", "BU_giveup", "BU_home"];

    private static readonly string[] _homeWindows =
        [WindowIds.TopBar, WindowIds.Start, WindowIds.FloatingWindow, WindowIds.AchieveFloatingWindow];

    private static GameState State => GameController.Instance.State;

    /// <summary>
    /// The current scene's map may be open as well as the usual home windows; any other window
    /// means that the player is not there yet.
    /// </summary>
    private bool IsThere => game.IsAtHome
        && game.Windows.Except(_homeWindows).All(id => id == game.Save.MyRecordData.CurrentSceneMapName)
        && Controls.InReach(game).Exists(control => control.Node.Name == "Settings");

    /// <summary>
    /// Goes home, and makes sure that a sign can still be shot there. Throws when the player is trapped.
    /// </summary>
    public void Prove()
    {
        // Up to 12 shots are tried. The next pass only goes home once more and throws. If the
        // scene map is already open, no shot is needed.
        for (var shots = 0; !game.Windows.Contains(WindowIds.SceneMap); shots++)
        {
            Go();
            if (shots == MostShots)
            {
                throw Trap("the signs are dead");
            }

            game.ShootSign(WindowIds.SceneMap);
        }

        // The loop ends with the scene map open, so it has to be left before home is checked for
        // leftovers.
        Go();
        if (game.Windows.Count(id => id == WindowIds.Start) != 1 || Time.Scale != 1
            || HintController.Instance.OverlayHintCount != 0 || GameController.Instance.BackButtonHook is not null)
        {
            throw Trap("home is not as it was");
        }
    }

    public void Go()
    {
        game.ReleasePointer();
        game.Settle();
        for (var tries = 0; !IsThere; tries++)
        {
            // Checked before trying, so 100 tries are made and the last one's result is still
            // looked at.
            if (tries == MostTries || Application.IsQuitting)
            {
                throw Trap("home cannot be reached");
            }

            Try(mayGuess: tries >= TriesBeforeGuessing);
            game.Settle();
        }
    }

    private void Try(bool mayGuess)
    {
        // Dropped before both the search for an exit and the guess, so neither can tap it.
        var controls = Controls.InReach(game).FindAll(control => Controls.CaptionOf(control) != Quit);
        if (controls.FindLast(control => _exits.Contains(Controls.CaptionOf(control))) is { } exit)
        {
            game.Tap(Controls.PlaceOf(exit));
        }
        else if ((State == GameState.GuidePause || game.Windows.Contains(WindowIds.SkillSelectUI)) && random.OneIn(2))
        {
            // The time limit ends the play even if the state never becomes Running.
            var end = Time.RealNow + 2;
            game.PlayUntil(new ScriptedPlayer(random.Next()), () => State == GameState.Running || Time.RealNow > end);
        }
        else if (mayGuess && controls.Count > 0 && random.OneIn(2))
        {
            game.Tap(Controls.PlaceOf(random.Pick(controls)));
        }
        else
        {
            // Also the fallback when a coin toss fails: with guessing allowed and controls in
            // reach, a guide pause leads to play in 1/2 of the tries, a guess in 1/4 and Escape in
            // 1/4.
            game.Press(Key.Escape);
        }
    }

    private InvalidOperationException Trap(string what) => new(
        $"Trapped: {what}. {State} at speed {Time.Scale}, in {string.Join(", ", game.Windows)}, "
        + $"with {string.Join(", ", Controls.InReach(game).Select(Controls.NameOf))}.");
}
