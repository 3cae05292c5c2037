using Rangefall.BattleView;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.Game.Levels;

/// <summary>
/// The rules of the normal mode, which the other modes build on: endless levels of waves, with combos, fever and the
/// effects of packs.
/// </summary>
public partial class NormalLevelModel
{
    /// <summary>Raised when the level or the wave changes.</summary>
    public event Action? OnDataChanged;

    public int MaxNewItemForEveryGame { get; set; } = 2;

    public int CurrentLevel { get; protected set; } = 1;

    public int CurrentWave
    {
        get;
        protected set
        {
            field = value;
            OnDataChanged?.Invoke();
        }
    }

    /// <summary>The level and the wave, as in "3-2".</summary>
    public string Label => $"{CurrentLevel}-{CurrentWave}";

    /// <summary>The gold that this game may still give out. A combo can take it below 0.</summary>
    public int CurrentLeftCoinToGen { get; set; }

    protected static ItemGenerator Spawner => ItemGenerator.Instance;

    protected static GameViewController? View => GameController.Instance.MyGameViewer;

    protected static bool IsRunning => GameController.Instance.State == GameState.Running;

    protected TargetDraw Targets { get; } = new();

    protected bool MayBringNewKind => NewItemCollectedForThisGame < MaxNewItemForEveryGame;

    private int NewItemCollectedForThisGame { get; set; }

    /// <summary>Wires the model up, once, before the first game.</summary>
    public virtual void Init()
    {
        InitCombos();
        InitFever();
    }

    public virtual void StartGame()
    {
        // First, so that emptying the screen does not count as clearing the last game's wave.
        StopWaves();
        ClearField();
        (NewItemCollectedForThisGame, CurrentLevel, CurrentLeftCoinToGen) = (0, 1, 0);
        ResetComposition();
        StartLevel();
        FeverModel.Restart();
        ResetCombosAndEffects();
    }

    /// <summary>Begins the current level again. The fever is kept.</summary>
    public virtual void Reborn()
    {
        Spawner.ClearUp();
        Spawner.IsEnabled = true;
        StopWaves();
        _gunBoxes.Reborn();
        ResetCombosAndEffects();
        StartLevel();
    }

    public virtual void FinishGame()
    {
        StopWaves();
        FeverModel.StopCombo();
        ResetCombosAndEffects();
    }

    public virtual void Update()
    {
        if (IsRunning)
        {
            UpdateWaves();
        }

        UpdateCombosAndEffects();
    }

    /// <summary>Gives back what the model borrowed for the battle.</summary>
    public virtual void OnDestroy()
    {
    }

    public void OnItemCollected(int id, int count, bool isNew)
    {
        if (isNew)
        {
            NewItemCollectedForThisGame++;
            Logger.LogInfoFormat($"new item got, id={id}");
        }
    }

    /// <summary>Empties the screen, and forgets the last game's kills and lamps.</summary>
    protected void ClearField()
    {
        Spawner.LastDestroyItemPos = Vector3.Zero;
        Spawner.ClearUp();
        Targets.StartGame();
    }

    protected void ResetCombosAndEffects()
    {
        ResetComboInfo();
        ClearAllEffect();
    }

    protected void UpdateCombosAndEffects()
    {
        UpdateKillCombo();
        CombosComboModel.Update();
        FeverModel.Update();
        SpecialEffectUpdate();
    }
}
