using Rangefall.Data.Config;
using Rangefall.Foundation.Threading;
using Rangefall.Services.Ads;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Game.Flow;

/// <summary>The application controller: it lives in the main scene and steers the game from start-up to quit.</summary>
public sealed partial class GameController : Component
{
    private readonly AsyncActionManager _asyncActionManager = new();

    public static GameController Instance { get; internal set; } = null!;

    public AntiAddictionManager AntiAddictionManager { get; } = new();

    /// <summary>Has the action run on the main thread, in a later frame. Any thread may call this.</summary>
    public void RunInGameThread(Action action) => _asyncActionManager.RegisterAction(action);

    protected override void OnCreate()
    {
        Instance = this;
        GameSettings.Load();
        GameConfig.Instance.ApplyLogSettings();
    }

    protected override void OnStart()
    {
        WebConfigManager.Instance!.OnWebConfigGotEvent += AdsManager.Instance.OnWebConfigChange;
        GameSettings.BuildBindings();
        AdsManager.Instance.Init();
        AntiAddictionManager.InitializeSDK();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            HandleBackButton();
        }

        _asyncActionManager.ExecuteAsyncAction();
    }

    protected override void OnApplicationQuit() => GameSettings.CheckScheduleSave();
}
