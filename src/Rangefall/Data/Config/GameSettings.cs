using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Data.Config;

/// <summary>Loads the configuration, the tables and the save, and decides when the save is written.</summary>
public sealed partial class GameSettings
{
    public const string SaveFileName = "PlayerSave.json";
    public const string DeviceInfoKey = "DeviceInfo";
    public const string UserInfoKey = "UserInfo";

    private const string UntitledSaveFileName = SaveFileName + "_untitled";

    private static GameSettings? _instance;
    private static bool _scheduleSave;

    private GameSettings(PlayerBaseAttributeConfig baseAttributes, PlayerSaveData save) =>
        (PlayerBaseAttributeConfig, PlayerSaveData) = (baseAttributes, save);

    public static GameSettings Instance => _instance ?? throw new InvalidOperationException("Load the settings first.");

    public PlayerBaseAttributeConfig PlayerBaseAttributeConfig { get; }

    /// <summary>The player's progress. An account transfer replaces it, so ask for it each time.</summary>
    public PlayerSaveData PlayerSaveData { get; }

    /// <summary>Loads everything, once. All content comes before the save, so bad content never touches it.</summary>
    /// <exception cref="BadContentException">A table or a configuration is missing or malformed.</exception>
    public static void Load()
    {
        if (_instance is not null)
        {
            return;
        }

        LoadGameSettingInfo();
        Log.Info("start load setting");
        TemplateDataManager.LoadTemplateData();
        GameConfig.Load();
        Reload();
        Log.Info("end load setting");
    }

    /// <summary>Replaces the save in memory with the one on disk.</summary>
    public static void Reload()
    {
        var baseAttributes = JsonContent.Read<PlayerBaseAttributeConfig>("Configs/PlayerBaseAttribute.json");
        PreferenceOrNew(DeviceInfoKey, () => Application.DeviceId);

        // Without its title the real save would pass for a damaged one, so it is left alone until the title is back.
        var file = GameSettingInfo.SaveTitle.Length > 0 ? IncomingSave.Settle(SaveFileName) : UntitledSaveFileName;
        _instance?.PlayerSaveData.Unload();
        _instance = new GameSettings(baseAttributes, PlayerSaveData.Load(file));

        var records = _instance.PlayerSaveData.MyRecordData;
        if (records.CurrentSceneMapName.Length == 0)
        {
            records.CurrentSceneMapName = DefaultBackgroundName;
        }
    }

    /// <summary>Has the save deliver what is paid for.</summary>
    public static void BuildBindings()
    {
        var save = Instance.PlayerSaveData;
        save.MyStoreManager.OnPurchaseStateChanged += save.MyStoreData.OnPurchaseCallback;
    }

    /// <summary>Writes the save if it has changed. False when there is no save, or it could not be written.</summary>
    public static bool Save()
    {
        _scheduleSave = false;
        if (_instance is null)
        {
            return false;
        }

        var isWritten = _instance.PlayerSaveData.Save();
        UnsavedProgress.Note(isWritten);
        return isWritten;
    }

    public static void ScheduleSave() => _scheduleSave = true;

    public static void CheckScheduleSave()
    {
        if (_scheduleSave || _instance is { PlayerSaveData.NeedSave: true })
        {
            Save();
        }
    }

    /// <summary>The player's identifier, which is made on first use and kept outside the save.</summary>
    public static string UserInfo() => PreferenceOrNew(UserInfoKey, MyUtils.GenerateUID);

    internal static void Reset()
    {
        (_instance, _scheduleSave) = (null, false);
        (CameraZPos, CameraFieldOfView) = (DefaultCameraZPos, DefaultCameraFieldOfView);
        GameSettingInfo = new GameSettingInfo();
    }

    private static void LoadGameSettingInfo()
    {
        try
        {
            GameSettingInfo = JsonContent.Read<GameSettingInfo>("Configs/GameSetting.json");
        }
        catch (BadContentException e)
        {
            Log.Error($"fail to get game setting, e={e.Message}");
        }
    }

    private static string PreferenceOrNew(string key, Func<string> create)
    {
        var value = Preferences.Get(key);
        if (value.Length == 0)
        {
            value = create();
            Preferences.Set(key, value);
        }

        return value;
    }
}
