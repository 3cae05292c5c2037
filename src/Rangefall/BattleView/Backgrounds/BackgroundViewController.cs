/*
 * Collects the animators under its node when created, then waits on the global notifier and sets
 * the startle trigger on them when DropGroundCountEvent arrives.
 */
using Rangefall.Art.Sceneries;
using Rangefall.Foundation;

namespace Rangefall.BattleView.Backgrounds;

/// <summary>Startles the scenery below its node whenever a target reaches the ground unshot.</summary>
public sealed class BackgroundViewController : Component
{
    public IReadOnlyList<Animator> AnimatorList { get; private set; } = [];

    protected override void OnCreate()
    {
        // Read once, so an animator added under the node afterwards is not startled.
        AnimatorList = Node.GetAllInChildren<Animator>(includeHidden: true);
        GlobalNofitier.Instance.OnEvent += OnEvent;
    }

    protected override void OnDestroy() => GlobalNofitier.Instance.OnEvent -= OnEvent;

    private void OnEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e != GlobalEvent.DropGroundCountEvent)
        {
            return;
        }

        foreach (var animator in AnimatorList)
        {
            animator.SetTrigger(MovingPart.StartleTrigger);
        }
    }
}
