/*
 * Ties the controller to the life of the application. OnCreate publishes Instance and loads the
 * settings, on which OnStart and the other methods rely. OnStart subscribes to events, opens the
 * home screen or Opening, and sets the delayed login and the repeated ads going. Pausing and
 * quitting are moments to write a scheduled save, and OnDestroy undoes the subscriptions to game
 * events and hints.
 */
using Rangefall.BattleView.Pickups;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.SceneMap;
using Rangefall.Menus.Settings;
using Rangefall.Services;
using Rangefall.Services.Ads;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Game.Flow;

public sealed partial class GameController
{
    /// <summary>
    /// Seconds from OnStart to the login and to the first ads round. With AdsInterval at 10, the
    /// rounds fall at about 5, 15 and 25 seconds.
    /// </summary>
    private const float ServicesDelay = 5;
    private const float AdsInterval = 10;
    private const int UnknownUserType = 0;

    // Kept, because an account transfer replaces the save before this controller goes.
    private HintManager? _hints;

    public AntiAddictionManager AntiAddictionManager { get; } = new();

    /// <summary>What the run opens with, in place of the home screen.</summary>
    public Action? Opening { get; init; }

    /// <summary>Writes the save, and quits.</summary>
    public static void ExitGame()
    {
        // Credited before the save is written, so that gold still on its way to the counter is in
        // it.
        CoinController.CreditGoldInFlight();
        GameSettings.Save();
        Application.Quit();
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameSettings.Load();
        GameConfig.Instance.ApplyLogSettings();
        FitCamera(Camera.Main);
    }

    protected override void OnStart()
    {
        Platform.Current.Analytics.Start(GameSettings.AnalyticsAppKey, GameSettings.AppChannelId);
        WebConfigManager.Instance?.OnWebConfigGotEvent += OnWebConfigGoEvent;
        WebConfigManager.Instance?.OnWebConfigGotEvent += AdsManager.Instance.OnWebConfigChange;
        SettingViewController.LoadSetting();
        GameSettings.BuildBindings();
        // Subscribed before the opening runs, so that an opening which starts a level straight
        // away finds its events handled.
        GlobalNofitier.Instance.OnEvent += OnGameEvent;
        AdsManager.Instance.Init();
        BackgroundSceneManager.Instance.Init();
        (Opening ?? OpenHome)();
        _hints = Save.MyHintManager;
        _hints.NewWeaponChangeEvent += OnNewWeaponChanged;
        // From here on, the end of the last buff brings time back to its normal pace.
        _buffHelper.NoBuffAction = ResetTimeScale;
        Save.ProductData.CheckUnlockContidion();
        AntiAddictionManager.InitializeSDK();
        this.CallAfter(ServicesDelay, LoginAntiAddiction);
        this.CallEvery(AdsInterval, AdsRoutine, firstAfter: ServicesDelay);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        GameSettings.CheckScheduleSave();
        // OnFrame asks this too, but frames may stop while the application is away, so the battle
        // is paused here at once.
        PauseIfUnseen();
        AntiAddictionManager.OnApplicationPause(isPaused);
    }

    protected override void OnApplicationQuit()
    {
        CoinController.CreditGoldInFlight();
        GameSettings.CheckScheduleSave();
    }

    protected override void OnDestroy()
    {
        GlobalNofitier.Instance.OnEvent -= OnGameEvent;
        // The field is still null if OnStart never ran.
        _hints?.NewWeaponChangeEvent -= OnNewWeaponChanged;
    }

    private static void FitCamera(Camera camera)
    {
        camera.FieldOfView = GameSettings.CameraFieldOfView = MyUtils.CalcFieldView();
        GameSettings.CameraZPos = MyUtils.CalcCameraZPos();
        // Only Z changes. The main camera is built at (0, 1.8, -10), so its height of 1.8 stays
        // and -10 gives way to the calculated distance.
        camera.Node.Position = camera.Node.Position with { Z = GameSettings.CameraZPos };
    }

    private static void OpenHome()
    {
        WindowManager.Instance.OpenWindow(WindowIds.TopBar);
        WindowManager.Instance.OpenWindow(WindowIds.Start);
        Save.MyRecordData.GetPlayerName();
        Save.MyRefreshDateData.CheckRefresh(Time.LocalNow);
        // One prompt at a time: when an update is offered the gift waits, and declining the update
        // opens it.
        if (!Prompts.CheckUpdate())
        {
            Prompts.CheckReward();
        }
    }

    private static void OnWebConfigGoEvent(WebConfig config) => Save.ProductData.AfterLoaded();

    private static void AdsRoutine()
    {
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.PreloadAds();
    }

    /// <summary>
    /// Login yields a routine, which does its work only when started. It runs after ServicesDelay,
    /// and again when a running battle is paused because the application went away.
    /// </summary>
    private void LoginAntiAddiction() =>
        this.StartRoutine(AntiAddictionManager.Login(GameSettings.UserInfo(), UnknownUserType));
}
