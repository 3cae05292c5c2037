using Rangefall.Data.Tables;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>One shot: what it has hit so far, and what a hit does.</summary>
public partial class Bullet(BulletTemplateData data, GunController? gun)
{
    public BulletTemplateData Data => data;

    public GunController? Gun => gun;

    public int HitCount { get; private set; }

    public int KillCount { get; private set; }

    public int OneShotKill { get; private set; }
}
