namespace Rangefall.Services.Ads;

/// <summary>What last happened to a rewarded video. Pay only after <see cref="AdRewarded"/>.</summary>
public enum RewardVideoState
{
    AdLoaded,
    AdRewarded,

    /// <summary>The video has gone, watched or not. A load that failed is reported like this too.</summary>
    AdClosed,
    AdStartPlaying,
    AdUnHandle,
}

/// <summary>Who asked for a video.</summary>
public enum RewardSourceType
{
    Unknown,
    MainScene,
    WeaponScene,
    RebornReward,
    ExtraReward,
}
