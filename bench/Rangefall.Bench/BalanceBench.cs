using System.Globalization;
using Rangefall.Data.Tables;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>Lets the scripted player play without a window, to measure what the tables make of the game.</summary>
internal static class BalanceBench
{
    private const int Seeds = 16;

    /// <param name="parts">
    /// Any of "start", "modes", "guns", "steps", "career" or a gun's model; none means all. A number after "career"
    /// is the seed of the career, 1 without it.
    /// </param>
    public static void Run(string[] parts)
    {
        if (Wants("start"))
        {
            MeasureNewSave();
        }

        if (Wants("modes"))
        {
            MeasureModes();
        }

        foreach (var gun in Guns().Where(gun => Wants("guns") || Wants(gun.Model)))
        {
            MeasureGun(gun);
        }

        if (Wants("steps"))
        {
            CareerBench.MeasureFirstSteps();
        }

        if (Wants("career"))
        {
            var seed = parts.SkipWhile(part => part != "career").Skip(1).FirstOrDefault();
            CareerBench.MeasureWholeCareer(int.TryParse(seed, CultureInfo.InvariantCulture, out var n) ? n : 1);
        }

        bool Wants(string part) => parts is [] || parts.Contains(part);
    }

    private static List<ItemInfoTemplate> Guns()
    {
        using var game = TestGame.Start();
        return [.. TemplateDataManager.ItemTemplateManager.Rows.Where(item => item.Type == ItemType.Weapon)];
    }

    private static void MeasureNewSave()
    {
        var runs = Play(PlayLevelType.NormalLevel);
        Report.Spread("new_save_seconds", runs, run => run.Seconds);
        Report.Spread("new_save_score", runs, run => run.Score);
        Report.Spread("new_save_gold", runs, run => run.Gold);
        Report.Figure("new_save_level", runs.Average(run => run.Level));
        Report.Figure("new_save_combos", runs.Average(run => run.Combos));
        Report.Figure("new_save_fevers", runs.Average(run => run.Fevers));
        Report.Figure("new_save_bombs", runs.Average(run => run.BombsThrown));
        Report.Figure("new_save_packs", runs.Average(run => run.PacksOpened));
    }

    private static void MeasureModes()
    {
        Report.Spread("timed_score", Play(PlayLevelType.TimeLevel), run => run.Score);
        var runs = Play(PlayLevelType.SkeetLevel);
        Report.Spread("skeet_stage", runs, run => run.Level);
        Report.Spread("skeet_score", runs, run => run.Score);
    }

    // Beside the score, the two usual reasons for a poor one.
    private static void MeasureGun(ItemInfoTemplate gun)
    {
        var runs = Play(PlayLevelType.NormalLevel, gun.ItemId);
        Report.Figure($"{gun.Model}_score", runs.Average(run => run.Score));
        Report.Figure($"{gun.Model}_bomb_share", runs.Sum(run => run.BombsSetOff) / (double)runs.Sum(Hurts));
        Report.Figure($"{gun.Model}_ran_dry_share", runs.Average(run => run.Reserve == 0 ? 1 : 0));
        Report.Figure($"{gun.Model}_level", runs.Average(run => run.Level));

        static int Hurts(BattleRecord run) => run.BombsSetOff + run.Drops;
    }

    /// <param name="gunId">The one gun to play with, or 0 for a new save as it is.</param>
    private static List<BattleRecord> Play(PlayLevelType mode, int gunId = 0) =>
        [.. Enumerable.Range(1, Seeds).Select(seed => Play(mode, gunId, seed))];

    private static BattleRecord Play(PlayLevelType mode, int gunId, int seed)
    {
        using var game = TestGame.Start(seed);
        if (gunId != 0)
        {
            game.Equip(gunId);
        }

        game.StartMode(mode);
        return BattleRecord.Play(game, new ScriptedPlayer(seed) { TakesOfferedGuns = gunId == 0 });
    }
}
