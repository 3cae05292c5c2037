using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;

namespace Rangefall.Weapons.Bullets;

/// <summary>The tumbling body of a shot that splits.</summary>
public sealed class SplitBulletController : BaseBulletController
{
    private const float LastMoment = 0.01f;

    private Vector3 _angularVelocity;

    /// <summary>The children's row.</summary>
    public required int SplitBulletId { get; init; }

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; init; }

    private SplitBullet Shot => (SplitBullet)BulletData;

    public override void InitForSpawn()
    {
        base.InitForSpawn();
        _angularVelocity = Rand.OnUnitSphere * AngularSpeed;
        Look?.LocalRotation = Rand.Rotation;
    }

    protected override void OnFrame()
    {
        // Only the look tumbles: the stretched collider must stay along the way, or it would miss thin targets.
        if (Look is not null)
        {
            _angularVelocity = Tumble.Turn(Look, _angularVelocity, Time.Delta);
        }
    }

    protected override void Meet(Collider other, Contact? contact)
    {
        var root = other.Node.Root;
        if (IsWall(other))
        {
            LifeTime = MathF.Min(LifeTime, LastMoment);
        }
        else if (Layers.Targets.Contains(root.Layer) && Shot.TriggeredSplitObjects.Add(root))
        {
            LifeTime = LastMoment;
            FireSplitBullets();
            base.Meet(other, contact);
        }
    }

    private void FireSplitBullets()
    {
        // In the menus the children would press the buttons all around.
        if (Shot.SplitLevelCount <= 0 || Battle.IsInMenus || Bullet.FindRow(SplitBulletId) is not { } row)
        {
            return;
        }

        PlayExposiveFx(Node.Position);
        var count = Shot.Data.Attribute[BulletAttribute.Range];
        var start = Rand.OnUnitCircle;
        for (var i = 0; i < count; i++)
        {
            var child = Bullet.CreateBullet(row, Shot.Gun);
            if (child is SplitBullet split)
            {
                split.SplitLevelCount = Shot.SplitLevelCount - 1;
                split.TriggeredSplitObjects.UnionWith(Shot.TriggeredSplitObjects);
            }

            child?.Fire(Node.Position, start.Rotate(360f * i / count).WithZ(0));
        }
    }
}
