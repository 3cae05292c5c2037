using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Game.Flow;

public sealed partial class GameController
{
    /// <summary>The weapons that wait to be presented, each once.</summary>
    public Queue<int> NewWeaponId { get; } = [];

    /// <summary>Queues weapons, and opens the window that presents them, unless it is open already.</summary>
    public void PresentNewWeapons(IReadOnlyCollection<int> weaponIds)
    {
        foreach (var id in weaponIds.Where(id => !NewWeaponId.Contains(id)))
        {
            NewWeaponId.Enqueue(id);
        }

        if (WindowManager.Instance.GetWindowBy(WindowIds.NewWeapon) is not null)
        {
            return;
        }

        WindowManager.Instance.OpenWindow(
            WindowIds.NewWeapon,
            openAction: _ => Send(GlobalEvent.UITopCanvasHideEvent),
            closeAction: (_, _) => Send(GlobalEvent.UITopCanvasShowEvent));
    }

    private void OnNewWeaponChanged(HintManager manager)
    {
        if (manager.NewWeaponList is [.., var newest])
        {
            PresentNewWeapons([newest]);
        }
    }
}
