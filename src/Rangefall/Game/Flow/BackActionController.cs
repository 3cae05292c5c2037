using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Game.Flow;

/// <summary>Closes its window when the back key found nothing else to do.</summary>
public sealed class BackActionController : Component
{
    /// <summary>Given by the scene, because a window's canvas is moved into the main scene.</summary>
    public required string WindowId { get; init; }

    protected override void OnCreate() => GlobalNofitier.Instance.OnEvent += OnGlobalEvent;

    protected override void OnDestroy() => GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;

    private void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e == GlobalEvent.UIBackAction)
        {
            Logger.LogFormat($"On back {WindowId}");
            WindowManager.Instance.CloseWindow(WindowId);
        }
    }
}
