/*
 * Runs the home window from its opening to the start of a battle. Opening a menu hides the row of
 * round buttons, and the menu's closing, a failed opening or a global event brings them back. When
 * a mode button raises DestroyEvent, a routine waits until no covering window is open, closes home
 * and then sends the start event with the chosen level type. Subscriptions made in OnCreate and
 * OnStart are undone together in OnDestroy, so a new one needs its partner there.
 */
using Rangefall.Art;
using Rangefall.BattleView.Hints;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Services.Share;

namespace Rangefall.Menus.Home;

/// <summary>The home screen: it readies the gun for the stall, opens the menus, and hands over to a battle.</summary>
public sealed class StartViewController : WindowController
{
    private const float AimPlaneZ = 7;
    private const float AimRadius = 0.1f;
    private const string ShareLabel = "StartView";

    /// <summary>
    /// An open window from this list holds back the hand-over to a battle. The exclusive ids are
    /// copied in once, when the type is initialised, so a later change to that list would not be
    /// seen here.
    /// </summary>
    private static readonly string[] _covers =
        [.. WindowManager.ExclusiveWindowList, WindowIds.AgeNotice, WindowIds.CommonDialog, WindowIds.Waiting,
            WindowIds.TransferWindow];

    /// <summary>The row of round buttons.</summary>
    public Node SelfCanvas { get; set; } = null!;

    public required StartGameButton StartGameMode1Button { get; init; }

    public required StartGameButton StartGameMode2Button { get; init; }

    public required StartGameButton StartGameMode3Button { get; init; }

    public required ScreenShotCreator ScreenShot { get; init; }

    /// <summary>
    /// OnStart and OnDestroy both loop over this, so a mode button added here is subscribed and
    /// unsubscribed alike.
    /// </summary>
    private StartGameButton[] ModeButtons => [StartGameMode1Button, StartGameMode2Button, StartGameMode3Button];

    public void OnDailyTask() => OpenMenu(WindowIds.DailyTask);

    public void OnAchievement() => OpenMenu(WindowIds.Achievement);

    public void OnRank() => OpenMenu(WindowIds.RankWindow);

    public void OnDaysReward() => OpenMenu(WindowIds.SevenDaysReward);

    public void OnSetting() => OpenMenu(WindowIds.Setting);

    public void OnSkills() => OpenMenu(WindowIds.SkillCollection);

    public void OnShare()
    {
        ShareButtons.Begin(ShareLabel);
        this.StartRoutine(Share());
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The login gift opens in the same frame as this window, and asks for the buttons to go before it starts.
        GlobalNofitier.Instance.OnEvent += OnGlobalEvent;
    }

    protected override void OnStart()
    {
        foreach (var button in ModeButtons)
        {
            button.DestroyEvent += OnGameStart;
        }

        HintController.Instance.Target = StartGameMode1Button.Node;
        if (GameController.Instance.State != GameState.Prepare)
        {
            Pool.ClearAllIdle();
        }

        // These values go into shared instances, not into this window, so they stay in force after
        // home closes until other code sets them.
        ItemGenerator.Instance.ItemGenerateZ = AimPlaneZ;
        GameConfig.Instance.AimMethod = GameConfig.AimMethodType.RayCastOnAutoPlane;
        GameConfig.Instance.SphereCastRadius = AimRadius;
        GameSettings.Instance.PlayerSaveData.MySkillData.CheckUnlockConditions();
        TemplateDataManager.SkillPackGetLevelDataManager.CheckUnlockConditions();
        Warmup.MakeTheRest();
    }

    protected override void OnDestroy()
    {
        foreach (var button in ModeButtons)
        {
            button.DestroyEvent -= OnGameStart;
        }

        GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;
    }

    private static bool IsCovered() => Array.Exists(_covers, id => WindowManager.Instance.GetWindowBy(id) is not null);

    private void OnGameStart(PlayLevelType levelType) => this.StartRoutine(HandOver(levelType));

    // A window that was opened while the pieces flew is waited for, or the battle would be lost unseen beneath it.
    private IEnumerator<Wait> HandOver(PlayLevelType levelType)
    {
        while (IsCovered())
        {
            yield return Wait.NextFrame;
        }

        // No yield stands between closing and sending, so the routine cannot be stopped with home
        // closed and the battle not announced. The level type travels as its int value, and a
        // receiver has to cast it back.
        Close();
        GlobalNofitier.Instance.Send(GlobalEvent.GameLevelStartEvent, new((int)levelType));
    }

    private void OnGlobalEvent(GlobalEvent eventId, GlobalEventArgs args)
    {
        // Other global events arrive here too and must leave the buttons alone. After this filter
        // a single comparison is enough to tell show from hide.
        if (eventId is GlobalEvent.UIBottomCanvasHideEvent or GlobalEvent.UIBottomCanvasShowEvent)
        {
            SelfCanvas.IsShown = eventId == GlobalEvent.UIBottomCanvasShowEvent;
        }
    }

    private void OpenMenu(string windowId)
    {
        // Hidden before the request, so that a failure reported during the call still has the last
        // word and shows the buttons again.
        SelfCanvas.IsShown = false;
        WindowManager.Instance.OpenWindow(windowId, closeAction: (_, _) => ShowButtons(), failAction: ShowButtons);
    }

    private void ShowButtons() => SelfCanvas.IsShown = true;

    private IEnumerator<Wait> Share()
    {
        ScreenShot.ShotCamera = Camera.Main;
        // The routine waits for the capture to finish because Invite reads ScreenShot.Picture
        // straight afterwards.
        yield return Wait.For(ScreenShot.TakePicture(needEnable: true, completeAcion: null));
        ShareButtons.Invite(GameSettings.GameSettingInfo.GameTitle, ScreenShot.Picture);

        // The sharer has it now, and home, which stays for the whole run, never shows it.
        ScreenShot.LetGo();
    }
}
