using Rangefall.Services.WebConfiguration;

namespace Rangefall.Data.Config;

public sealed partial class GameSettings
{
    public const string DefaultBackgroundName = "Background1";
    public const AgeNoticeType AgeNotice = AgeNoticeType.Age8;

    /// <summary>The accumulated score that opens the timed mode.</summary>
    public const int MaxArcadeUnlockScore = 2500;

    /// <summary>The accumulated score that opens the skeet mode.</summary>
    public const int MaxSkeetUnlockScore = 5000;

    private const float DefaultCameraZPos = -10;
    private const float DefaultCameraFieldOfView = 60;

    public static IReadOnlySet<int> GoldenGuns { get; } = new HashSet<int> { 1103, 1105, 1110, 1111, 1112, 1113, 1114 };

    /// <summary>The depth of the battle camera, which start-up fits to the screen.</summary>
    public static float CameraZPos { get; set; } = DefaultCameraZPos;

    public static float CameraFieldOfView { get; set; } = DefaultCameraFieldOfView;

    public static GameSettingInfo GameSettingInfo { get; private set; } = new();

    /// <summary>The web configuration's values, or their defaults while there is none.</summary>
    public static OtherConfig OtherConfig => WebConfigManager.Instance?.Config.OtherConfig ?? new OtherConfig();

    public static string AnalyticsAppKey => GameSettingInfo.AnalyticsAppKey;

    public static string AppChannelId => GameSettingInfo.AppChannelId;

    public static string WebConfigUrl => GameSettingInfo.WebConfigUrl;

    public static string TransferDownloadUrl => GameSettingInfo.TransferUrl + "/data_transfer/download_data.php";

    public static string TransferUploadUrl => GameSettingInfo.TransferUrl + "/data_transfer/upload_data.php";

    public static string RateUrl => OtherConfig.RateUrl;

    public static string ShortUrl => OtherConfig.ShortUrl;
}

/// <summary>The age ratings that the home screen can show.</summary>
public enum AgeNoticeType
{
    Age8 = 8,
    Age12 = 12,
    Age16 = 16,
}
