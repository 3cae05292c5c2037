/*
 * Tests the combo, fever and buff models alone, without a battle. The first two are moved on by
 * Tick, which steps the runtime and then calls the model's update, while the buff list is handed
 * its seconds directly. Endings are recorded through callbacks, so the lists show order as well as
 * number.
 */
using Rangefall.Data.Config;
using Rangefall.Game.Flow;
using Rangefall.Game.Models;
using static Rangefall.Game.Models.FeverModel;

namespace Rangefall.Tests.Game;

public sealed class ModelTests
{
    /// <summary>
    /// A gap of 0.3 keeps a combo of one or two alive but ends one of three, which still survives
    /// 0.15. At five kills 0.15 is too long as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.3f, 0.3f }, new[] { 3 })]
    [InlineData(new[] { 0.5f }, new[] { 1, 1 })]
    [InlineData(new[] { 0.3f, 0.3f, 0.3f }, new[] { 3, 1 })]
    [InlineData(new[] { 0.3f, 0.3f, 0.15f, 0.05f, 0.15f }, new[] { 5, 1 })]
    public void The_window_for_the_next_kill_shrinks_as_the_combo_grows(float[] gaps, int[] combos)
    {
        using var runtime = new TestRuntime();
        var combo = new DestroyComboModel { ComboStopTime = 0.4f };
        List<int> ended = [];
        combo.OnComboStopEvent += (_, count) => ended.Add(count);

        // The added gap of one second lets the last combo run out, so it is recorded too.
        foreach (var gap in gaps.Append(1))
        {
            combo.AddCombo(1);
            Tick(runtime, gap, combo.Update);
        }

        Assert.Equal(combos, ended);
        Assert.Equal(0, combo.ComboCount);
    }

    [Fact]
    public void Each_fever_needs_more_than_the_last_and_leaves_half_its_heat_unless_it_is_stopped()
    {
        using var runtime = new TestRuntime();
        var fever = new FeverModel(new FeverConfig { FeverNeedComboCountAdd = 5, FeverNeedComboCountMax = 20 });
        List<int> needs = [];

        for (var round = 0; round < 4; round++)
        {
            // Ends the fever of the round before and clears its heat. The last fever is left
            // running for the checks after the loop.
            fever.StopCombo();
            Assert.Equal((FeverState.Normal, 0), (fever.State, fever.GetLevelSpeedUpPercent()));
            while (fever.State == FeverState.Normal)
            {
                fever.AddCombo(1);
            }

            needs.Add(fever.ComboCount);
        }

        // The need starts at 10, grows by 5 for each fever and stops at the configured 20.
        Assert.Equal([10, 15, 20, 20], needs);
        fever.AddCombo(10);
        Assert.Equal((100, 10), (fever.GetLevelSpeedUpPercent(), fever.GetLevelExtraItemNumPercent()));
        Tick(runtime, 9.9f, fever.Update);
        Assert.Equal((1.5f, 2), (fever.GetScoreBonusMultiple(), fever.GetCoinBonusMultiple()));
        // The fever ends between 9.9 and 10.1 seconds. The bonus returns to 1, and the speed-up
        // drops from 100 to 50.
        Tick(runtime, 0.2f, fever.Update);
        Assert.Equal((1, 50), (fever.GetScoreBonusMultiple(), fever.GetLevelSpeedUpPercent()));
    }

    [Fact]
    public void A_buff_is_renewed_by_its_key_ends_below_zero_and_is_dropped_by_a_reset_before_it_begins()
    {
        List<string> story = [];
        var buffs = new BuffHelper { NoBuffAction = () => story.Add("empty") };

        Add("first", seconds: 1);
        buffs.UpdateBuffList(0.5f);
        // The buffs share one Type, so this renews the first and does not add another. Two seconds
        // later it stands at zero and still holds; the next 0.1 ends it, with the first buff's
        // callback.
        Add("second", seconds: 2);
        buffs.UpdateBuffList(2);
        Assert.Equal(["+first"], story);
        buffs.UpdateBuffList(0.1f);
        Add("third", seconds: 1);
        // A buff begins at the next update, so the reset drops the third before its callback could
        // run.
        buffs.Reset();
        buffs.UpdateBuffList(0.1f);
        Assert.Equal(["+first", "-first", "empty"], story);

        void Add(string name, float seconds)
        {
            var buff = new BuffItem { Type = TimeScaleType.All, MaxDuration = seconds };
            buff.OnAddCallback += _ => story.Add($"+{name}");
            buff.OnRemoveCallback += _ => story.Add($"-{name}");
            buffs.AddBuff(buff);
        }
    }

    private static void Tick(TestRuntime runtime, float seconds, Action update)
    {
        // Rounding keeps a small floating-point error in the division from adding or losing a
        // frame, which matters for gaps close to a limit.
        for (var frame = 0; frame < MathF.Round(seconds / TestRuntime.FrameTime); frame++)
        {
            runtime.Step();
            update();
        }
    }
}
