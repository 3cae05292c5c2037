using Rangefall.BattleView;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Threading;
using Rangefall.Game.Models;

namespace Rangefall.Game.Flow;

/// <summary>The application controller: it lives in the main scene and steers the game from start-up to quit.</summary>
public sealed partial class GameController : Component
{
    private const float ScheduleSaveInterval = 30;

    private readonly AsyncActionManager _asyncActionManager = new();
    private float _time;

    public event Action<GameState>? OnGameStateChanged;

    public static GameController Instance { get; internal set; } = null!;

    public required GameViewWrapper ViewWrapper { get; init; }

    /// <summary>The mode of the current or the last battle.</summary>
    public PlayLevelType LevelType { get; private set; }

    public GameState State
    {
        get;
        private set
        {
            if (field != value)
            {
                Logger.LogFormat($"game state change,old={field}, new={value}");
                field = value;
                OnGameStateChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The view of the running battle.</summary>
    public GameViewController? MyGameViewer => ViewWrapper.MyViewController;

    public PlayerModel PlayerModel => ViewWrapper.MyGameModel.PlayerModel;

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    /// <summary>Buzzes the device, unless the player has switched that off.</summary>
    public static void Vibrate(long milliseconds = Vibration.DefaultMilliseconds)
    {
        if (Save.MyRecordData.IsVibrateOn)
        {
            Vibration.Vibrate(milliseconds);
        }
    }

    /// <summary>Has the action run on the main thread, in a later frame. Any thread may call this.</summary>
    public void RunInGameThread(Action action) => _asyncActionManager.RegisterAction(action);

    protected override void OnFrame()
    {
        _time += Time.Delta;
        if (Input.WasPressed(Key.Escape))
        {
            HandleBackButton();
        }

        if (_time > ScheduleSaveInterval)
        {
            _time = 0;
            GameSettings.CheckScheduleSave();
        }

        PauseIfUnseen();
        if (State == GameState.Running)
        {
            _buffHelper.UpdateBuffList(Time.UnscaledDelta);
        }

        Save.FreeGiftManager.Update(Time.UnscaledDelta);
        _asyncActionManager.ExecuteAsyncAction();
    }

    private static void Send(GlobalEvent e, GlobalEventArgs args = default) => GlobalNofitier.Instance.Send(e, args);
}
