using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.NewWeapon;

namespace Rangefall.Game.Flow;

public sealed partial class GameController
{
    /// <summary>The weapons that wait to be presented, each once.</summary>
    public Queue<int> NewWeaponId { get; } = [];

    /// <summary>Queues weapons, and opens the window that presents them in place of the top bar.</summary>
    public void PresentNewWeapons(IReadOnlyCollection<int> weaponIds)
    {
        foreach (var id in weaponIds.Where(id => !NewWeaponId.Contains(id)))
        {
            NewWeaponId.Enqueue(id);
        }

        WindowManager.Instance.OpenWindow(
            WindowIds.NewWeapon,
            openAction: _ => GlobalNofitier.Instance.Send(GlobalEvent.UITopCanvasHideEvent),
            closeAction: (_, _) => GlobalNofitier.Instance.Send(GlobalEvent.UITopCanvasShowEvent),
            rawContext: new NewWeaponContext(NewWeaponContext.ContentType.Weapon, new Queue<int>(weaponIds)));
    }
}
