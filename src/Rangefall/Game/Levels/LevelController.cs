/*
 * Links one level model to the scene around it. OnCreate picks the model for the mode and
 * publishes Instance; OnStart subscribes the model to the spawner, the item collection, the game
 * state and the global events, then initialises it. From then on each frame and each event is
 * handed to CurrentLevel, whose own changes come back out through OnLevelDataChanged. OnDestroy
 * undoes the subscriptions, so every one added in OnStart needs its match there.
 */
using Rangefall.Art.Music;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Models;

namespace Rangefall.Game.Levels;

/// <summary>Drives a battle scene's level model: it ticks it, and tells it all that happens around it.</summary>
public class LevelController : ProgressItemBase
{
    /// <summary>
    /// Kept from OnStart so that OnDestroy unsubscribes from the very object it subscribed to. It
    /// is null if OnStart has not run.
    /// </summary>
    private ItemCollectionData? _collection;

    /// <summary>Raised when the level or the wave changes, and with each second of the timed mode.</summary>
    public event Action<LevelController>? OnLevelDataChanged;

    /// <summary>None outside a battle.</summary>
    public static LevelController? Instance { get; internal set; }

    /// <summary>
    /// Read in OnCreate to choose the model, so it must be set when the component is made.
    /// </summary>
    public PlayLevelType LevelType { get; init; }

    public int MaxNewItemForEveryGame { get; init; } = 2;

    public IReadOnlyList<AudioClip> FeverClips { get; init; } = [Soundtrack.Fever];

    /// <summary>
    /// Null until OnCreate has run, and so are the members that forward to it.
    /// </summary>
    public NormalLevelModel CurrentLevel { get; private set; } = null!;

    public LevelModel MyLevelModel { get; } = new();

    public FeverModel FeverModel => CurrentLevel.FeverModel;

    /// <inheritdoc cref="NormalLevelModel.CurrentLeftCoinToGen"/>
    public int CurrentLeftCoinToGen
    {
        get => CurrentLevel.CurrentLeftCoinToGen;
        set => CurrentLevel.CurrentLeftCoinToGen = value;
    }

    public void InvokeLevelDataChangeEvent() => OnLevelDataChanged?.Invoke(this);

    /// <summary>A bomb has gone off, and takes every target with it.</summary>
    public void OnBomb()
    {
        // Clearing first means that the level hears of zero targets and of the wave's end before
        // it handles the bomb itself.
        ItemGenerator.Instance.ClearUp();
        CurrentLevel.OnBomb();
    }

    protected override void OnCreate()
    {
        MyLevelModel.Load();
        // Any mode without an arm of its own plays as skeet.
        CurrentLevel = LevelType switch
        {
            PlayLevelType.NormalLevel => new NormalLevelModel(),
            PlayLevelType.TimeLevel => new TimeLevelModel(),
            _ => new SkeetLevelModel(),
        };
        CurrentLevel.OnDataChanged += InvokeLevelDataChangeEvent;
        Instance = this;
        // Progress stays registered until the end of OnStart, when the level is wired and
        // initialised.
        RegisterProgress();
    }

    protected override void OnStart()
    {
        GameController.Instance.OnGameStateChanged += OnGameStateChanged;
        // Done here and not in OnCreate, because the spawner sets its Instance in its own
        // OnCreate.
        ItemGenerator.Instance.OnItemNumChangedEvent += CurrentLevel.OnItemNumChange;
        ItemGenerator.Instance.OnWaveGenerateFinish += CurrentLevel.OnWaveGenerateFinish;
        _collection = GameSettings.Instance.PlayerSaveData.ItemCollectionData;
        _collection.OnItemAdd += CurrentLevel.OnItemCollected;
        // Both settings are handed over before Init, so that the model has them when it starts up.
        CurrentLevel.MaxNewItemForEveryGame = MaxNewItemForEveryGame;
        CurrentLevel.FeverClips = FeverClips;
        CurrentLevel.Init();
        GlobalNofitier.Instance.OnEvent += OnGlobalEvent;
        UnregisterProgress();
    }

    protected override void OnFrame() => CurrentLevel.Update();

    protected override void OnDestroy()
    {
        ItemGenerator.Instance.OnWaveGenerateFinish -= CurrentLevel.OnWaveGenerateFinish;
        ItemGenerator.Instance.OnItemNumChangedEvent -= CurrentLevel.OnItemNumChange;
        GameController.Instance.OnGameStateChanged -= OnGameStateChanged;
        GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;
        // The null-conditional form skips the removal when no collection was taken.
        _collection?.OnItemAdd -= CurrentLevel.OnItemCollected;
        CurrentLevel.OnDataChanged -= InvokeLevelDataChangeEvent;
        CurrentLevel.OnDestroy();
        Instance = null;
    }

    protected virtual void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Prepare or GameState.Running:
                // Written to the shared configuration on entering either state: the normal mode
                // limits ammunition, and the other modes do not.
                GameConfig.Instance.UnlimitedAmmo = LevelType != PlayLevelType.NormalLevel;
                break;
            case GameState.Start:
                CurrentLevel.StartGame();
                break;
            case GameState.Reborn:
                CurrentLevel.Reborn();
                break;
            case GameState.Finish:
                CurrentLevel.FinishGame();
                break;
        }
    }

    private void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e == GlobalEvent.DropGroundCountEvent)
        {
            CurrentLevel.OnDropGroundCountEvent();
        }
        else if (e == GlobalEvent.DestroyCountEvent)
        {
            // For this event Arg1 carries the destroyed target's type as a number, so a sender
            // must put a HitItemType there.
            CurrentLevel.OnDestroyCountEvent((HitItemTemplate.HitItemType)args.Arg1);
        }
    }
}
