/*
 * Gives page tests a game with a controllable ad network and the steps that bring up the pages of
 * a battle. A derived test usually calls StartBattle, then Die, then AwaitCard if it needs the
 * rank card. AssertCountsDownToPlay serves where a page hands control back to the battle.
 */
using Rangefall.BattleView.Pages;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Game.Models;
using Rangefall.Services.Ads;
using Rangefall.Services.Ads.Provider;
using Rangefall.StandIns.Ads;

namespace Rangefall.Tests.BattleView.Pages;

/// <summary>A game whose ads can be made to fail, and the steps that lead to the pages of a battle.</summary>
public abstract class PageTest : IDisposable
{
    protected const int Score = 300;

    /// <param name="graphics">The renderer, which may watch what it is told.</param>
    protected PageTest(IGraphics? graphics = null) => Game = TestGame.Start(
        seed: 3,
        services: platform => platform with { Ads = Ads },
        configure: options => options with { Graphics = graphics ?? options.Graphics });

    protected static GameState State => GameController.Instance.State;

    protected static PlayerModel Player => GameController.Instance.PlayerModel;

    protected TestGame Game { get; }

    /// <summary>
    /// Set by an initializer, which runs before the constructor's body, so the network exists when
    /// TestGame.Start asks for its services.
    /// </summary>
    protected UnreliableAds Ads { get; } = new();

    protected bool IsOpen => Game.Windows.Contains(WindowIds.BattleUI);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartBattle(int gold = 0)
    {
        // Must be off before the mode starts, or the first-time guide would pause the battle.
        Game.Save.MyHintManager.FirstHintGuide = false;
        Game.StartMode();
        // Adds the difference, so the player ends up with exactly the gold asked for: with 50 in
        // hand and 0 wanted, it adds -50.
        Game.Save.Inventory.Add(ItemId.Gold, gold - Game.Gold, "test");
    }

    protected void Die(int points = Score)
    {
        Player.AddScore(points);
        Player.Damage(Player.MaxHp);
        Game.Settle();
    }

    protected void AwaitCard()
    {
        Game.RunUntil(() => Game.Shows("BU_rank"), within: 2);
        Game.Settle();
    }

    /// <summary>Play must stand still for the whole countdown, and go on after it.</summary>
    protected void AssertCountsDownToPlay(float secondsGone = 0)
    {
        var (shown, started) = (new List<string>(), Time.Frame);
        Game.RunUntil(
            () =>
            {
                // Except leaves out the numbers already noted, so each is recorded once and in the
                // order it appeared.
                shown.AddRange(Game.Labels.Where(IsCountdown).Select(label => label.Text).Except(shown).ToList());
                return State == GameState.Running;
            },
            within: 4.5f);
        Assert.Equal(["3", "2", "1"], shown);
        // Counts frames instead of scaled time, which may stand still here. Three seconds less a
        // small margin must pass, and secondsGone allows for a part that ran before the call: 0.5
        // lowers the bound to 2.4.
        Assert.True((Time.Frame - started) * TestRuntime.FrameTime > 2.9f - secondsGone);
        Game.Settle();
        Assert.False(IsOpen || Game.Shows("BU_getready"));
        Assert.Equal(1, Time.Scale);

        // A label outside a ResumeCountDown yields null here, which does not equal the label, so
        // it is not counted.
        static bool IsCountdown(Label label) =>
            label.Node.GetInParents<ResumeCountDown>()?.PauseCountDownText == label;
    }

    protected sealed class UnreliableAds : IAdNetwork
    {
        private readonly TipAdNetwork _tips = new();

        public bool IsDown { get; set; }

        public int Failures { get; private set; }

        public void Start(AdsInitializeCallBack started) => _tips.Start(started);

        /// <summary>
        /// IsDown is read when the ad is requested, not when it arrives. While it is set, the inner
        /// network still loads, but its success is reported as a numbered failure, the first as
        /// "failure 1".
        /// </summary>
        public void LoadFullScreenAd(AdSlot slot, Action<IFullScreenAd> loaded, Action<string> failed) =>
            _tips.LoadFullScreenAd(slot, !IsDown ? loaded : _ => failed($"failure {++Failures}"), failed);

        /// <summary>
        /// Banners pass straight through, so IsDown has no effect on them.
        /// </summary>
        public void LoadBanners(AdSlot slot, Action<IReadOnlyList<IBannerAd>> loaded, Action<string> failed) =>
            _tips.LoadBanners(slot, loaded, failed);
    }
}
