using static Rangefall.Foundation.Windows.WindowIds;

namespace Rangefall.Foundation.Windows;

/// <summary>Opens and closes windows. Each is a scene of its own on top of the main scene, battles included.</summary>
public sealed partial class WindowManager : Component
{
    // Loading and unloading each wait this long, so that they do not fall in the frame of the click that caused them.
    private const float SceneDelay = 0.1f;

    private static readonly HashSet<string> _singleWindows =
    [
        Achievement, Shop, Property, Collection, SevenDaysReward, BattleUI, Setting, SkillCollection, RankWindow,
        Weapon, Waiting, GunCollections, BattleMode1, BattleMode2,
    ];

    private readonly List<Window> _windows = [];

    /// <summary>Raised when a window's scene has loaded, before its opener hears of it.</summary>
    public event Action<Window>? WindowOpened;

    /// <summary>Raised first when a window begins to close.</summary>
    public event Action<Window>? WindowClosed;

    public static WindowManager Instance { get; internal set; } = null!;

    /// <summary>When a single window of these opens, the others close, in this order.</summary>
    public static IReadOnlyList<string> ExclusiveWindowList { get; } =
    [
        Weapon, Shop, Property, Collection, SevenDaysReward, Setting, Achievement, RankWindow, NewWeapon,
        SkillCollection, DailyTask,
    ];

    /// <summary>The parent of every window's canvas.</summary>
    public required UiNode UIRoot { get; init; }

    /// <summary>The windows that are loading or open, oldest first.</summary>
    public IReadOnlyList<Window> Windows => _windows;

    /// <summary>Starts to open a window. A single window that is already there stays as it is.</summary>
    /// <param name="failAction">Runs in place of the other two when it was there already, or did not load.</param>
    public void OpenWindow(
        string windowId,
        Action<Window>? openAction = null,
        Action<Window, object?>? closeAction = null,
        object? rawContext = null,
        LoadMode loadMode = LoadMode.Additive,
        Action? failAction = null)
    {
        Logger.LogFormat($"Open window {windowId}");
        if (!CheckSingleWindow(windowId))
        {
            failAction?.Invoke();
            return;
        }

        if (loadMode == LoadMode.Single)
        {
            CloseAllWindow();
        }

        var window = new Window
        {
            WindowId = windowId,
            RawContext = rawContext,
            OnOpenedAction = openAction,
            OnClosedAction = closeAction,
            LoadMode = loadMode,
            WindowStatus = WindowStatus.Loading,
        };
        _windows.Add(window);
        this.StartRoutine(DoOpenWindow(window, failAction));
    }

    /// <summary>The oldest window of that id, whether it is loading or open.</summary>
    public Window? GetWindowBy(string windowId)
    {
        foreach (var window in _windows)
        {
            if (window.WindowId == windowId)
            {
                return window;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Logger.LogWarning("WindowManager is created");
        }
        else
        {
            Instance = this;
        }
    }

    private bool CheckSingleWindow(string windowId)
    {
        if (!_singleWindows.Contains(windowId))
        {
            return true;
        }

        CheckExclusiveWindow(windowId);
        return GetWindowBy(windowId) is null;
    }

    private void CheckExclusiveWindow(string windowId)
    {
        if (ExclusiveWindowList.Contains(windowId))
        {
            foreach (var other in ExclusiveWindowList.Where(id => id != windowId && GetWindowBy(id) is not null))
            {
                CloseWindow(other);
            }
        }
    }

    private IEnumerator<Wait> DoOpenWindow(Window window, Action? failAction)
    {
        yield return Wait.For(DoLoadWindow(window));
        if (window.WindowStatus == WindowStatus.Loaded)
        {
            WindowOpened?.Invoke(window);
            window.OnOpenedAction?.Invoke(window);
        }
        else if (_windows.Remove(window))
        {
            failAction?.Invoke();
        }
    }

    private IEnumerator<Wait> DoLoadWindow(Window window)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(SceneDelay);
        var load = SceneLoader.Load(window.WindowId, window.LoadMode);
        yield return Wait.For(load);
        if (load.Scene is not { } scene)
        {
            yield break;
        }

        (window.Scene, window.Roots, window.WindowStatus) = (scene, [.. scene.Roots], WindowStatus.Loaded);
        Logger.LogFormat($"Loaded window '{window}' with id '{window.WindowId}'.");
        AnchorWindow(window);
        if (window.NeedClean)
        {
            // It was never told what to show, so it must not get a first frame or a closing animation.
            foreach (var root in window.Roots)
            {
                root.IsShown = false;
            }

            CloseWindow(window);
        }
    }

    private void AnchorWindow(Window window)
    {
        foreach (var root in window.Roots.OfType<UiNode>().Where(root => root.Get<Canvas>() is { IsScreenSpace: true }))
        {
            UIRoot.AddChild(root).Stretched();
        }
    }
}
