using Rangefall.Data.Tables;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Bullets;

/// <summary>A shot that bursts into a ring of smaller ones at its first target.</summary>
public sealed class SplitBullet : Bullet
{
    public SplitBullet(BulletTemplateData data, GunController? gun)
        : base(data, gun) => SplitLevelCount = Penetration;

    /// <summary>How many generations of children may still follow.</summary>
    public int SplitLevelCount { get; set; }

    /// <summary>The targets at which this shot or its forebears have split, and which it passes by.</summary>
    public HashSet<Node> TriggeredSplitObjects { get; } = [];

    protected override string TemplateName => "BulletSplit";
}
