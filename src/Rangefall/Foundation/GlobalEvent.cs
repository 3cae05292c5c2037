namespace Rangefall.Foundation;

/// <summary>What can be sent on the bus or to a gun. The task table names events by these numbers.</summary>
public enum GlobalEvent
{
    GameStartEvent = 0,
    GameReadyEvent = 1,

    /// <summary>Arg0 is 1 when the weapon window is to open afterwards.</summary>
    GameFinishEvent = 2,
    GameFinishingEvent = 3,
    GameResumeEvent = 4,
    GamePauseEvent = 5,
    GameRebornEvent = 6,
    GameGuidePauseEvent = 7,

    /// <summary>Arg0 is the chosen play mode.</summary>
    GameLevelStartEvent = 8,
    GamePauseUIEvent = 9,

    /// <summary>Arg0 is the kind of feat, a <c>SpecialTaskConditionType</c>.</summary>
    SpecialAchieveEvent = 100,

    /// <summary>Arg0 is the target's id, Arg1 its type.</summary>
    DestroyCountEvent = 101,

    /// <summary>Arg1 is the bullet's type.</summary>
    BulletUseCountEvent = 102,

    /// <summary>Arg0 is the target's id.</summary>
    NewItemCountEvent = 103,

    /// <summary>Arg0 is the upgraded attribute.</summary>
    AttrUpCountEvent = 104,

    /// <summary>Arg0 is 1 for a golden gun, else the weapon's id.</summary>
    WeaponCountEvent = 105,

    /// <summary>Arg0 is the target's id.</summary>
    DropGroundCountEvent = 106,

    // The daily counters carry the play mode in Arg0, unless they say otherwise.
    DailyModeDestroyItemEvent = 200,

    /// <summary>Arg0 is the target's id.</summary>
    DailyDestroyItemEvent = 201,
    DailyClassicRanpageEvent = 202,
    DailyArcadeFeverEvent = 203,
    DailyComboEvent = 204,
    DailyClassicNoMissEvent = 205,
    DailySkeetPerfectEvent = 206,
    DailyArcadeCombo5Event = 207,
    DailySkeetFarEvent = 208,

    /// <summary>Arg1 is the final score.</summary>
    DailyScoreAboveEvent = 209,

    /// <summary>Arg1 is the final score.</summary>
    DailyScoreCountEvent = 210,
    DailyClassicOneBloodTimeEvent = 211,

    /// <summary>Carries nothing.</summary>
    DailyWatchAds = 212,

    /// <summary>Never sent: the end of the daily range.</summary>
    DailyTaskEnd = 213,

    UIBottomCanvasHideEvent = 10001,
    UIBottomCanvasShowEvent = 10002,
    UIBackAction = 10003,
    UITopCanvasHideEvent = 10004,
    UITopCanvasShowEvent = 10005,

    // From here to the furious state, events are handed to a gun and never travel on the bus.
    GunOneShotKill = 20001,

    /// <summary>Arg0 is the number of targets that the bullet hit.</summary>
    GunBulletDestroy = 20002,

    /// <summary>Arg0 is the combo count.</summary>
    GunShotCombo = 20003,
    GunReloadFinish = 20004,
    BulletPenetrateExplode = 20005,

    /// <summary>Arg0 is 1 when fever or fury starts, 0 when it ends.</summary>
    GameStateFuriousEvent = 30000,

    /// <summary>Arg0 is 1 when a skill pack becomes available, 0 when it is gone.</summary>
    GameSkillPackEvent = 30001,
}
