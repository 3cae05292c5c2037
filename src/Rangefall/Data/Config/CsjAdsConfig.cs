namespace Rangefall.Data.Config;

/// <summary>The ad account's slots for each kind of ad.</summary>
public sealed record CsjAdsConfig
{
    public string[] VideoCodeIds { get; init; } = [];

    public string[] BannerCodeIds { get; init; } = [];

    public string[] InterstitialCodeIds { get; init; } = [];

    public static string RandomOne(string[] list) => list.Length == 0 ? "" : list[Random.Shared.Next(list.Length)];
}
