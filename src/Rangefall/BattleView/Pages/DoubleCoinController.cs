/*
 * Fills in the extra gold once at the start, then checks twice a second whether a video is loaded
 * and swaps the button's sign between its own icon and a clock.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Menus.Labels;
using Rangefall.Services.Ads;

namespace Rangefall.BattleView.Pages;

/// <summary>Shows on the extra-gold button what a video would pay, and whether one is ready.</summary>
public sealed class DoubleCoinController : Component
{
    /// <summary>
    /// BattleUIScene.Register supplies the sprite under this key.
    /// </summary>
    public const string LoadingImage = "Image/AdsLoading";

    private const float CheckSeconds = 0.5f;

    private Sprite? _origImage;

    public required BattleUIController UIController { get; init; }

    public required IconNumberLabelController NumberController { get; init; }

    public required Image AdsButtonImage { get; init; }

    public void CheckAdsButtonStatus() =>
        AdsButtonImage.Sprite = AdsManager.Instance.IsRewardLoaded(AdsManager.DoubleCoinId, true)
            ? _origImage
            : ResourceCache.Load<Sprite>(LoadingImage);

    protected override void OnStart()
    {
        Logger.LogFormat($"awake in double coin:{UIController.MyExtraVideoState}");
        // Must be kept before the first check, which comes without delay and may put the clock in
        // its place; the video icon would then be lost.
        _origImage = AdsButtonImage.Sprite;
        NumberController.UpdateBy(GameController.Instance.GetExtraEarnedCoin(), (int)ItemId.Gold);
        this.CallEvery(CheckSeconds, CheckAdsButtonStatus, firstAfter: 0);
    }
}
