using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Game.Flow;

/// <summary>Closes the window on whose root it sits when the back key found nothing else to do.</summary>
public sealed class BackActionController : Component
{
    protected override void OnCreate() => GlobalNofitier.Instance.OnEvent += OnGlobalEvent;

    protected override void OnDestroy() => GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;

    private void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e == GlobalEvent.UIBackAction)
        {
            Logger.LogFormat($"On back {Node.Require<WindowContextInitializer>().TargetWindowId}");
            Node.Require<WindowController>().Close();
        }
    }
}
