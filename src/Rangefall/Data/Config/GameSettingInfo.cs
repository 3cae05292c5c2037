namespace Rangefall.Data.Config;

/// <summary>The values that belong to a deployment: keys, addresses and the ad account's names.</summary>
/// <remarks>The defaults only serve when the file is missing or leaves a key out.</remarks>
public sealed record GameSettingInfo
{
    private const string Site = "https://rangefall.example";
    private const string Server = "https://services.rangefall.example";

    /// <summary>Part of the save's key: with another value, no existing save can be read.</summary>
    public string SaveTitle { get; init; } = "Rangefall!";

    /// <summary>The subject of a share.</summary>
    public string GameTitle { get; init; } = "Rangefall";

    public string AppChannelId { get; init; } = "TapTap_Android";

    public string AnalyticsAppKey { get; init; } = "";

    public string WebConfigUrl { get; init; } = Server + "/webconfig.json";

    public string TransferUrl { get; init; } = Server;

    public string LeaderBoardUrl { get; init; } = Server + "/lbv3";

    public string RedeemUrl { get; init; } = Server + "/code";

    public string RealNameUrl { get; init; } = Server + "/";

    public string ForumUrl { get; init; } = Site + "/forum";

    public string RateUrl { get; init; } = Site + "/rate";

    /// <summary>The link that goes into shared texts and pictures.</summary>
    public string ShortUrl { get; init; } = Site + "/get";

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
