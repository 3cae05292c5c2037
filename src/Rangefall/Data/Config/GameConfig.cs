using Newtonsoft.Json;
using Rangefall.Foundation;

namespace Rangefall.Data.Config;

/// <summary>The game's tuning. The members that can be set are switched by the play modes.</summary>
public sealed class GameConfig
{
    public const string Version = "1.1.3";
    public const string Build = "1773";

    private static GameConfig? _instance;

    /// <summary>How a point on the screen becomes a point to shoot at.</summary>
    public enum AimMethodType
    {
        RayCastOnPlane,
        RayCastOnObject,
        RayCastOnAutoPlane,
    }

    public static GameConfig Instance => _instance ?? throw new InvalidOperationException("Load the settings first.");

    public bool EnableLog { get; init; } = true;

    /// <summary>Raised to <see cref="Logger.LogLevel.Warning"/> once the file has been read.</summary>
    [JsonProperty]
    public Logger.LogLevel LogLevel { get; private set; }

    public int MaxCoinRebornLeftCount { get; init; } = 10;

    public int MaxFreeRebornLeftCount { get; init; } = 10;

    public int MaxRateLeftCount { get; init; } = 1;

    public AimMethodType AimMethod { get; set; }

    public bool AutoAimAngle { get; set; }

    /// <summary>The auto-aim cone, in degrees.</summary>
    public float AimAngle { get; init; } = 30;

    public bool AutoAimInDistance { get; set; }

    public float AimDistance { get; init; } = 2;

    /// <summary>Auto-aim leads moving targets.</summary>
    public bool PredictAim { get; init; } = true;

    public float SphereCastRadius { get; set; } = 0.5f;

    /// <summary>The most target kinds in one level.</summary>
    public int MaxItemGenreForLevel { get; init; } = 4;

    public bool UnlimitedClip { get; set; }

    public bool UnlimitedAmmo { get; set; }

    /// <summary>Divides a gun's spread to give an angle.</summary>
    public float AnglePerAccuracy { get; init; } = 8;

    /// <summary>Divides a gun's spread in the skeet mode.</summary>
    public float AccuracyCorrection { get; init; } = 2;

    /// <summary>Divides a gun's recoil to give the kick of its model.</summary>
    public float RecoilPerForce { get; init; } = 200;

    public float CameraShakeStrengthPerRecoil { get; init; } = 0.06f;

    public float MaxScreenShakeStrength { get; init; } = 1;

    public float ArrowHitMassMultiple { get; init; } = 20;

    public bool DebugBreak { get; init; }

    // A section that the file leaves out is none, and its readers go by the section's own defaults.
    public FeverConfig? FeverConfig { get; init; }

    public FeverConfig? SkeetModeFeverConfig { get; init; }

    public ItemGenPositionConfig? ItemGenPositionConfig { get; init; }

    public LevelConfig? LevelConfig { get; init; }

    public TimeModeConfig? TimeModeConfig { get; init; }

    public GunDropPackConfig? GunDropPackConfig { get; init; }

    public SkeetModeConfig? SkeetModeConfig { get; init; }

    public SceneConfig? SceneConfig { get; init; }

    public ScoreToRankConfig? ScoreToRankConfig { get; init; }

    public PlayerSkillConfig? PlayerSkillConfig { get; init; }

    [JsonIgnore]
    public NameSetting NameSetting { get; } = new();

    [JsonIgnore]
    public SpecialSkillConfig SpecialSkillConfig { get; } = new();

    /// <summary>Hands the log over from start-up, which says everything, to play, which says what is wrong.</summary>
    public void ApplyLogSettings()
    {
        Logger.EnableLog = EnableLog;
        Logger.Level = LogLevel;
    }

    internal static void Load()
    {
        var config = JsonContent.Read<GameConfig>("Configs/GameConfig.json");
        config.NameSetting.Load();
        config.SpecialSkillConfig.Load();
        config.LogLevel = config.LogLevel < Logger.LogLevel.Warning ? Logger.LogLevel.Warning : config.LogLevel;
        _instance = config;
    }

    internal static void Reset() => _instance = null;
}
