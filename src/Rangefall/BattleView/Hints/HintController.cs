using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.BattleView.Hints;

/// <summary>
/// The hint hand. It shows an idle player where to start and follows the first targets of every battle; for a new
/// player it also stops the game until they have been shot at.
/// </summary>
public sealed class HintController : Component
{
    private const int GuidedTargets = 2;
    private const float IdleSeconds = 5;
    private const float FirstPauseSeconds = 0.8f;
    private const float NextPauseSeconds = 0.2f;

    // The game stops only for a target well inside the screen.
    private const float LowestPause = 550;
    private const float HighestPause = Screen.Height - 350;

    private float _timer = IdleSeconds;
    private float _hintTimer = FirstPauseSeconds;

    public static HintController Instance { get; internal set; } = null!;

    /// <summary>How far the hand is from the point that it marks.</summary>
    public static Vector2 Offset => new(10, -20);

    public required UiNode HintHand { get; init; }

    public required Node GunTransform { get; init; }

    public Node MaskPanel { get; set; } = null!;

    public Button HintTapButton { get; set; } = null!;

    /// <summary>How many open windows want the back key. The hand waits until there is none.</summary>
    public int OverlayHintCount { get; set; }

    /// <summary>What the hand points at. Clearing it ends a pause of the first-play guide.</summary>
    public Node? Target
    {
        get => field.Exists() ? field : null;
        set
        {
            if (Target != value)
            {
                field = value;
                OnTargetChanged();
            }
        }
    }

    /// <summary>How many more targets of this battle the hand follows.</summary>
    public int GuideCount
    {
        get;
        set
        {
            if (value < field)
            {
                HideHint();
            }

            field = value;
        }
    } = GuidedTargets;

    private static HintManager Saved => GameSettings.Instance.PlayerSaveData.MyHintManager;

    private static GameState State => GameController.Instance.State;

    public void HideHint() => HintHand.IsShown = false;

    /// <summary>Ends a pause of the guide with one shot at where the pointer is.</summary>
    public void HideHintMask()
    {
        GlobalNofitier.Instance.Send(GlobalEvent.GameResumeEvent);
        MaskPanel.IsShown = false;
        GameController.Instance.ViewWrapper.OnTouchStart();
        GameController.Instance.ViewWrapper.OnTouchEnd();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => GlobalNofitier.Instance.OnEvent += OnGlobalEvent;

    protected override void OnFrame()
    {
        _timer -= Time.Delta;
        if (State is GameState.Prepare or GameState.Finish)
        {
            WatchIdlePlayer();
        }
        else if (State == GameState.Running)
        {
            Guide();
        }
    }

    protected override void OnDestroy() => GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;

    private void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e == GlobalEvent.GameStartEvent)
        {
            GuideCount = GuidedTargets;
        }
        else if (e is GlobalEvent.GameFinishingEvent or GlobalEvent.GameFinishEvent)
        {
            _timer = IdleSeconds;
            HideHint();
        }
    }

    private void OnTargetChanged()
    {
        if (Target is { } target && State == GameState.Running && GuideCount > 0)
        {
            ShowHint((target.Position + GunTransform.Position) / 2);
        }
        else if (Target is null && Saved.FirstHintGuide)
        {
            HideHintMask();
        }
    }

    private void WatchIdlePlayer()
    {
        if (Input.WasAnyPressed)
        {
            _timer = IdleSeconds;
            HideHint();
        }

        if (_timer <= 0 && OverlayHintCount == 0 && Target is { } target)
        {
            _timer = IdleSeconds;
            ShowHint(target.Position);
        }
    }

    private void Guide()
    {
        if (GuideCount <= 0 && Saved.FirstHintGuide)
        {
            Saved.FirstHintGuide = false;
        }

        if (GuideCount <= 0 || Target is not { } target)
        {
            HideHint();
            return;
        }

        MoveHand(target.Position);
        if (Saved.FirstHintGuide)
        {
            _hintTimer -= Time.Delta;
            if (_hintTimer <= 0 && HintHand.Position.Y is >= LowestPause and <= HighestPause)
            {
                _hintTimer = NextPauseSeconds;
                ShowHintMask();
            }
        }
    }

    private void ShowHint(Vector3 worldPoint)
    {
        if (!HintHand.IsShown)
        {
            HintHand.IsShown = true;
            MoveHand(worldPoint);
        }
    }

    private void MoveHand(Vector3 worldPoint) =>
        HintHand.Position = (Camera.Main.WorldToScreen(worldPoint).XY + Offset).WithZ(0);

    private void ShowHintMask()
    {
        GlobalNofitier.Instance.Send(GlobalEvent.GameGuidePauseEvent);
        MaskPanel.IsShown = HintHand.IsShown = true;
        MaskPanel.Position = MaskPanel.Position with { Y = HintHand.Position.Y };
        HintTapButton.Node.Position = HintTapButton.Node.Position with { X = HintHand.Position.X };
    }
}
