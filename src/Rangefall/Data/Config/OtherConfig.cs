/*
 * Supplies defaults for settings that a download may override. WebConfig creates one instance and
 * each download is read over it, so a value that a later download leaves out keeps what it had.
 */
namespace Rangefall.Data.Config;

/// <summary>The web configuration's rewards, limits, links and switches.</summary>
public sealed record OtherConfig
{
    /// <summary>The time within which at most <see cref="MaxAdsPlayCount"/> rewarded videos may be watched.</summary>
    public int AdsWaitDurationS { get; init; } = 1800;

    public int MaxAdsPlayCount { get; init; } = 8;

    public int MaxMainScreenAdsOneDay { get; init; } = 5;

    public int WatchVideoReward { get; init; } = 200;

    public int DailyFirstWatchVideoReward { get; init; } = 500;

    public bool CanBuy { get; init; }

    public string GotoForumUrl { get; init; } = BuiltIn.ForumUrl;

    public string ExitCancelText { get; init; } = "去逛逛";

    public string ExitDialogContent { get; init; } = "Exit_Dialog_Content";

    /// <summary>
    /// A downloaded array replaces these four names as a whole and is not added to them.
    /// </summary>
    public string[] VideoAdsSceneNames { get; init; } =
    [
        BuiltIn.AdPlacements.HomePageId,
        BuiltIn.AdPlacements.RebornId,
        BuiltIn.AdPlacements.BuyWeaponId,
        BuiltIn.AdPlacements.DoubleCoinId,
    ];

    public string RateUrl { get; init; } = BuiltIn.RateUrl;

    public string ShortUrl { get; init; } = BuiltIn.ShortUrl;

    public string DefaultPayButtonIndex { get; init; } = "0";

    /// <summary>
    /// Read while an instance is being built, so the game settings must be ready before that.
    /// </summary>
    private static GameSettingInfo BuiltIn => GameSettings.GameSettingInfo;
}
