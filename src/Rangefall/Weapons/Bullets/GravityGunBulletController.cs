namespace Rangefall.Weapons.Bullets;

/// <summary>The body of a gravity gun's shot, which leaves no particles behind: the gun's beam shows its way.</summary>
public sealed class GravityGunBulletController : BaseBulletController
{
    protected override void CreateTrail()
    {
    }
}
