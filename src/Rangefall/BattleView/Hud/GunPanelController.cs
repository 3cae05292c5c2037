using Rangefall.Game.Flow;

namespace Rangefall.BattleView.Hud;

/// <summary>Binds the HUD's gun buttons to the battle view. The fire-mode button is bound by the gun in hand.</summary>
public sealed class GunPanelController : Component
{
    public required Button SwitchGunButton { get; init; }

    public required Button ReloadButton { get; init; }

    public required Button GrenadeButton { get; init; }

    protected override void OnStart()
    {
        var view = GameController.Instance.MyGameViewer!;
        SwitchGunButton.Clicked += view.OnReplaceGun;
        ReloadButton.Clicked += view.OnReload;
        GrenadeButton.Clicked += view.OnThrowGrenade;
    }
}
