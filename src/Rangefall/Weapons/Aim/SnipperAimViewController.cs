namespace Rangefall.Weapons.Aim;

/// <summary>The skeet mode's scope: a touch slows time and zooms in, and letting go fires through the hole.</summary>
public sealed class SnipperAimViewController : Component
{
    public required Node SnipperPanel { get; init; }

    public required Node Hole { get; init; }

    public required Node HoleBg { get; init; }

    public bool IsSnipper { get; set; } = true;

    public void OnTouchStart()
    {
    }

    public void OnMove(Vector2 delta)
    {
    }

    public void OnTouchEnd()
    {
    }

    public void CloseSniperSight()
    {
    }
}
