using Rangefall.Game.Levels;

namespace Rangefall.Game.Targets;

/// <summary>A supply that comes down under a parachute, and gives what it holds when it is shot.</summary>
public abstract class PackController : HitSplitItemController
{
    private const float FoldSeconds = 0.5f;

    private Node? _parachute;

    /// <summary>Where the parachute is tied, in the pack's own space.</summary>
    public Vector3 ParachuteAnchor { get; set; }

    protected static NormalLevelModel? Level => LevelController.Instance?.CurrentLevel;

    protected Vector2 ScreenPoint => Camera.Main.WorldToScreen(Node.Position).XY;

    /// <summary>Gives the player what the pack holds.</summary>
    protected abstract void Open();

    protected override void OnStart()
    {
        base.OnStart();
        _parachute = ParachuteLoader.AttachParachute(Node.Require<Body>(), ParachuteAnchor);

        // It enters through the battle's ceiling, which would otherwise catch it.
        var hull = Node.Require<Collider>();
        hull.IsTrigger = true;
        this.CallAfter(WaitTimeBeforeDamage, () => hull.IsTrigger = false);
    }

    protected sealed override void OnDestroyedByPlayer()
    {
        Open();
        _parachute?.IsShown = false;
    }

    protected override void OnDestroyedByGound()
    {
        base.OnDestroyedByGound();
        _parachute?.ScaleTo(0, FoldSeconds).Eased(Ease.InBack).Then(() => _parachute.IsShown = false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _parachute?.Destroy();
    }
}
