/*
 * Checks what flies out of a target and where it ends: gold, hearts and pieces, and the popup of a
 * combo. Drop throws a pickup into an empty part of the sky, Game.Run lets the flight pass, and
 * the tests then compare the save, the player or the icons left on the canvas. Several of them cut
 * a flight short, by a quit or by the end of the battle, to show that the gold is neither lost nor
 * paid twice.
 */
using Rangefall.BattleView;
using Rangefall.BattleView.Pickups;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.Tests.BattleView;

public sealed class PickupTests : BattleViewTest
{
    private const float FlightSeconds = 1.5f;

    /// <summary>
    /// Searches the canvas at each use, so it sees the icons of that moment.
    /// </summary>
    private static List<CoinController> Icons =>
        GameController.Instance.ViewWrapper.RootCanvas.GetAllInChildren<CoinController>();

    /// <summary>
    /// Up to ten coins get an icon each, while 1025 are shared among 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(10, 10)]
    [InlineData(1025, 11)]
    public void Gold_is_spread_over_icons_and_counted_as_they_land_even_in_a_pause(int gold, int icons)
    {
        Game.AwaitHome();
        var before = Game.Gold;
        // Game time stands still here, so the icons must fly on a clock that a pause does not
        // stop.
        Time.Scale = 0;

        Drop(CoinController.Type.Gold, gold);
        Game.Run(0.8f);
        // After 0.8 seconds the icons and the label are out, but no gold has been counted yet.
        Assert.Equal((icons, before, gold > 0), (Icons.Count, Game.Gold, Game.Shows($"+{gold}")));

        Game.Run(FlightSeconds);
        Assert.Equal(before + gold, Game.Gold);
        Assert.All(Icons, icon => Assert.Equal(
            0, Vector2.Distance(icon.Node.Position.XY, UiPosition.Instance.CoinIndicator!.ScreenRect.Center), 5f));
    }

    /// <summary>
    /// The moments fall at different stages of the flight, yet after the restart the save must hold
    /// all 205 in each case.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    [InlineData(1.1f)]
    public void Gold_is_in_the_save_exactly_once_whenever_the_player_quits(float seconds)
    {
        var before = Game.Gold;
        Drop(CoinController.Type.Gold, 205);
        Game.Run(seconds);

        Game.Restart();

        Assert.Equal(before + 205, Game.Gold);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.7f)]
    public void Icons_that_outlive_the_battle_end_quietly_and_their_gold_is_kept(float seconds)
    {
        StartQuietBattle();
        var (gold, reserve) = (Game.Gold, Reserve);
        // Gold icons now aim at an indicator of the battle, one that they can outlive when the
        // battle finishes.
        UiPosition.Instance.CoinIndicator = UiPosition.Instance.HpIndicator;
        foreach (var type in Enum.GetValues<CoinController.Type>())
        {
            Drop(type, 3);
        }

        Game.Run(seconds);
        GlobalNofitier.Instance.Send(GlobalEvent.GameFinishEvent);
        Game.Run(FlightSeconds);

        // The 3 gold still count after the battle, while the reserve stays as it was.
        Assert.Equal((gold + 3, reserve), (Game.Gold, Reserve));
        Assert.Empty(Icons);
    }

    [Fact]
    public void A_heart_heals_the_hurt_and_scores_for_the_healthy()
    {
        StartQuietBattle();
        // Health falls from 3 to 2, so the first of the two hearts heals and the second, finding
        // full health, pays the score of item 203.
        Player.Damage(1);

        Drop(CoinController.Type.Hp, 2);
        Game.Run(FlightSeconds);

        Assert.Equal(3, Player.CurrentHp);
        Assert.Equal(TemplateDataManager.HitItemTemplateDataManager.Get(203)!.Score, Player.Score);
    }

    [Fact]
    public void A_dropped_piece_flies_into_the_inventory()
    {
        StartQuietBattle();

        View.OnGenerateItem(new Vector3(0, 5, 6), itemId: 601, count: 2);
        Game.Run(2);

        Assert.Equal(2, Game.Save.Inventory.GetNum(601));
    }

    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(4, new[] { 2 })]
    [InlineData(5, new[] { 2, 3 })]
    public void A_combo_scores_reports_its_feats_and_stays_on_the_screen(int count, int[] feats)
    {
        StartQuietBattle();
        var heard = Hear(GlobalEvent.SpecialAchieveEvent);

        // The point lies beyond the walls, at about 5.19 to the side and 13.71 above, so the popup
        // has to be moved back onto the screen.
        View.OnCombo(new Vector3(9, 30, 6), count, score: 30);
        Game.Run(0.6f);

        Assert.Equal(feats, heard);
        Assert.Equal(30, Player.Score);
        var popup = Game.Labels.Single(label => label.Text.Contains("+30")).Node.ScreenRect;
        // A rectangle equals its intersection with the screen only when it lies wholly inside.
        Assert.Equal(popup, popup.Intersect(Screen.Rect));
    }

    private static void Drop(CoinController.Type type, int value) =>
        CoinController.AddObject(EmptySky, type, value, Statistics.ItemSource.PlayGame, needNumberLable: true);
}
