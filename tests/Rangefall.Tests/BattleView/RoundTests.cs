/*
 * Checks the course of a single battle: where the scene is set up, what a death leads to, how play
 * returns after a revive, and which gun the player is given. The tests start a quiet battle and
 * drive it through the player model or through global events, then read the view and the
 * controller's state. The last test needs no battle and goes through the item table.
 */
using Rangefall.BattleView;
using Rangefall.BattleView.Pages;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Tests.BattleView;

public sealed class RoundTests : BattleViewTest
{
    [Fact]
    public void A_battle_puts_the_camera_the_gun_and_the_walls_round_the_plane_of_play()
    {
        StartQuietBattle();

        Assert.Equal(4.5f, Camera.Main.Node.Position.Y);
        Assert.Equal(6, GameController.Instance.ViewWrapper.GunPosition.Position.Z);
        Assert.Equal(-5.19f, View.LeftWall.Position.X, 0.05f);
        Assert.Equal(5.19f, View.RightWall.Position.X, 0.05f);
        Assert.Equal(13.71f, View.TopWall.Position.Y, 0.05f);
        // Each wall must face the play, with the camera's height and the gun's depth as its
        // centre. For the left wall the way there is 5.19 to the right, so the product is about
        // 5.19 if its up axis points right, and negative if it is turned outwards.
        Assert.All([View.LeftWall, View.RightWall, View.TopWall], wall =>
            Assert.True(Vector3.Dot(wall.Up, new Vector3(0, 4.5f, 6) - wall.Position) > 5));
    }

    /// <summary>
    /// A score equal to the best is no record, and a revive is offered at 57 but not at 56. Once
    /// used, it is not offered again, even at 57.
    /// </summary>
    [Theory]
    [InlineData(56, 56, false, BattleUIType.TipsType, false)]
    [InlineData(56, 55, false, BattleUIType.NewScoreType, true)]
    [InlineData(57, 55, false, BattleUIType.RebornType, true)]
    [InlineData(57, 90, true, BattleUIType.TipsType, false)]
    public void Death_offers_a_revive_or_the_result(int score, int best, bool hasRevived, BattleUIType page, bool isNew)
    {
        Game.Save.MyRecordData.HighestScore = best;
        StartQuietBattle();
        Player.AddScore(score);
        Player.IsReborn = hasRevived;
        // Whether the best is beaten shows during play already, before the death.
        Assert.True(Game.Shows(isNew ? "New best!" : $"Best {best}"));

        // Three is the player's full health.
        Player.Damage(3);

        var window = WindowManager.Instance.GetWindowBy(WindowIds.BattleUI)!;
        Assert.Equal(new BattleUIContext(page, score, isNew), window.RawContext);
        Assert.Equal(Math.Max(score, best), Game.Save.MyRecordData.HighestScore);
        Assert.True(View.ScoreText.IsActive);
        Assert.False(View.GrenadeButton.IsActive);
    }

    [Fact]
    public void After_a_revive_play_waits_for_the_countdown_and_the_score_is_kept()
    {
        StartQuietBattle();
        Player.AddScore(40);
        GlobalNofitier.Instance.Send(GlobalEvent.GameFinishingEvent);
        Game.Run(2);
        // Listening starts before the revive, so an event sent too early would be heard.
        var ready = Hear(GlobalEvent.GameReadyEvent);

        GlobalNofitier.Instance.Send(GlobalEvent.GameRebornEvent);
        // The pause falls into the countdown, which must then stand still: three seconds pass
        // without the battle becoming ready.
        GlobalNofitier.Instance.Send(GlobalEvent.GamePauseEvent);
        Game.Run(3);
        Assert.Empty(ready);

        GlobalNofitier.Instance.Send(GlobalEvent.GameResumeEvent);
        Game.Run(1.1f);
        Assert.Single(ready);
        Assert.Equal(GameState.Running, GameController.Instance.State);
        Assert.Equal("40", View.ScoreText.Text);
    }

    [Fact]
    public void The_pause_button_pauses_without_firing()
    {
        StartQuietBattle();
        // The click lands on the field of play too, so a shot fired by it would show as a missing
        // round.
        var clip = View.CurrentGun.GetClipCount();

        Game.Click("Pause");

        Assert.Equal(GameState.Pause, GameController.Instance.State);
        Assert.Equal(clip, View.CurrentGun.GetClipCount());
    }

    [Fact]
    public void A_player_whose_equipped_gun_is_not_owned_gets_an_owned_gun_and_not_some_other_product()
    {
        var products = Game.Save.ProductData.StoredItems;
        var grenade = products[2001];
        // The grenade is moved to the front, so that simply taking the first stored product would
        // give the player a grenade instead of a gun.
        products.Remove(2001);
        products.Insert(0, 2001, grenade);
        // The save does not own gun 1016, which forces the choice of another.
        Game.Save.EquipmentData.Weapon1.ItemId = 1016;

        StartQuietBattle();

        Assert.Equal(1001, View.CurrentGun.ItemId);
        Assert.False(View.CurrentGun.IsTempGun);
    }

    [Fact]
    public void Every_item_that_is_not_a_background_has_an_icon() => Assert.All(
        TemplateDataManager.ItemTemplateManager.Rows.Where(item => item.Type != ItemType.SceneMap),
        item => Assert.NotNull(ItemIcon.Load(item.Icon)));
}
