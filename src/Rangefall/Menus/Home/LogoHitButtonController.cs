using Rangefall.Foundation;

namespace Rangefall.Menus.Home;

/// <summary>The sign with the game's name: shooting it earns an achievement.</summary>
public sealed class LogoHitButtonController : HitButtonController
{
    private const int ShotTheLogo = 1;

    protected override void HandleHitEvent()
    {
        SetCanHit(true);
        GlobalNofitier.Instance.Send(GlobalEvent.SpecialAchieveEvent, new(ShotTheLogo));
    }
}
