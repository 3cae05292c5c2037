/*
 * Moves a fired ball until it is spent, then deals its blast while despawning. Meet sends walls to
 * BounceOff, which reflects the ball and spends penetration, and turns the ball at random after
 * other contacts. The fever scale drawn in ResetColliderForSpeed is kept until BeforeDespawn,
 * which resets it with the bounce count and the hit set for the body's next use.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game;
using Rangefall.Game.Targets;

namespace Rangefall.Weapons.Bullets;

/// <summary>The body of a ball, which walls throw back and targets deflect. Fever makes it bigger.</summary>
public sealed class BounceBulletController : BaseBulletController
{
    private const int FeverDamagePercent = 100;
    private const int BouncesPerPenetration = 2;
    private const float BlastForce = 15;
    private const float BlastRadius = 2;

    private readonly HashSet<HittedController> _hittedSet = [];
    private int _extraScale = 1;
    private int _bounceCount;

    public IReadOnlyList<AudioClip> BounceSounds { get; init; } = [];

    /// <summary>Pops the ball after that many seconds.</summary>
    public void StartExplode(float time) => this.StartRoutine(MyUtils.DelayTask(time, DestroyMe, isRealTime: false));

    protected override void ResetColliderForSpeed(float bulletSpeed)
    {
        if (Battle.IsInFever)
        {
            _extraScale = Rand.Range(2, 4);
            Node.LocalScale *= _extraScale;
            // Doubles direct hits, as OrdinaryDamage multiplies by (100 + 100) / 100; the blast
            // reads the same percentage in BeforeDespawn.
            BulletData.ExtraDamagePercent = FeverDamagePercent;
        }
    }

    protected override void Fly(float seconds)
    {
        if (!IsSpent)
        {
            base.Fly(seconds);
        }
    }

    protected override void Meet(Collider other, Contact? contact)
    {
        var lifeTime = LifeTime;
        base.Meet(other, contact);
        if (IsWall(other) || other.Node.Layer == Layers.Background)
        {
            // The life saved before base.Meet is put back, so that touching a wall leaves the
            // remaining time unchanged.
            LifeTime = lifeTime;
            BounceOff(other.Node.Up);
        }
        else
        {
            Velocity = Quaternion.Euler(0, 0, Rand.Range(0, 360f)) * Velocity;
        }
    }

    protected override void BeforeDespawn()
    {
        var rowDamage = BulletData.Data.Attribute[BulletAttribute.Damage];
        var damage = (int)(MyUtils.GetIncreasePercent(BulletData.ExtraDamagePercent) * rowDamage);
        var force = BlastForce * _extraScale;
        var radius = Battle.IsInMenus ? GrenadeBullet.MenuBlastRadius : BlastRadius * _extraScale;
        // A scale of 2 gives force 30 and, outside the menus, radius 4. The set is empty here, so
        // targets struck in flight are hurt again.
        GrenadeBullet.ExplosiveDamage(damage, force, Node.Position, radius, Layers.Targets, _hittedSet, BulletData);
        PlayExposiveFx(Node.Position, _extraScale);
        base.BeforeDespawn();
        (BulletData.ExtraDamagePercent, _extraScale, _bounceCount) = (0, 1, 0);
        _hittedSet.Clear();
    }

    private void BounceOff(Vector3 normal)
    {
        // A big ball is born touching the ground, which must not turn it round.
        if (Vector3.Dot(Velocity, normal) > 0)
        {
            return;
        }

        Velocity = Vector3.Reflect(Velocity, normal);
        Node.Rotation = Rand.Rotation;
        SoundManager.Instance.PlayRandomSfxOneShot(BounceSounds);
        if (MathF.Abs(Velocity.Z) > 0.001f)
        {
            Logger.LogFormat($"bullet got z speed!, v={Velocity}");
        }

        // Every second bounce costs one penetration, from the same counter that targets use up.
        // With a Penetration of 2 and no target hit, bounce 6 raises the counter to 3, which
        // exceeds the limit and ends the ball.
        if (++_bounceCount % BouncesPerPenetration == 0)
        {
            BulletData.CurrentPenetration++;
            if (BulletData.PenetrateExceed())
            {
                DestroyMe();
            }
        }
    }
}
