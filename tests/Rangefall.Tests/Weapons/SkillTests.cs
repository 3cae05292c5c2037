/*
 * Checks gun skills and player picks by reading a number of the gun, the player or a bullet before
 * and after the skill takes effect. The table of picks feeds one theory; the other tests cover
 * skills that depend on hits, time, fever or a restart. Most skills are woken by sending the gun
 * an event instead of playing up to it. The helpers at the end are the measures that the table and
 * the fever tests share.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Tests.Data;
using Rangefall.Weapons.Bullets;
using Rangefall.Weapons.Guns;
using static Rangefall.Tests.Weapons.ShootingRange;

namespace Rangefall.Tests.Weapons;

/// <summary>The guns' special skills, and the skills that the player picks.</summary>
public sealed class SkillTests
{
    private const int ClipPick = 4;
    private const int FreeFeverPick = 13;
    private const int FeverScorePick = 14;

    // What each pick is seen to change: a measure of play, and its values before and after.
    private static readonly Dictionary<int, (Func<ShootingRange, float>, float, float)> _picks = new()
    {
        [1] = (range => DamageOfAHit(range), 115, 145),
        [2] = (range => 60 / range.Gun.ShootInterval, 380, 475),
        [3] = (range => range.Gun.ReloadInterval, 1.1f, 0.733f),
        [ClipPick] = (range => range.Gun.GetMaxClipCount(), 20, 30),
        [5] = (range => new Bullet(range.Gun.BulletTemplateData, null).Penetration, 1, 2),
        [6] = (CrosshairOpening, 20, 10),
        [7] = (range => Fired(range).Velocity.Length(), 90, 117),
        [8] = (range => Enumerable.Range(0, 100).Max(_ => DamageOfAHit(range)), 115, 230),
        [11] = (range => Gain(range, GlobalEvent.GunShotCombo, PlayerAttribute.AmmunitionCount), 12, 24),
        [FreeFeverPick] = (range => InFever(range).Gun.IsUnlimitedClip ? 1 : 0, 0, 1),
        [FeverScorePick] = (ScoreOfAHundredInFever, 100, 150),
        [15] = (range => Gain(range, GlobalEvent.GunShotCombo, PlayerAttribute.GrenadeCount), 0, 1),
        [16] = (range => range.Player.CurrentHp + 10 * range.Player.MaxHp, 33, 44),
        [17] = (range => range.Reserve -= 100, 500, 500),
        [18] = (range => range.Player.CurrentAttribute[PlayerAttribute.GrenadeCount], 2, 4),
    };

    /// <summary>
    /// Only the ids go to the test runner; the test looks up the measure, which is a delegate, by
    /// its id.
    /// </summary>
    public static TheoryData<int> Picks => [.. _picks.Keys];

    [Theory]
    [MemberData(nameof(Picks))]
    public void A_pick_changes_play(int skillId)
    {
        // The grenade is equipped because the measures of picks 15 and 18 read the grenade count.
        using var range = new ShootingRange(Ranger, grenadeId: 2001);
        var (measure, before, after) = _picks[skillId];
        // A measure runs twice on the same range, so it must cope with what its first run left
        // behind. Pick 16 packs two numbers into one: 3 hearts of 3 give 3 + 10 * 3 = 33, and 4 of
        // 4 give 44. For pick 17 the value of "-= 100" is the number assigned, so 500 both times
        // means that the reserve had risen back to 600 in between.
        Assert.Equal(before, measure(range), tolerance: 0.01f);
        range.Player.PlayerSkillManager.AddPlayerSkill(skillId);
        Assert.Equal(after, measure(range), tolerance: 0.01f);
    }

    [Fact]
    public void Offers_are_unlocked_skills_that_were_not_picked_yet()
    {
        using var range = new ShootingRange(Ranger);
        var skills = range.Player.PlayerSkillManager;
        List<int> picked = [], offers = [];
        for (skills.GenerateRandomSkill(offers); offers.Count > 0; skills.GenerateRandomSkill(offers))
        {
            // The lower bound is the number of offers, so a repeated one fails: 2, 2, 5 has two
            // distinct ids, below 3. The upper bound allows at most three offers.
            Assert.InRange(offers.Distinct().Count(), offers.Count, 3);
            picked.Add(offers[0]);
            skills.AddPlayerSkill(offers[0]);
            // Emptied so that the loop's condition sees only what the next call adds, and ends
            // when that is nothing.
            offers.Clear();
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 11, 16, 17], picked.Order());
    }

    [Fact]
    public void Picks_reach_both_of_a_pair_of_guns_and_never_more_than_double_a_clip()
    {
        using var range = new ShootingRange(TickTock);
        var skills = range.Player.PlayerSkillManager;
        // The clip pick is added twice to press against the limit of a doubled clip. Both guns of
        // the pair must show the same result.
        new List<int> { 2, ClipPick, ClipPick }.ForEach(skills.AddPlayerSkill);
        foreach (var gun in ((DuralGunController)range.Gun).GunList)
        {
            Assert.Equal((20, 450), (gun.GetMaxClipCount(), (int)MathF.Round(60 / gun.ShootInterval)));
        }
    }

    [Fact]
    public void A_pick_adds_only_the_further_attributes_that_it_names()
    {
        using var range = new ShootingRange(Ranger);
        // Redefines skill 2 after the game has started and before it is picked. The last column is
        // a list parted by "=": one good entry, a number and an unknown name in place of an
        // attribute, and an attribute without a value. Only the middle two are expected to log an
        // error.
        TemplateDataManager.PlayerSkillDataManager.PropertySkills.OnCsvRead(TestData.Csv(
            "SkillId,Title,Type,Value,Icon,Description,AdditionalValue\n"
            + "2,,ShootSpeedIncreasePercent,25,SkillFireRate,Skill_FireRate,BulletDamagePercent:30=7:5=Bogus:1=Hp"));
        range.Game.Log.ExpectError("info=7:5");
        range.Game.Log.ExpectError("info=Bogus:1");
        var skills = range.Player.PlayerSkillManager;
        skills.AddPlayerSkill(2);
        Assert.Equal(
            (25, 30, 0),
            (skills.SkillAttribute[PlayerAttribute.ShootSpeedIncreasePercent],
                skills.SkillAttribute[PlayerAttribute.BulletDamagePercent],
                skills.SkillAttribute[PlayerAttribute.GrenadeCount]));
    }

    [Fact]
    public void A_new_run_ends_what_skills_had_switched_on()
    {
        using var range = new ShootingRange(Ranger);
        var skills = range.Player.PlayerSkillManager;
        new List<int> { FreeFeverPick, FeverScorePick }.ForEach(skills.AddPlayerSkill);
        // Fever has to be on before the restart, since the free clip shows only in fever and the
        // test would otherwise pass without the restart doing anything.
        InFever(range);
        skills.Restart();
        Assert.False(range.Gun.IsUnlimitedClip || range.Gun.IsUnlimitedAmmo);
        Assert.Equal(0, skills.SpecialSkillManager.ExtraScorePercent);
    }

    [Fact]
    public void A_one_shot_kill_gives_its_round_back()
    {
        using var range = new ShootingRange(Sparrow);
        range.Hang(0, 6, extraHp: 0);
        range.Fire(0, 6);
        // The first shot kills the target and gets its round back; this one finds nothing to hit
        // and costs one, leaving 11.
        range.Fire(0, 6);
        Assert.Equal(11, range.Clip);
    }

    [Fact]
    public void Hits_speed_the_hornet_up_until_it_misses()
    {
        using var range = new ShootingRange(Hornet);
        var plain = range.Gun.ShootInterval;
        // The order matters, as the hits add up at 4 percent each: 1 gives 4, 3 more give 16, and
        // 9 more would give 52 but stop at 40. Zero hits stands for a miss and takes it all away.
        foreach (var (hits, percent) in new[] { (1, 4), (3, 16), (9, 40), (0, 0) })
        {
            range.Send(GlobalEvent.GunBulletDestroy, hits);
            Assert.Equal(100 + percent, 100 * plain / range.Gun.ShootInterval, tolerance: 0.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hits_quicken_the_next_reload_only(bool restartsMeanwhile)
    {
        using var range = new ShootingRange(TwinOak);
        var plain = range.Gun.ReloadInterval;
        range.Hang(0, 3);
        range.Fire(0, 3);
        Assert.Equal(plain / 1.75f, range.Gun.ReloadInterval, tolerance: 0.001f);
        if (restartsMeanwhile)
        {
            range.Gun.ResetGunClips();
        }

        // The end of the reload is reported by hand. The bonus must be gone after it, whether or
        // not the clips were reset in between.
        range.Send(GlobalEvent.GunReloadFinish);
        Assert.Equal(plain, range.Gun.ReloadInterval);
    }

    [Fact]
    public void Double_gold_runs_its_time_and_then_rests()
    {
        using var range = new ShootingRange(Willow);
        HitUntil(IsDoubled, within: 5);
        range.Game.Run(6.1f);
        // Hits keep coming during these 5 seconds, so the timeout shows that the rest, not a lack
        // of hits, holds the doubling back. The next line then expects it within 5 seconds more.
        Assert.Throws<TimeoutException>(() => HitUntil(IsDoubled, within: 5));
        HitUntil(IsDoubled, within: 5);

        bool IsDoubled() => range.Gun.SkillManager.SpecialAttribute[PlayerAttribute.GoldGainDouble] > 0;

        void HitUntil(Func<bool> condition, float within) => range.Game.RunUntil(
            () =>
            {
                // The condition is also what plays: each check reports one more hit to the gun
                // before looking.
                range.Send(GlobalEvent.GunBulletDestroy, 1);
                return condition();
            },
            within);
    }

    [Fact]
    public void The_carbine_throws_a_free_grenade_now_and_then()
    {
        using var range = new ShootingRange(DoubleDecker);
        // The pointer is never released, so the gun keeps firing. The range was made without a
        // grenade, so one that appears comes from the gun.
        range.Game.PressPointer(ScreenOf(0, 8));
        range.Game.RunUntil(() => All<GrenadeBulletController>().Count > 0, within: 15);
    }

    [Theory]
    [InlineData(Jitterbug, true, 0)]
    [InlineData(Popcorn, false, 100)]
    public void Fever_marks_the_bullets_of_some_guns(int gunId, bool defuses, int extraDamage)
    {
        using var range = new ShootingRange(gunId);
        // Fever comes first, because the marks are looked for on a bullet fired during it. The
        // extra 100 percent is the doubling that SkillOutcomeTests sees as lost hit points.
        var bullet = Fired(InFever(range)).BulletData;
        Assert.Equal((defuses, extraDamage), (bullet.CanDestroyBomb, bullet.ExtraDamagePercent));
    }

    private static ShootingRange InFever(ShootingRange range)
    {
        range.Send(GlobalEvent.GameStateFuriousEvent, 1);
        return range;
    }

    private static BaseBulletController Fired(ShootingRange range)
    {
        // The second of waiting lets earlier bullets go, and no time passes after the shot, so the
        // new bullet is still in flight and the only one.
        range.Game.Run(1);
        range.Fire(0, 8, thenSeconds: 0);
        return Assert.Single(All<BaseBulletController>());
    }

    private static float ScoreOfAHundredInFever(ShootingRange range) => InFever(range).Player.AddScore(100);

    private static float CrosshairOpening(ShootingRange range)
    {
        var sight = range.Gun.GunSightController!;
        // The spread is set back to 0 first, because an earlier measure leaves it at 400.
        sight.UpdateSpread(0);
        var rest = sight.AllEdges[0].AnchoredPosition;
        sight.UpdateSpread(400);
        return Vector2.Distance(rest, sight.AllEdges[0].AnchoredPosition);
    }

    /// <summary>
    /// Works on a copy of the template with a base damage of 100, so the result reads as a
    /// percentage: 115 without a pick, and 145 with pick 1, which adds 30 points and does not
    /// multiply.
    /// </summary>
    private static int DamageOfAHit(ShootingRange range) =>
        new Bullet(range.Gun.BulletTemplateData with { Attribute = new() { [BulletAttribute.Damage] = 100 } }, null)
            .CalculateDamage(Vector3.Zero);

    private static int Gain(ShootingRange range, GlobalEvent e, PlayerAttribute of)
    {
        // Counts only the change, so the second measure is not upset by what the first one gained.
        var before = range.Player.CurrentAttribute[of];
        range.Send(e, 3);
        return range.Player.CurrentAttribute[of] - before;
    }
}
