/*
 * Checks how score, hit points and experience move during a run. Each test builds its own Arena
 * first, then drives the battle through Player, Level and global events and reads the outcome from
 * the same static names. The skill pack tests call CheckUnlockConditions before they score.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Targets;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.Game;

public sealed class PlayerTests
{
    /// <summary>
    /// With 20 extra percent, 54 points would be 64.8 and count as 64. Double score then gives 128
    /// and not 129, so the fraction is dropped before that last doubling.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 27)]
    [InlineData(true, 0, false, 54)]
    [InlineData(true, 20, false, 64)]
    [InlineData(true, 20, true, 128)]
    public void Fever_skills_and_double_score_raise_points_in_turn(bool fever, int extra, bool doubled, int points)
    {
        using var arena = new Arena();
        Level.FeverModel.AddCombo(fever ? 100 : 0);
        Player.PlayerSkillManager.SpecialSkillManager.ExtraScorePercent = extra;
        Level.SetDoubleScore(doubled, 5);

        Assert.Equal(points, Player.AddScore(27));
        Assert.Equal(points, Player.Score);
    }

    [Fact]
    public void Three_lost_targets_end_the_game_and_a_revive_keeps_the_score()
    {
        using var arena = new Arena();
        Smash(arena.Throw());
        // Four are lost with three hit points, so the check below also shows that the count stops
        // at 0.
        for (var lost = 0; lost < 4; lost++)
        {
            arena.Throw();
        }

        arena.Game.Run(4);
        Assert.Equal((GameState.Finishing, 0), (Controller.State, Player.CurrentHp));
        Assert.Equal([new((int)PlayLevelType.NormalLevel, 5)], arena.Sent(GlobalEvent.DailyScoreAboveEvent));

        Send(GlobalEvent.GameRebornEvent);
        arena.AwaitPlay();
        Assert.Equal((3, 5), (Player.CurrentHp, Player.Score));
    }

    [Fact]
    public void Experience_earns_a_skill_pack_and_rests_until_that_is_gone()
    {
        using var arena = new Arena("1,1,KillFinish,0,3,1,0,500,1,1");
        TemplateDataManager.SkillPackGetLevelDataManager.CheckUnlockConditions();
        Hover();

        // 230 points earn the pack and leave experience at 0; the next 50 add nothing while the
        // pack is held.
        Player.AddScore(230);
        Player.AddScore(50);
        Assert.Equal((true, 0, 1), (Player.HasSkillPack, Player.Exp, Player.CurrentLevelData!.Level));

        arena.Game.RunUntil(() => arena.Thrown.Count > 0);
        Assert.IsType<SkillPackController>(arena.Thrown[0]);
        arena.Game.RunUntil(() => !Player.HasSkillPack);
        Player.AddScore(50);
        Assert.Equal(50, Player.Exp);
    }

    [Fact]
    public void A_skill_pack_that_was_never_thrown_does_not_come_in_the_next_run()
    {
        using var arena = new Arena(waves: null);
        TemplateDataManager.SkillPackGetLevelDataManager.CheckUnlockConditions();
        Player.AddScore(230);
        Assert.True(Player.HasSkillPack);

        Send(GlobalEvent.GameStartEvent);
        // Without a first throw the check below would pass on an empty list.
        arena.Game.RunUntil(() => arena.Thrown.Count > 0);

        Assert.Empty(arena.Thrown.OfType<SkillPackController>());
    }
}
