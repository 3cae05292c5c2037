/*
 * Checks the card that ends a battle: its tip or best score, its ways out, the extra gold, and the
 * sharing of a picture of the screen. ReachCard prepares the save, starts a battle and lets the
 * player die with too few points for a revive, then waits for the card. The picture tests add two
 * concerns: AssertStamped compares the written file with the marks pixel by pixel, and LeaveCard
 * watches that the graphics and the memory both let go of the picture.
 */
using System.Runtime.CompilerServices;
using Rangefall.BattleView.Pages;
using Rangefall.Data.Config;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Services.Share;
using SkiaSharp;

namespace Rangefall.Tests.BattleView.Pages;

public sealed class ResultTests() : PageTest(new WatchedGraphics())
{
    // Too few for a revive to be offered.
    private const int Points = 40;

    private static WatchedGraphics Graphics => (WatchedGraphics)Screen.Graphics;

    [Fact]
    public void A_score_below_the_best_gets_a_tip_and_the_gun_works_after_a_restart()
    {
        ReachCard(best: 500);
        Assert.True(Game.Shows("Best 500") && !Game.Shows("BU_scoretitle"));
        Assert.Contains(Game.Labels, label => label.Key?.StartsWith("Tips_", StringComparison.Ordinal) == true);

        Game.Click("BU_restart");
        Game.RunUntil(() => State == GameState.Running, within: 2);
        Game.Settle();
        // The gun is fetched only after the restart, so that the clip being counted is the new
        // battle's. One tap must cost exactly one round.
        var gun = GameController.Instance.ViewWrapper.CurrentGun!;
        Game.Tap(Screen.Center);
        Game.Settle();
        Assert.Equal(gun.GetMaxClipCount() - 1, gun.GetClipCount());
    }

    [Fact]
    public void Home_leads_home()
    {
        ReachCard();
        Game.Click("BU_home");
        Game.AwaitHome();
        Assert.DoesNotContain(Game.Windows, id => id is WindowIds.BattleUI or WindowIds.BattleMode1);
    }

    /// <summary>
    /// The 20 earned coins are set on the player directly. Both the watched video and the purchase
    /// without ads must end at 70, while a skipped video adds nothing.
    /// </summary>
    [Theory]
    [InlineData("watched", 70)]
    [InlineData("skipped", 0)]
    [InlineData("no ads", 70)]
    public void The_extra_gold_is_settled_once(string video, int gold)
    {
        Game.Save.MyStoreData.NoAds = video == "no ads";
        ReachCard(earned: 20);
        // Without ads there is no button to click: the gold has to arrive by itself during the run
        // below.
        if (video != "no ads")
        {
            Game.Click("BU_extragold");
            (video == "watched" ? (Action)Game.WatchVideo : Game.SkipVideo)();
        }

        Game.Run(4);
        Assert.Equal(gold, Game.Gold);
        Assert.False(Game.Shows("BU_extragold"));
    }

    /// <summary>
    /// With 40 points a best of 0 is beaten and the share pays 100; against a best of 500 the same
    /// share pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(500, 0)]
    public void Sharing_writes_the_picture_with_its_logo_and_code(int best, int gold)
    {
        ReachCard(best);
        Game.Click("BU_share");
        // Backing out of the preview must leave no file, so the file found later can only come
        // from the confirmed share.
        Game.Click("Back");
        Game.Settle();
        Assert.False(Game.Storage.Exists(NativeShare.ScreenshotName));

        Game.Click("BU_share");
        Game.Click("ConfirmShare");
        Game.Settle();
        Assert.Contains(Game.Texts, text => text.Contains(Game.Storage.PathOf(NativeShare.ScreenshotName)));
        Game.Click("Prompt_ok");
        Game.Settle();
        Assert.Equal(gold, Game.Gold);
        Assert.False(Game.Shows("BU_share") || Game.Windows.Contains(WindowIds.Waiting));

        using var png = SKBitmap.Decode(Game.Storage.Read(NativeShare.ScreenshotName));
        Assert.Equal((Screen.Width, Screen.Height), (png.Width, png.Height));
        AssertStamped(png, ShareMarks.Code(GameSettings.ShortUrl), left: 20);
        AssertStamped(png, ShareMarks.Logo, left: Screen.Width - 20 - ShareMarks.Logo.Width);
    }

    [Theory]
    [InlineData("BU_home")]
    [InlineData("BU_restart")]
    [InlineData("Home_weapons")]
    public void The_picture_goes_with_its_card_and_the_next_battle_takes_its_own(string way)
    {
        StartBattle();
        Assert.True(WatchedGraphics.IsCollected(LeaveCard(way)));
        if (way == "BU_restart")
        {
            // After a restart the new battle takes a picture of its own, which must be collected
            // as well when its card is left.
            Game.RunUntil(() => State == GameState.Running, within: 2);
            Assert.True(WatchedGraphics.IsCollected(LeaveCard("BU_home")));
        }
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_not_reported_as_shared()
    {
        ReachCard();
        Game.Click("BU_share");
        Game.Settle();
        ((MemoryStorage)Game.Storage).FailAfter(0);
        // From here the storage refuses to write, so confirming must end in the failure text, with
        // neither the waiting window nor a dialog left open.
        Game.Click("ConfirmShare");
        Game.Settle();
        Assert.True(Game.Shows("Share_failed"));
        Assert.DoesNotContain(Game.Windows, id => id is WindowIds.Waiting or WindowIds.CommonDialog);
    }

    private static void AssertStamped(SKBitmap png, Texture mark, int left)
    {
        // A mark sits 20 pixels above the lower edge of the picture.
        var top = png.Height - 20 - mark.Height;
        // Only fully opaque pixels are compared, since translucent ones would be blended with the
        // picture behind them.
        var solid = mark.Pixels.Index().Where(pixel => pixel.Item.A == byte.MaxValue).ToList();
        // Assert.All passes on an empty list, so more than a third of the mark has to be opaque
        // for the comparison to mean anything.
        Assert.True(solid.Count > mark.Pixels.Length / 3);
        // The pixels lie row by row: in a mark 10 wide, index 23 is column 3 of row 2.
        Assert.All(solid, pixel => Assert.Equal(
            new SKColor(pixel.Item.R, pixel.Item.G, pixel.Item.B),
            png.GetPixel(left + pixel.Index % mark.Width, top + pixel.Index / mark.Width)));
    }

    // Apart, so that no local of the caller's keeps the picture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LeaveCard(string way)
    {
        Die(Points);
        AwaitCard();
        var window = WindowManager.Instance.GetWindowBy(WindowIds.BattleUI)!.Roots[0].Require<BattleUIController>();
        var picture = window.ScreenShot.Picture;
        // A plain white texture would mean that no picture was taken, and the checks below would
        // prove nothing.
        Assert.NotSame(Texture.White, picture);

        Game.Click(way);
        Game.Settle();
        Assert.True(Graphics.HasForgotten(picture));
        // Only a weak reference leaves the method, so the caller can ask whether the picture was
        // collected without keeping it alive.
        return new WeakReference(picture);
    }

    private void ReachCard(int best = 0, int earned = 0)
    {
        Game.Save.MyRecordData.HighestScore = best;
        StartBattle();
        Player.EarnedCoin = earned;
        Die(Points);
        AwaitCard();
    }
}
