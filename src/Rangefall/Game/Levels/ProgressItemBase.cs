namespace Rangefall.Game.Levels;

/// <summary>
/// A piece of a battle that holds its start back: it registers when it is created, and unregisters as the last step of
/// its first frame.
/// </summary>
public abstract class ProgressItemBase : Component
{
    protected void RegisterProgress() => ProgressManager.Instance.RegisterProgress(this);

    protected void UnregisterProgress() => ProgressManager.Instance.UnregisterProgress(this);
}
