/*
 * Keeps a list of the bodies this gun has in play, which the spawn and despawn callbacks fill and
 * empty, so that the special button can pop the balls among them and then start its cooldown.
 */
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Guns;

/// <summary>A gun that fires bouncing balls, all of which its special button pops.</summary>
public sealed class BounceGunController : GunController
{
    private const string ClearIcon = "Image/GunImage/img_clear_ballbullet";
    private const int ClearCoolDownMs = 5000;
    private const float ShortestFuse = 0.1f;
    private const float LongestFuse = 0.5f;

    private readonly List<BaseBulletController> _aliveBulletSet = [];

    public override void OnBulletSpawned(BaseBulletController body) => _aliveBulletSet.Add(body);

    public override void OnBulletBeforeDespawned(BaseBulletController body) => _aliveBulletSet.Remove(body);

    public override void OnSpecialButtonClick() => ClearAllBullet();

    public void ClearAllBullet()
    {
        foreach (var ball in _aliveBulletSet.OfType<BounceBulletController>())
        {
            // Each ball draws its own fuse, so they pop scattered over 0.1 to 0.5 seconds.
            ball.StartExplode(Rand.Range(ShortestFuse, LongestFuse));
        }

        // The balls' later despawn callbacks find nothing to remove, which List.Remove allows.
        _aliveBulletSet.Clear();
        SpecialButtonStartCd(ClearCoolDownMs);
    }

    protected override void OnSpecialButtonSet(Button button)
    {
        SetSpecialButtonActive(true);
        SetSpecialButtonIcon(ClearIcon);
    }
}
