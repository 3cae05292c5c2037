using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Weapons;

namespace Rangefall.BattleView.GunViews;

/// <summary>The view of a gravity gun, which hums and glows while it is held, and fires a beam.</summary>
public sealed class GravityGunViewController : GunViewController
{
    private const float Reach = 20;
    private const float SkeetReach = 100;
    private const float BeamSeconds = 0.2f;

    /// <summary>The beam, from the muzzle to <see cref="EndObject"/>.</summary>
    public required Lightning LightningController { get; init; }

    public required Node EndObject { get; init; }

    public required AudioSource EnergySoundSource { get; init; }

    public override void BeginFire()
    {
        base.BeginFire();
        EnergySoundSource.Play();
        FireEffect2?.Node.IsShown = true;
    }

    public override void EndFire()
    {
        base.EndFire();
        EnergySoundSource.Stop();
        FireEffect2?.Node.IsShown = false;
    }

    public override void ShowBulletAt(Vector3 dir)
    {
        var (ray, reach) = (new Ray(Node.Position, dir), Battle.IsSkeet ? SkeetReach : Reach);
        EndObject.Position = ray.At(reach);
        var mask = LayerMask.Of(Layers.GunRayCast, Layers.Item, Layers.ItemBullet);
        if (PhysicsWorld.Raycast(ray, reach, mask, out var hit))
        {
            EndObject.Position = (hit.Body?.Node ?? hit.Node).Position;
            Logger.LogFormat($"Hit Object at {EndObject.Position}");
        }

        LightningController.IsManual = false;
        this.StartRoutine(MyUtils.DelayTask(BeamSeconds, EndShotBeam, isRealTime: true));
    }

    /// <summary>Keeps the beam on a target that is being carried, or with none lets it go out.</summary>
    public void HoldBeamOn(Node? target) =>
        (LightningController.Destination, LightningController.IsManual) = (target ?? EndObject, target is null);

    protected override void OnStart()
    {
        base.OnStart();
        (LightningController.Source, LightningController.Destination) = (MuzzleFlashPosition, EndObject);
        FireEffect2?.Node.IsShown = false;
    }

    protected override void PlayExtras()
    {
    }

    private void EndShotBeam() => LightningController.IsManual = LightningController.Destination == EndObject;
}
