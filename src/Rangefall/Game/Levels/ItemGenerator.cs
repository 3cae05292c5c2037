using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Targets;

namespace Rangefall.Game.Levels;

/// <summary>The spawner: it throws the waves that a level hands it, and knows which targets are in the air.</summary>
public sealed partial class ItemGenerator : Component
{
    private readonly List<HittedController> _itemSet = [];
    private ItemGenerateExtraInfo _extraInfo;

    public ItemGenerator() => ItemGeneratePosVelDelegate = SetItemBornPosVel;

    /// <summary>Raised with the number of live targets.</summary>
    public event Action<int>? OnItemNumChangedEvent;

    public event Action<HittedController>? OnItemGenerated;

    /// <summary>Raised for a target that was shot or has landed, and not for those that are cleared away.</summary>
    public event Action<HittedController>? OnItemRemoved;

    public static ItemGenerator Instance { get; internal set; } = null!;

    /// <summary>The live targets that count, oldest first.</summary>
    public IReadOnlyList<HittedController> ItemSet => _itemSet;

    /// <summary>The sum of the places of the running combo's kills.</summary>
    public Vector3 LastDestroyItemPos { get; set; }

    /// <summary>Makes a target and launches it from one of the points whose digits are given.</summary>
    public HittedController? GenerateOneItemById(int itemId, string posRange)
    {
        if (TemplateDataManager.HitItemTemplateDataManager.Get(itemId) is not { } row)
        {
            Logger.LogWarningFormat($"hit item not found in HitItemConfig.csv, id={itemId}");
            return null;
        }

        var path = TargetPaths.Items + row.Prefab;
        if (Resources.Find<Template>(path) is not { } template)
        {
            var model = TemplateDataManager.ItemTemplateManager.Get(itemId)?.Model;
            Logger.LogFormat($"fail to get prefab object:{model}, path={path}");
            return null;
        }

        var node = template.Build();
        var target = node.Require<HittedController>();
        target.TemplateData = row;
        target.ExtraHp += _extraInfo.ExtraHp;
        SceneLoader.Main.Add(node);
        Place(target.Body!, row.Type, posRange);

        // The swoosh would otherwise begin at the origin, where the target came to life.
        node.GetInChildren<Trail>()?.Clear();
        target.DestroyItemEvent += OnItemDestroy;
        if (row.IsCountIn)
        {
            _itemSet.Add(target);
            OnItemNumChangedEvent?.Invoke(_itemSet.Count);
        }

        LevelController.Instance?.CurrentLevel.ResetNextWaveTime();
        return target;
    }

    /// <summary>Removes every live target, and tells no one.</summary>
    public void Reset()
    {
        foreach (var target in _itemSet)
        {
            target.DestroyItemEvent -= OnItemDestroy;
            target.DestroyMe(0);
        }

        _itemSet.Clear();
    }

    /// <summary>Removes every live target and ends the wave. The last wave is reported, running or not.</summary>
    public void ClearUp()
    {
        Reset();
        _waveGenerator?.Stop();
        OnItemNumChangedEvent?.Invoke(0);
        InvokeWaveGenerateFinish();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ReCaliberateByCamera();
        GameController.Instance.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDestroy() => GameController.Instance.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Start)
        {
            _additionalItemList.Clear();
        }
        else if (state == GameState.Finish)
        {
            LeaveBattle();
        }
    }

    // Without a word to the level, which would take an empty screen for a cleared one.
    private void LeaveBattle()
    {
        _waveGenerator?.Stop();
        (_waveGenerator, _currentWave) = (null, null);
        Reset();

        // Fallen targets linger, and have no place on the home screen either.
        foreach (var root in SceneLoader.Main.Roots.Where(root => root.Get<HittedController>()?.TemplateData != null))
        {
            root.Destroy();
        }
    }

    private void Throw(int itemId, string posRange)
    {
        if (GenerateOneItemById(itemId, posRange) is { } target)
        {
            target.IsNew = GameSettings.Instance.PlayerSaveData.ItemCollectionData.IsNewItem(itemId);
            OnItemGenerated?.Invoke(target);
        }
        else
        {
            Logger.LogWarningFormat($"generate item fail, item id={itemId}");
        }
    }

    private void OnItemDestroy(HittedController target)
    {
        if (_itemSet.Remove(target))
        {
            OnItemNumChangedEvent?.Invoke(_itemSet.Count);
            OnItemRemoved?.Invoke(target);
        }
    }
}
