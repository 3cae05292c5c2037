/*
 * Plays careers with the scripted player and notes, for each goal, how many runs had been played
 * when it was first seen to be met. Follow does the work: it takes a function that builds a table
 * of named conditions over one career, plays run after run, and drops each condition from the
 * table once it holds. The two public methods choose the table and report the outcome, one over
 * several seeds and the other for a single seed as it goes.
 */
using Rangefall.Data.Tables;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>Counts the runs after which the scripted player has reached each goal of the game.</summary>
internal static class CareerBench
{
    private const int Seeds = 8;
    /// <summary>
    /// Ends a career whose goals do not all come true; those still open then stay at infinity.
    /// </summary>
    private const int MostRuns = 200;

    /// <summary>The first steps, as the slowest of several new players takes them.</summary>
    public static void MeasureFirstSteps()
    {
        var careers = Enumerable.Range(1, Seeds).Select(seed => Follow(seed, FirstGoals)).ToList();
        // Every career returns the same names, so each group holds one value per seed, eight in
        // all, with infinity for a career that missed the goal.
        foreach (var goal in careers.SelectMany(runs => runs).GroupBy(goal => goal.Key, goal => goal.Value))
        {
            Report.Spread($"runs_to_{goal.Key}", goal, runs => runs);
        }
    }

    /// <summary>Everything that play alone can win. A goal that was not reached shows as infinity.</summary>
    public static void MeasureWholeCareer(int seed)
    {
        // Reached goals are printed while the career runs, in the order they are met; the loop
        // below adds the missed ones at the end.
        var reached = Follow(seed, AllGoals, onReached: (goal, runs) => Report.Figure($"runs_to_{goal}", runs));
        foreach (var (goal, _) in reached.Where(goal => double.IsInfinity(goal.Value)))
        {
            Report.Figure($"runs_to_{goal}", double.PositiveInfinity);
        }
    }

    private static Dictionary<string, Func<bool>> FirstGoals(Career career) => new()
    {
        ["first_gun"] = () => career.HasNewGun,
        ["timed_mode"] = () => career.HasTimedMode,
        ["skeet_mode"] = () => career.HasSkeetMode,
    };

    private static Dictionary<string, Func<bool>> AllGoals(Career career)
    {
        Dictionary<string, Func<bool>> goals = new()
        {
            ["all_targets"] = () => TemplateDataManager.HitItemTemplateDataManager.Rows
                .All(row => career.Game.Save.ItemCollectionData.IsOwned(row.Id)),
            ["all_skills"] = () => TemplateDataManager.PlayerSkillDataManager.Rows
                .All(row => career.Game.Save.MySkillData.IsUnlock(row.SkillId)),
        };
        foreach (var product in TemplateDataManager.ProductTemplateDataManager.Rows.Where(IsWonByPlay))
        {
            var model = TemplateDataManager.ItemTemplateManager.Get(product.ItemId)!.Model;
            // Keyed by model, so of two products with the same model only the later would be
            // followed.
            goals[model] = () => career.Game.Save.ProductData.IsOwned(product.ItemId);
        }

        foreach (var id in TemplateDataManager.MyAchievementTemplateManager.DataDictionary.Keys)
        {
            goals[$"achievement_{id}"] = () => career.Game.Save.MyRecordData.CheckAchievement(id);
        }

        return goals;
    }

    private static bool IsWonByPlay(ProductTemplateData product) => product.UnlockConditionType
        is not (UnlockType.AutoStored or UnlockType.UnlockByVideo or UnlockType.UnlockByCash);

    private static Dictionary<string, double> Follow(
        int seed, Func<Career, Dictionary<string, Func<bool>>> goalsOf, Action<string, int>? onReached = null)
    {
        using var career = new Career(seed);
        var goals = goalsOf(career);
        var reached = goals.ToDictionary(goal => goal.Key, _ => double.PositiveInfinity);
        while (goals.Count > 0 && career.Runs < MostRuns)
        {
            career.PlayRun();
            // Conditions are read only after a run, so one that held from the start counts from
            // the first. The list is complete before the body removes anything from goals.
            foreach (var (name, _) in goals.Where(goal => goal.Value()).ToList())
            {
                reached[name] = career.Runs;
                goals.Remove(name);
                onReached?.Invoke(name, career.Runs);
            }
        }

        return reached;
    }
}
