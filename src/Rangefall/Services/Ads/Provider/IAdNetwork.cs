namespace Rangefall.Services.Ads.Provider;

/// <summary>What the game needs of an ad network. Every answer comes on the main thread, in a later frame.</summary>
public interface IAdNetwork
{
    void Start(AdsInitializeCallBack started);

    void LoadFullScreenAd(AdSlot slot, Action<IFullScreenAd> loaded, Action<string> failed);

    void LoadBanners(AdSlot slot, Action<IReadOnlyList<IBannerAd>> loaded, Action<string> failed);
}

/// <summary>A request for ads from one of the account's slots.</summary>
public sealed record AdSlot(string CodeId)
{
    public bool SupportsDeepLink { get; init; } = true;

    public bool IsHorizontal { get; init; } = true;

    public AdSize ImageSize { get; init; } = new(1080, 1920);

    /// <summary>The size of a banner on the screen.</summary>
    public AdSize ViewSize { get; init; }

    public int AdCount { get; init; } = 1;
}

/// <summary>A loaded video, which is shown once.</summary>
public interface IFullScreenAd
{
    event Action? Shown;

    /// <summary>Comes before <see cref="Closed"/>, unless the player skips the video.</summary>
    event Action? Completed;

    event Action? Closed;

    IReadOnlyDictionary<string, object> MediaExtraInfo { get; }

    void Show();
}

/// <summary>A loaded banner.</summary>
public interface IBannerAd
{
    /// <summary>The player does not want to see it, for the reason given.</summary>
    event Action<string>? Disliked;

    void Show(TimeSpan carouselInterval);

    void DestroyView();
}
