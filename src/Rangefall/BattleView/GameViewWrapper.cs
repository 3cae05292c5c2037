using Rangefall.Foundation;
using Rangefall.Weapons.Aim;

namespace Rangefall.BattleView;

/// <summary>
/// The half of a battle that lives for the whole run: it owns the battle model, keeps a gun in the player's hand and
/// passes touches on to it.
/// </summary>
public sealed partial class GameViewWrapper : Component
{
    /// <summary>The anchor that guns are built under. Nothing else under it survives a rebuild.</summary>
    public required Node GunPosition { get; init; }

    public required Node GrenadePosition { get; init; }

    /// <summary>Carries popups and pickups, in battle and in the menus.</summary>
    public required UiNode RootCanvas { get; init; }

    /// <summary>Carries the praise and the numbers of a battle, over its HUD and under its pages.</summary>
    public required UiNode BattleCanvas { get; init; }

    public required FrontSightContorller MyFrontSight { get; init; }

    public required Glow GlowController { get; init; }

    public required Camera MyCamera { get; init; }

    public required Node RealShotPosition { get; init; }

    public GameModel MyGameModel { get; } = new();

    /// <summary>The view of the running battle; none between battles.</summary>
    public GameViewController? MyViewController { get; private set; }

    public void RegisterViewController(GameViewController controller) => MyViewController = controller;

    public void UnregisterViewController() => MyViewController = null;

    public void OnTouchStart() => OnTouchStart(Vector3.Zero, beforeShakeCallback: null);

    public void OnTouchStart(Vector3 offset, Action? beforeShakeCallback) =>
        CurrentGun?.StartFire(offset, beforeShakeCallback);

    /// <summary>Aims at wherever the pointer is now.</summary>
    public void OnTouchMove() => CurrentGun?.AimByMouse(Input.Pointer);

    public void OnTouchEnd() => CurrentGun?.EndFire();

    // Listening before anyone has started means that a battle's restart finds the guns already rebuilt.
    protected override void OnCreate()
    {
        GlobalNofitier.Instance.OnEvent += OnGlobalEvent;
        MyGameModel.OnGunUpdate += GunsUpdate;
        MyGameModel.OnGunSwitch += SwitchGunUpdate;
    }

    protected override void OnStart() => MyGameModel.Load();

    protected override void OnFrame() => MyGameModel.PlayerModel.Update(Time.Delta);

    protected override void OnDestroy()
    {
        GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;
        MyGameModel.OnGunUpdate -= GunsUpdate;
        MyGameModel.OnGunSwitch -= SwitchGunUpdate;
    }

    private void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        MyGameModel.PlayerModel.OnGlobalEvent(e, args);
        if (e is GlobalEvent.GameStartEvent or GlobalEvent.GameFinishEvent)
        {
            MyGameModel.Load();
            MyViewController?.NextGunId = 0;
        }
    }
}
