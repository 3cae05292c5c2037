/*
 * Checks the game once a frame for states that contradict each other. Check has Muddle judge the
 * open windows against the game's state and clock, and counts the frames in a row for which it
 * gets an answer. A muddle that lasts goes to the shared Faults, while negative gold is reported
 * without any wait.
 */
using Rangefall.Game.Flow;
using Rangefall.Testing;
using static Rangefall.Foundation.Windows.WindowIds;

namespace Rangefall.Bench.Soak;

/// <summary>Watches for muddles that throw nothing, such as a battle that runs on under a menu.</summary>
internal sealed class Sanity(TestGame game, Faults faults)
{
    // Longer than any transition, during which such a state is in order.
    private const int MostFrames = 240;

    private static readonly string[] _battles = [BattleMode1, BattleMode2, BattleMode3];
    private static readonly string[] _covers =
        [.. MemoryBench.Menus, Start, BattleUI, SkillSelectUI, CommonDialog, NewWeapon];

    private int _muddledFrames;

    /// <summary>Call it after each frame.</summary>
    public void Check()
    {
        if (game.Gold < 0)
        {
            faults.Add("The gold is negative.");
        }

        var muddle = Muddle([.. game.Windows]);
        _muddledFrames = muddle is null ? 0 : _muddledFrames + 1;
        // Equality reports an unbroken stretch once, at its 240th frame. A change from one muddle
        // to another does not reset the count, so the text names the one seen in that frame.
        if (_muddledFrames == MostFrames)
        {
            faults.Add($"{muddle}: {string.Join(", ", game.Windows)}, showing {string.Join(" | ", game.Texts)}");
        }
    }

    /// <summary>
    /// The first matching arm wins, so a frame with two muddles gets the upper one's name. Past the
    /// first arm, exactly one of home and battle is open.
    /// </summary>
    private static string? Muddle(string[] windows) => GameController.Instance.State switch
    {
        _ when windows.Count(id => id == Start || _battles.Contains(id)) != 1 => "Not one of home and battle",
        GameState.Running when windows.Any(_covers.Contains) => "The battle runs under a window",
        GameState.Running when Application.IsPaused => "The battle runs while the player is away",
        GameState.Running when Time.Scale == 0 => "The battle runs, but time stands still",
        GameState.Pause when !windows.Any(_covers.Contains) => "The battle is paused without a page",
        GameState.Prepare or GameState.Finish when windows.Contains(BattleUI) => "A battle's page is left at home",
        _ => null,
    };
}
