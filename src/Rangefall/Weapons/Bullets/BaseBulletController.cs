namespace Rangefall.Weapons.Bullets;

/// <summary>The pooled body that flies a shot.</summary>
public partial class BaseBulletController : Component
{
    public void DestroyMe() => Node.Destroy();
}
