/*
 * Compares the starting gun with a gun or pick that has a skill, by playing the same scene with
 * each and measuring what comes of it. Each entry of the table names a measure, one of the private
 * methods below, and the two numbers expected from it. Luck is tested apart, in an Arena whose
 * levels throw items, because it shows only in counts over many levels.
 */
using Rangefall.Foundation;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;
using Rangefall.Tests.Game;
using static Rangefall.Tests.Weapons.ShootingRange;

namespace Rangefall.Tests.Weapons;

/// <summary>
/// The skills that show only in what comes of play: in loot, in hearts, and in what the levels throw.
/// </summary>
public sealed class SkillOutcomeTests
{
    /// <summary>
    /// Picks 10 and 12 are tested here and not in the table of SkillTests, since they show in what
    /// is thrown or dropped and not in a number of the gun or player.
    /// </summary>
    private const int LuckyPick = 10;
    private const int DoubleGoldPick = 12;
    private const int ToughLootBag = 102;

    // A gun and a pick, a measure of play, and what it comes to with the starting gun alone and with those.
    private static readonly Dictionary<string, (int, int, Func<ShootingRange, int>, int, int)> _skills = new()
    {
        ["the bow doubles gold"] = (Willow, 0, RichestLootAfterHits, 5, 10),
        ["its pick does so for any gun"] = (Ranger, DoubleGoldPick, RichestLootAfterHits, 5, 10),
        ["popcorn hits twice as hard in fever"] = (Popcorn, 0, DamageFactorOfFever, 1, 2),
        ["balls defuse bombs in fever"] = (Jitterbug, 0, HeartsAfterShootingBombInFever, 2, 3),
        ["a stolen bomb blasts the targets"] = (MagpieGold, 0, BystandersHurtByBomb, 0, 1),
    };

    public static TheoryData<string> Skills => [.. _skills.Keys];

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_skill_does_what_it_says(string skill)
    {
        var (gunId, pickId, measure, without, with) = _skills[skill];

        // The two measures run one after the other, each in a range of its own that is disposed
        // before the next begins. A pick of 0 means none.
        Assert.Equal((without, with), (Measure(Ranger, 0), Measure(gunId, pickId)));

        int Measure(int gun, int pick)
        {
            using var range = new ShootingRange(gun);
            if (pick != 0)
            {
                range.Player.PlayerSkillManager.AddPlayerSkill(pick);
            }

            return measure(range);
        }
    }

    [Fact]
    public void Luck_halves_the_bombs_and_brings_more_packs()
    {
        using var arena = new Arena(
            $"{Arena.NoWaves} \n 2,1,KillFinish,0,3,4,0,500,4,4 \n 2,2,KillFinish,600000,3,0,0,500,1,1");
        Arena.Level.GoNextLevel();

        // Both counts use the same arena, so the plain one has to be taken before the pick is
        // added.
        var plain = ThrownInManyLevels(arena);
        Arena.Player.PlayerSkillManager.AddPlayerSkill(LuckyPick);
        var lucky = ThrownInManyLevels(arena);

        // Chance blurs the half, so the range is wide: with 80 plain bombs, 20 to 60 lucky ones
        // pass. No plain bombs at all would fail, as the quotient is then no number or infinite.
        Assert.InRange((float)lucky.Bombs / plain.Bombs, 0.25f, 0.75f);
        Assert.True(lucky.Supplies > plain.Supplies, $"{lucky} against {plain}");
    }

    private static (int Bombs, int Supplies) ThrownInManyLevels(Arena arena)
    {
        arena.Thrown.Clear();
        for (var level = 0; level < 120; level++)
        {
            Arena.Level.Reborn();
            arena.Game.RunUntil(() => Arena.Spawner.ItemSet.Count > 0);
        }

        return (
            arena.Thrown.Count(target => target is BombItemController),
            arena.Thrown.Count(target => target is AmmunitionPackContoller or MedicalPackController));
    }

    private static int RichestLootAfterHits(ShootingRange range) => Enumerable.Range(0, 60).Max(_ =>
    {
        // Doubling does not come with every hit, so the best of 60 rounds is taken. Coins left and
        // coins earned are set anew in each round, which keeps one drop from adding to the next.
        range.Send(GlobalEvent.GunBulletDestroy, 1);
        range.Game.Step();
        (LevelController.Instance!.CurrentLeftCoinToGen, range.Player.EarnedCoin) = (100, 0);
        Loot.DropItems(ToughLootBag, Vector3.Zero);
        return range.Player.EarnedCoin;
    });

    // Only the gun hears of this fever, so the extra damage that a real one gives every gun stays out of it.
    private static int DamageFactorOfFever(ShootingRange range)
    {
        var target = range.Hang(0, 6);
        range.Fire(0, 6);
        var plain = Lost(target);
        range.Send(GlobalEvent.GameStateFuriousEvent, 1);
        range.Fire(0, 6);
        // Lost adds up over both shots, so the first is taken off again: 30 lost and then 90 in
        // all gives (90 - 30) / 30 = 2.
        return (int)MathF.Round((float)(Lost(target) - plain) / plain);
    }

    private static int HeartsAfterShootingBombInFever(ShootingRange range)
    {
        range.StartFever();
        ShootDownBomb(range);
        return range.Player.CurrentHp;
    }

    private static int BystandersHurtByBomb(ShootingRange range)
    {
        // Hangs away from the line of fire at (-2, 7), so a hit on it can only come from the
        // bomb's blast.
        var bystander = range.Hang(4, 4);
        ShootDownBomb(range);
        return bystander.HitCount;
    }

    private static void ShootDownBomb(ShootingRange range)
    {
        var bomb = range.Hang(-2, 7, extraHp: 0, id: Bomb);
        // Guns need different numbers of shots, so firing stops as soon as the bomb is gone. Four
        // misses or weak hits fail the test here, before a measure could mislead.
        for (var shots = 0; shots < 4 && !bomb.IsDestroy; shots++)
        {
            range.Fire(-2, 7);
        }

        Assert.True(bomb.IsDestroy);
    }
}
