namespace Rangefall.Data.Config;

/// <summary>The values that belong to a deployment: keys, addresses and the ad account's names.</summary>
/// <remarks>The defaults only serve when the file is missing or leaves a key out.</remarks>
public sealed record GameSettingInfo
{
    /// <summary>Part of the save's key: with another value, no existing save can be read.</summary>
    public string SaveTitle { get; init; } = "";

    /// <summary>The subject of a share.</summary>
    public string GameTitle { get; init; } = "Rangefall";

    public string AppChannelId { get; init; } = "TapTap_Android";

    public string AnalyticsAppKey { get; init; } = "";

    /// <summary>Like the four after it, this is answered inside the process while it is empty.</summary>
    public string WebConfigUrl { get; init; } = "";

    public string TransferUrl { get; init; } = "";

    /// <summary>The scheme and host alone: the service fixes the path under it.</summary>
    public string LeaderBoardUrl { get; init; } = "";

    /// <summary>The whole base address, which usually ends in "/code".</summary>
    public string RedeemUrl { get; init; } = "";

    public string RealNameUrl { get; init; } = "";

    /// <summary>The file of the services inside the process; empty for one in the data folder.</summary>
    public string LocalServicesPath { get; init; } = "";

    public string ForumUrl { get; init; } = "";

    public string RateUrl { get; init; } = "";

    /// <summary>The link that goes into shared texts and pictures.</summary>
    public string ShortUrl { get; init; } = "https://example.com";

    public AdPlacements AdPlacements { get; init; } = new();

    /// <summary>The slots to use while the web configuration names none.</summary>
    public CsjAdsConfig AdSlots { get; init; } = new();
}

/// <summary>The ad account's names for the places in which the game shows ads.</summary>
public sealed record AdPlacements
{
    public string HomePageId { get; init; } = "";

    public string RebornId { get; init; } = "";

    public string BuyWeaponId { get; init; } = "";

    public string DoubleCoinId { get; init; } = "";

    public string GameFinishSheetId { get; init; } = "";
}
