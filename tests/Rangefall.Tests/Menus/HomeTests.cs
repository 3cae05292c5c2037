/*
 * Checks the home screen, where battle modes and menus are opened by shooting signs or clicking
 * round buttons. Much of it concerns the gate HitButtonController.canHit, which a successful shot
 * shuts and a closing or failed window opens again, so that one shot cannot start two things.
 * Blank or failing scenes are registered in place of real windows where just the home screen's
 * side matters. AtHome starts a game and waits for the home screen, and other test classes use it
 * too; whoever calls it disposes of the game.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Game.Targets;
using Rangefall.Menus.Home;

namespace Rangefall.Tests.Menus;

public sealed class HomeTests
{
    /// <summary>
    /// These ids serve both as names of signs and as ids of the windows they open, so the two must
    /// stay the same.
    /// </summary>
    private static readonly string[] _signs =
        [WindowIds.Weapon, WindowIds.Property, WindowIds.SceneMap, WindowIds.Collection, WindowIds.GunCollections];

    [Fact]
    public void A_shot_at_the_middle_of_the_screen_starts_the_classic_mode_and_shuts_out_the_next()
    {
        using var game = AtHome();
        game.Tap(new(320, 650));
        game.Run(0.4f);
        // The sign takes this hit, as its HitCount shows, but with the gate shut it must not open
        // its window.
        game.Shoot(game.Sign(WindowIds.Property));
        game.Run(0.4f);
        Assert.True(game.IsAtHome);
        Assert.Equal(1, game.Sign(WindowIds.Property).Require<HittedController>().HitCount);

        game.RunUntil(() => GameController.Instance.State == GameState.Running);
        Assert.Contains(WindowIds.BattleMode1, game.Windows);
        Assert.DoesNotContain(WindowIds.Property, game.Windows);
        Assert.False(game.IsAtHome || game.Shows("Home_shop"));
    }

    /// <summary>
    /// Each mode is tried one point below its score and exactly at it: 2499 leaves Arcade shut with
    /// a notice, and 2500 opens it.
    /// </summary>
    [Theory]
    [InlineData("Arcade", 2499, "2499 / 2500")]
    [InlineData("Skeet", 4999, "4999 / 5000")]
    [InlineData("Arcade", 2500, null)]
    [InlineData("Skeet", 5000, null)]
    public void A_mode_opens_at_its_score(string mode, int score, string? notice)
    {
        using var game = AtHome();
        game.Save.MyRecordData.ClassicAccumulateScore = score;
        // The score is saved before the restart, so the home screen is built with it from the
        // start.
        GameSettings.Save();
        game.Restart();
        game.AwaitHome();
        var target = game.Sign(mode).Require<HittedController>();
        game.ShootSign(mode);

        Assert.Equal(1, target.HitCount);
        // A locked target counts the hit but stays whole and leaves the gate open. An unlocked one
        // bursts and keeps the gate shut while its battle is on the way.
        Assert.Equal(notice is null, target.IsDestroy);
        Assert.Equal(notice is not null, HitButtonController.canHit);
        Assert.True(notice is null || game.Shows(notice));
    }

    [Fact]
    public void Each_sign_opens_its_window_and_holds_the_gate_until_it_closes()
    {
        using var game = AtHome();
        foreach (var id in _signs)
        {
            UseBlankWindow(id);
            game.ShootSign(id);
            // This shot comes while the sign's window is open. The blank window does not stop it,
            // so the gate has to, and Classic must stay whole.
            game.ShootSign("Classic");
            Assert.Equal([WindowIds.TopBar, WindowIds.Start, id], game.Windows);
            Assert.False(game.Shows("0 / 2500") || game.Sign("Classic").Require<HittedController>().IsDestroy);

            WindowManager.Instance.CloseWindow(id);
            // Closing the window must open the gate and bring the labels back, or the next sign in
            // the loop could not be shot.
            Assert.True(HitButtonController.canHit && game.Shows("0 / 2500"));
            game.Press(Key.R);
            game.Run(3);
        }
    }

    [Theory]
    [InlineData("Tasks", WindowIds.DailyTask)]
    [InlineData("Achievements", WindowIds.Achievement)]
    [InlineData("Ranking", WindowIds.RankWindow)]
    [InlineData("LoginGift", WindowIds.SevenDaysReward)]
    [InlineData("Skills", WindowIds.SkillCollection)]
    [InlineData("Settings", WindowIds.Setting)]
    [InlineData("Home_shop", WindowIds.Shop)]
    public void The_round_buttons_make_way_for_a_menu(string button, string id)
    {
        using var game = AtHome();
        // The blank window has no button of its own, so the test closes it through the
        // WindowManager and sees the round buttons return.
        UseBlankWindow(id);
        game.Click(button);
        game.Settle();
        Assert.False(game.Shows("Menus"));
        Assert.True(WindowManager.Instance.CloseWindow(id));
        Assert.True(game.Shows("Menus"));
    }

    [Fact]
    public void A_window_that_does_not_open_leaves_the_home_screen_working()
    {
        using var game = AtHome();
        UseBlankWindow(WindowIds.Weapon);
        // The window is already open when its sign is shot, so the sign gets no new window whose
        // closing could open the gate. The gate must open all the same.
        WindowManager.Instance.OpenWindow(WindowIds.Weapon);
        game.ShootSign(WindowIds.Weapon);
        Assert.True(HitButtonController.canHit);

        game.Log.ExpectError("broken");
        // Both scenes throw while they are being built, one reached by a sign and the other by a
        // button. Neither failure may leave the gate shut or the buttons and labels hidden.
        SceneLoader.Register(WindowIds.SceneMap, () => throw new InvalidOperationException("broken"));
        SceneLoader.Register(WindowIds.Setting, () => throw new InvalidOperationException("broken"));
        game.ShootSign(WindowIds.SceneMap);
        game.Click("Settings");
        game.Settle();
        Assert.True(HitButtonController.canHit && game.Shows("Menus") && game.Shows("0 / 2500"));
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Home_shop")]
    [InlineData("Share")]
    public void A_battle_waits_for_a_window_that_was_opened_while_its_target_burst(string button)
    {
        using var game = AtHome();
        game.ShootSign("Classic");
        // The click falls between the hit on the target and the start of the battle. Four seconds
        // later the game must still be at home, and the battle follows once Escape has closed the
        // window.
        game.Click(button);
        game.Run(4);
        Assert.True(game.IsAtHome);

        game.Press(Key.Escape);
        game.RunUntil(() => GameController.Instance.State == GameState.Running, within: 4);
        Assert.Equal([WindowIds.TopBar, WindowIds.BattleMode1], game.Windows);
    }

    [Fact]
    public void A_battle_on_its_way_ignores_the_back_key_and_begins_paused_if_the_player_has_looked_away()
    {
        using var game = AtHome();
        game.ShootSign("Classic");
        // From here the home screen is gone but the battle has not begun. Escape must not call it
        // off, and the pause set now must still hold when it starts.
        game.RunUntil(() => !game.IsAtHome);
        game.Press(Key.Escape);
        game.Runtime.SetPaused(true);
        game.Run(4);

        Assert.Equal(GameState.Pause, GameController.Instance.State);
        Assert.Equal([WindowIds.TopBar, WindowIds.BattleMode1, WindowIds.BattleUI], game.Windows);
    }

    [Fact]
    public void The_home_screen_works_again_after_a_battle()
    {
        using var game = TestGame.Start();
        game.StartMode();
        GameController.Instance.ShowPauseUI();
        game.Settle();
        // Pausing and pressing Escape is the way out of the battle here, and the second StartMode
        // proves that the targets can be shot again.
        game.Press(Key.Escape);
        game.AwaitHome();
        game.Run(2);
        Assert.True(game.Shows("Home_shop"));
        game.StartMode();
        Assert.Contains(WindowIds.BattleMode1, game.Windows);
    }

    [Fact]
    public void Shooting_the_logo_earns_its_achievement()
    {
        using var game = AtHome();
        game.ShootSign("Logo");
        Assert.True(game.Save.MyRecordData.CheckAchievement(19));
        // The logo opens no window, so nothing would open the gate later if the shot had shut it.
        Assert.True(HitButtonController.canHit);
    }

    [Fact]
    public void Sharing_takes_a_picture_and_ends_the_wait_and_no_key_takes_one()
    {
        using var game = AtHome();
        game.Press(Key.K);
        game.Settle();
        var home = WindowManager.Instance.GetWindowBy(WindowIds.Start)!.Roots[0].Require<StartViewController>();
        // White is the picture from before any sharing, so the K key has not taken one.
        Assert.Same(Texture.White, home.ScreenShot.Picture);

        game.Click("Share");
        // The waiting window has to be seen open first. Otherwise the next wait would end at once,
        // before the window had even appeared.
        game.RunUntil(() => game.Windows.Contains(WindowIds.Waiting));
        game.RunUntil(() => !game.Windows.Contains(WindowIds.Waiting));
        Assert.Contains(game.Log.Lines, line => line.Contains(GameSettings.ShortUrl, StringComparison.Ordinal));
    }

    [Fact]
    public void A_big_shot_pick_of_the_last_battle_does_not_keep_rockets_from_the_signs()
    {
        using var game = TestGame.Start();
        game.Equip(Weapons.ShootingRange.BigPepper);
        game.AwaitHome();
        var picks = GameController.Instance.PlayerModel.PlayerSkillManager.SkillAttribute;
        // The pick is written straight into the player's attributes, as if left over from a
        // battle, and the sign must still open its window.
        picks[PlayerAttribute.BulletSizeMultiple] = 100;

        game.ShootSign(WindowIds.SceneMap);
        game.Run(2);

        Assert.Contains(WindowIds.SceneMap, game.Windows);
    }

    [Fact]
    public void Every_gun_reaches_everything_that_can_be_shot()
    {
        // Misses are gathered over all guns and targets, so a failure names each pair and not just
        // the first.
        List<string> missed = [];
        foreach (var gun in GunIds())
        {
            using var game = TestGame.Start();
            game.Save.ProductData.UnlockItem(gun, needAnimation: false);
            game.Save.EquipmentData.Weapon1.ItemId = gun;
            GameSettings.Save();
            // The gun is unlocked, equipped and saved first, because the home screen after the
            // restart takes it from the save.
            game.Restart();
            game.AwaitHome();
            game.RunUntil(() => game.Sign("Video").IsShown);
            // With the gate shut, hits are still counted but open nothing, so one home screen
            // serves for all the targets.
            HitButtonController.SetCanHit(false);
            foreach (var name in (string[])[.. _signs, "Classic", "Arcade", "Skeet", "Logo", "Gift", "Video"])
            {
                var sign = game.Sign(name);
                var (target, place) = (sign.Require<HittedController>(), sign.Position);
                var before = target.HitCount;
                game.PressPointer(Camera.Main.WorldToScreen(place).XY);
                // The pointer is held for a while and a further second runs after its release, so
                // that a slow shot has landed before the count is read.
                game.Run(0.8f);
                game.ReleasePointer();
                game.Run(1);
                // A sign that is no longer where it was aimed at counts as missed too, even if it
                // was hit.
                if (target.HitCount == before || sign.Position != place)
                {
                    missed.Add($"{gun} {name}");
                }

                game.Press(Key.R);
                game.Run(4);
            }
        }

        Assert.True(missed.Count == 0, string.Join(", ", missed));

        static int[] GunIds()
        {
            // The item table is read from a game of its own, which is disposed of before the loop
            // starts its first one.
            using var game = TestGame.Start();
            return [.. TemplateDataManager.ItemTemplateManager.Rows.Where(IsGun).Select(item => item.ItemId)];
        }

        static bool IsGun(ItemInfoTemplate item) => item.Type == ItemType.Weapon;
    }

    /// <summary>
    /// The two points mirror each other about the middle at 320: 320 - 275 is 45 and 320 + 275 is
    /// 595.
    /// </summary>
    [Theory]
    [InlineData(WindowIds.Weapon, 45)]
    [InlineData(WindowIds.GunCollections, 595)]
    public void A_shot_at_the_far_corner_of_an_outer_sign_clears_the_offers(string id, float screenX)
    {
        using var game = AtHome();
        UseBlankWindow(id);
        // The video sign has to be up before the tap, or the shot would not have to pass it.
        game.RunUntil(() => game.Sign("Video").IsShown);
        game.Tap(new(screenX, 292));
        game.Settle();
        Assert.Contains(id, game.Windows);
    }

    [Fact]
    public void Every_label_fits_in_every_language()
    {
        using var game = AtHome();
        foreach (var language in (string[])["en", "zh-CN", "ja", "ko", "ru", "fr", "de"])
        {
            Localization.Language = language;
            game.Step();
            Assert.True(game.Shows("Home_collection"));
            // A label may be shrunk to fit, but not below 70 percent, and the font must have all
            // its characters. The texts are compared, so a failure shows which labels are wrong.
            Assert.Empty(game.Labels
                .Where(label => !label.Fits || label.FittedScale < 0.7f || label.MissingGlyphs.Length > 0)
                .Select(label => label.Text));
        }
    }

    internal static TestGame AtHome()
    {
        var game = TestGame.Start();
        game.AwaitHome();
        return game;
    }

    // One that lets the pointer through, so that the gate alone stands between a shot and a second window.
    private static void UseBlankWindow(string id) => SceneLoader.Register(id, () => [new Node(id)]);
}
