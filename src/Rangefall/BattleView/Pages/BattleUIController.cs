/*
 * Opens the right page for the context it was given and turns the player's choices into global
 * events. OnWindowInit has to store the context before OnStart picks the page from it. The other
 * parts of the class handle the revive offer, the videos, the result and the picture, and share
 * _context, _removeAds and the action queue declared here. Closing has two stages: the game is
 * released at once, and the stored handler runs after the pages have faded.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Threading;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Services.Ads;

namespace Rangefall.BattleView.Pages;

/// <summary>
/// The window that stands over a battle whenever play stops: the pause, the offer to revive, and the result. It only
/// sends the events that move the battle on.
/// </summary>
public sealed partial class BattleUIController : WindowController, IWindowClosingHandler
{
    /// <summary>
    /// Sent with the finish event so that listeners can tell a request for the weapons from a plain
    /// return home.
    /// </summary>
    private const int OpensWeapons = 1;

    private readonly AsyncActionManager _asyncActionManager = new();
    /// <summary>
    /// Read once when the window is created, so all its branches agree even if the setting changes
    /// while it is open.
    /// </summary>
    private readonly bool _removeAds = Save.MyStoreData.NoAds;
    private BattleUIContext? _context;
    private ResumeCountDown? _resumeCountDown;
    private Action? _cleanUp;

    public Page BattlePauseCanvas { get; set; } = null!;

    public Page BattleResumeCanvas { get; set; } = null!;

    public required Template PauseCountDownPrefab { get; init; }

    protected override Action BackAction => OnBack;

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Without a context the score counts as 0.
    /// </summary>
    private int CurrentScore => _context?.CurrentScore ?? 0;

    public void OnResume()
    {
        // HidePages hides the resume page too, so it has to run before that page is shown.
        HidePages();
        Game.MyGameViewer?.ShowBattleUI();
        BattleResumeCanvas.Show();
        _resumeCountDown = PauseCountDownPrefab.Instantiate(Node).Require<ResumeCountDown>();
        // The countdown is given this window's id as the one to close, so OnResume does not close
        // anything itself.
        _resumeCountDown.CloseWindowName = WindowIds.BattleUI;
    }

    public void OnHome() => Finish(GlobalEventArgs.DefaultNothing);

    public void OnShowWeapon() => Finish(new(OpensWeapons));

    /// <summary>
    /// A restart sends resume and then start, with no finish event, unlike OnHome and OnShowWeapon.
    /// </summary>
    public void OnRestart()
    {
        ScreenShot.Node.IsShown = false;
        GlobalNofitier.Instance.Send(GlobalEvent.GameResumeEvent);
        GlobalNofitier.Instance.Send(GlobalEvent.GameStartEvent);
        Close();
    }

    public void OnShowRank() => WindowManager.Instance.OpenWindow(WindowIds.RankWindow);

    /// <summary>
    /// During the revive offer, going back refuses it and leads to the result. At any other time it
    /// ends the battle as OnHome does.
    /// </summary>
    public void OnBack() => (_isRebornCounting ? (Action)OnCancelReborn : OnHome)();

    /// <summary>Lets go of the game at once, and of the screen when the pages have faded.</summary>
    public void OnWindowClosed(Action handler)
    {
        // ShowResultAfterBanner checks this after its wait, so a result still on its way is
        // dropped.
        IsEnabled = false;
        _cleanUp = handler;
        _resumeCountDown?.Node.Destroy();
        ScreenShot.Node.IsShown = false;
        StopCounting();
        ResetGunState();
        HidePages();
        // The empty animation serves as a timer: after Page.CloseSeconds of real time it calls
        // HandleWindowClose, which runs the stored handler.
        Node.Animate(Page.CloseSeconds, _ => { }).InRealTime().Then(HandleWindowClose);
    }

    public void HandleWindowClose() => _cleanUp?.Invoke();

    /// <summary>
    /// A context of another type becomes null, and OnStart then shows no page.
    /// </summary>
    protected override void OnWindowInit(object? context) => _context = context as BattleUIContext;

    protected override void OnCreate()
    {
        base.OnCreate();
        AdsManager.Instance.OnRewardChanged += OnRewardVideoChanged;
    }

    protected override void OnStart()
    {
        switch (_context?.Type)
        {
            case BattleUIType.PauseType:
                BattlePauseCanvas.Show();
                break;
            case BattleUIType.RebornType:
                ShowRebornPage();
                break;
            // Catches each remaining type, tips and new score alike. A null does not match this
            // pattern.
            case { } result:
                ShowGameOver(result, needCheckVideo: true);
                break;
        }

        Logger.LogFormat($"last win coin={Game.PlayerModel.EarnedCoin}");
    }

    /// <summary>
    /// Outcomes queued by the ad callback and the result routine are carried out here.
    /// </summary>
    protected override void OnFrame() => _asyncActionManager.ExecuteAsyncAction();

    /// <summary>
    /// The ads manager is a shared instance and would otherwise go on calling a destroyed window.
    /// </summary>
    protected override void OnDestroy() => AdsManager.Instance.OnRewardChanged -= OnRewardVideoChanged;

    private void Finish(GlobalEventArgs args)
    {
        GlobalNofitier.Instance.Send(GlobalEvent.GameFinishEvent, args);
        Close();
    }

    /// <summary>
    /// Hides the pages without asking which one is open. A new page has to be added here, or it
    /// would stay up during the resume countdown and the closing fade.
    /// </summary>
    private void HidePages()
    {
        BattlePauseCanvas.Hide();
        BattleEndWithVideoCanvas.Hide();
        BattleGameOverCanvas.Hide();
        BattleEndWithTipsCanvas.Hide();
        BattleEndWithNewScoreCanvas.Hide();
        BattleResumeCanvas.Hide();
        ShareCanvas.Page.Hide();
    }
}
