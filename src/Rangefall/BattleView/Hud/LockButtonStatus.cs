namespace Rangefall.BattleView.Hud;

/// <summary>The padlock on the grenade button, for a player who has no grenade equipped.</summary>
public sealed class LockButtonStatus : Component
{
    public required Image StateImage { get; init; }

    /// <summary>What the padlock takes the place of.</summary>
    public required Node Count { get; init; }

    public void HandleLock(bool isLock) => (StateImage.Node.IsShown, Count.IsShown) = (isLock, !isLock);
}
