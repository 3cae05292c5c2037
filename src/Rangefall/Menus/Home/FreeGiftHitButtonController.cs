using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Menus.Tasks;

namespace Rangefall.Menus.Home;

/// <summary>What the gift box is doing.</summary>
public enum GiftState
{
    Unknown,
    Running,
    Ready,

    /// <summary>The gift has just been taken.</summary>
    Open,
}

/// <summary>The gift box: it counts down to the next free gift, opens, and pays when it is shot.</summary>
public sealed class FreeGiftHitButtonController : HitButtonController
{
    public const string OpenParameter = "IsOpen";

    private const float OpenSeconds = 3;

    // What the box counts as among the things that the player has destroyed.
    private const int GiftTargetId = 5;

    private FreeGiftManager? _gifts;
    private Task? _currentTask;
    private bool _needCountDown;

    public required Label CountDownText { get; init; }

    /// <summary>The plate under <see cref="CountDownText"/>, shown while there is a time on it.</summary>
    public required Node CountDownPanel { get; init; }

    public required Animator MyAnimator { get; init; }

    public required TweenPlayer MyTweenAnimation { get; init; }

    public required Node GiftEffect { get; init; }

    public GiftState GiftState
    {
        get;
        private set
        {
            field = value;
            GiftEffect.IsShown = value is GiftState.Ready or GiftState.Open;
            MyAnimator.SetBool(OpenParameter, GiftEffect.IsShown);
        }
    }

    protected override void HandleHitEvent()
    {
        MyTweenAnimation.Replay();
        SetCanHit(true);
        if (GiftState == GiftState.Ready)
        {
            _currentTask?.SendPrize(ScreenPosition);
            GiftState = GiftState.Open;
            this.CallAfter(OpenSeconds, OnRewardEnd);
            GlobalNofitier.Instance.Send(GlobalEvent.DestroyCountEvent, new(GiftTargetId));
            GameSettings.ScheduleSave();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _gifts = GameSettings.Instance.PlayerSaveData.FreeGiftManager;
        _gifts.OnTaskStateChangeEvent += OnTaskStateChange;
        OnRewardEnd();
    }

    protected override void OnFrame()
    {
        if (_needCountDown && _currentTask is { State: TaskState.TaskRunning } task)
        {
            ShowTimeLeft(task);
        }
    }

    protected override void OnDestroy()
    {
        _gifts?.OnTaskStateChangeEvent -= OnTaskStateChange;
        base.OnDestroy();
    }

    // The box closes first, so that a gift that is ready already can open it again.
    private void OnRewardEnd()
    {
        GiftState = GiftState.Running;
        CheckNextTask();
    }

    private void CheckNextTask()
    {
        CountDownPanel.IsShown = _needCountDown = false;
        if (_gifts?.Tasks.FirstOrDefault(task => task.State != TaskState.TaskFinish) is { } next)
        {
            ShowTask(next);
        }
    }

    private void OnTaskStateChange(Task task)
    {
        Logger.LogFormat($"Task State change {task.State}");
        if (task.State != TaskState.TaskFinish)
        {
            ShowTask(task);
        }
    }

    private void ShowTask(Task task)
    {
        _currentTask = task;
        CountDownPanel.IsShown = _needCountDown = task.State == TaskState.TaskRunning;
        if (_needCountDown)
        {
            ShowTimeLeft(task);
        }
        else
        {
            CountDownText.Text = "";
            GiftState = GiftState.Ready;
        }
    }

    private void ShowTimeLeft(Task task)
    {
        var left = TimeSpan.FromTicks(Math.Max(0, (task.Condition.DueTime - Time.LocalNow).Ticks));
        CountDownText.Show($"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
    }
}
