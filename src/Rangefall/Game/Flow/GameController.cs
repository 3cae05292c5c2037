using Rangefall.Data.Config;
using Rangefall.Foundation.Threading;

namespace Rangefall.Game.Flow;

/// <summary>The application controller: it lives in the main scene and steers the game from start-up to quit.</summary>
public sealed partial class GameController : Component
{
    private readonly AsyncActionManager _asyncActionManager = new();

    public static GameController Instance { get; internal set; } = null!;

    /// <summary>Has the action run on the main thread, in a later frame. Any thread may call this.</summary>
    public void RunInGameThread(Action action) => _asyncActionManager.RegisterAction(action);

    protected override void OnCreate()
    {
        Instance = this;
        GameSettings.Load();
        GameConfig.Instance.ApplyLogSettings();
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
