using Rangefall.BattleView.Backgrounds;
using Rangefall.Data.Config;
using Rangefall.Foundation.Windows;

namespace Rangefall.Menus.SceneMap;

/// <summary>Keeps exactly one background up, and the player's choice of it in the save.</summary>
public sealed class BackgroundSceneManager : Component
{
    private static readonly string[] _sceneNames =
        [BackgroundScenes.Meadow, BackgroundScenes.Harbour, BackgroundScenes.Canyon];

    private string? _current;

    /// <summary>Raised when a change of background has finished.</summary>
    public event Action? OnBackgroundLoadedEvent;

    public static BackgroundSceneManager Instance { get; internal set; } = null!;

    /// <summary>Puts up the saved background, or the default one if the save names none that is known.</summary>
    public void Init()
    {
        var saved = GameSettings.Instance.PlayerSaveData.MyRecordData.CurrentSceneMapName;
        Log.Info($"scene name:{saved}");
        ChangeBackground(saved);
    }

    /// <summary>Switches to a background. A name that is not known draws one at random.</summary>
    public void ChangeBackground(string nextSceneName)
    {
        var isFirst = _current is null;
        _current = _sceneNames.Contains(nextSceneName) ? nextSceneName
            : isFirst ? GameSettings.DefaultBackgroundName
            : Rand.Pick(_sceneNames);
        GameSettings.Instance.PlayerSaveData.MyRecordData.CurrentSceneMapName = _current;

        if (WindowManager.Instance.GetWindowBy(_current) is not null || FindScene(_current) is not null)
        {
            OnBackgroundLoadedEvent?.Invoke();
        }
        else if (isFirst)
        {
            // As a plain scene it is there for the home screen's first frame.
            SceneLoader.Load(_current, LoadMode.Additive);
        }
        else
        {
            WindowManager.Instance.OpenWindow(WindowIds.Waiting);
            WindowManager.Instance.OpenWindow(_current, openAction: _ => FinishChange());
        }
    }

    protected override void OnCreate() => Instance = this;

    private static Scene? FindScene(string name) =>
        SceneLoader.Loaded.FirstOrDefault(scene => scene.Name == name && scene.Roots.Count > 0);

    private static void TakeDown(string name)
    {
        switch (WindowManager.Instance.GetWindowBy(name))
        {
            case { WindowStatus: WindowStatus.Loaded } window:
                WindowManager.Instance.CloseWindow(window);
                break;
            case null when FindScene(name) is { } scene:
                SceneLoader.Unload(scene);
                break;
        }
    }

    private void FinishChange()
    {
        WindowManager.Instance.CloseWindow(WindowIds.Waiting);
        foreach (var name in _sceneNames.Where(name => name != _current))
        {
            TakeDown(name);
        }

        OnBackgroundLoadedEvent?.Invoke();
    }
}
