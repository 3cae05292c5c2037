using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;

namespace Rangefall.BattleView.Backgrounds;

/// <summary>A beam that sweeps the play area until it finds a target that no other beam follows.</summary>
public sealed class SearchLightController : Component
{
    private static readonly HashSet<HittedController> _searchedItems = [];

    private float _currentSpeed;

    // Behind the menus there is no battle to measure, so the last bounds hold, and these before the first battle.
    private Vector3 _leftX = new(-5, 0, 0);
    private Vector3 _rightX = new(5, 0, 0);

    /// <summary>Units a second at which it sweeps.</summary>
    public float MoveSpeed { get; init; } = 10;

    /// <summary>The point that it shines at while it sweeps.</summary>
    public Vector3 SearchPosition { get; set; }

    public HittedController? SearchedItem { get; private set; }

    protected override void OnStart()
    {
        ReadBounds();
        _currentSpeed = MoveSpeed;
        SearchPosition += _rightX * Rand.Value;
        Node.LookAt(SearchPosition);
        ItemGenerator.Instance.OnItemGenerated += OnItemGenerated;
        ItemGenerator.Instance.OnItemRemoved += OnItemRemoved;
    }

    protected override void OnFrame()
    {
        // Clearing the field destroys its targets without a word.
        if (SearchedItem is { IsDestroyed: true } gone)
        {
            OnItemRemoved(gone);
        }

        Node.LookAt(SearchedItem?.Node.Position ?? Sweep());
    }

    protected override void OnDestroy()
    {
        Release();
        ItemGenerator.Instance.OnItemGenerated -= OnItemGenerated;
        ItemGenerator.Instance.OnItemRemoved -= OnItemRemoved;
    }

    private void ReadBounds()
    {
        if (GameController.Instance.MyGameViewer is { } view && view.LeftX != view.RightX)
        {
            (_leftX, _rightX) = (view.LeftX, view.RightX);
        }
    }

    private Vector3 Sweep()
    {
        ReadBounds();
        SearchPosition += Vector3.Right * (_currentSpeed * Time.Delta);
        _currentSpeed = SearchPosition.X <= _leftX.X ? MoveSpeed
            : SearchPosition.X >= _rightX.X ? -MoveSpeed
            : _currentSpeed;
        return SearchPosition;
    }

    private void OnItemGenerated(HittedController item)
    {
        if (SearchedItem is null && item.Exists() && _searchedItems.Add(item))
        {
            SearchedItem = item;
        }
    }

    private void OnItemRemoved(HittedController item)
    {
        if (item == SearchedItem)
        {
            Release();
        }

        foreach (var other in ItemGenerator.Instance.ItemSet)
        {
            OnItemGenerated(other);
        }
    }

    private void Release()
    {
        if (SearchedItem is not null)
        {
            _searchedItems.Remove(SearchedItem);
            SearchedItem = null;
        }
    }
}
