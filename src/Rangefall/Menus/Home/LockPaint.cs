namespace Rangefall.Menus.Home;

/// <summary>The two looks of a mode's target: in its colours, or grey behind a padlock.</summary>
public sealed record LockPaint(IReadOnlyList<Node> Open, IReadOnlyList<Node> Locked)
{
    public void Show(bool isLocked)
    {
        foreach (var part in Open)
        {
            part.IsShown = !isLocked;
        }

        foreach (var part in Locked)
        {
            part.IsShown = isLocked;
        }
    }
}
