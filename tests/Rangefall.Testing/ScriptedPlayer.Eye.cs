using Rangefall.Art.Sceneries;
using Rangefall.Data.Tables;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Bullets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Testing;

public sealed partial class ScriptedPlayer
{
    // The share of targets for which the player thinks of the bombs at all.
    private const float Carefulness = 0.9f;
    private const float BombClearance = 1.4f;

    // Below this height on the screen a falling target is shot at, bomb or no bomb.
    private const float PanicHeight = 330;

    // What makes a target wait its turn, in seconds of flight left.
    private const float PackDelay = 0.8f;
    private const float DelayPerPixel = 0.001f;

    private bool _isCareful = true;

    private static IReadOnlyList<HittedController> Targets => ItemGenerator.Instance.ItemSet;

    private static Vector2 Seen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    private static bool IsInSight(HittedController target) =>
        target is { IsDestroy: false, CanDamage: true } && Screen.Rect.Contains(Seen(target.Node.Position));

    /// <summary>About how long a target has until it leaves the foot of the screen.</summary>
    private static float SecondsLeft(HittedController target)
    {
        var height = MathF.Max(target.Node.Position.Y - Stage.GroundY, 0);
        var (rise, gravity) = (target.Body!.Velocity.Y, -PhysicsWorld.Gravity.Y);
        return (rise + MathF.Sqrt(rise * rise + 2 * gravity * height)) / gravity;
    }

    private static float BlastRadius(GunController gun) => gun.BulletTemplateData.Type
        is BulletType.RPGBullet or BulletType.GrenadeBullet
        ? gun.BulletTemplateData.Attribute.GetPercentValue(BulletAttribute.Range)
        : 0;

    private HittedController? ChooseTarget(GunController gun)
    {
        var (best, soonest) = ((HittedController?)null, float.PositiveInfinity);
        for (var i = 0; i < Targets.Count; i++)
        {
            var target = Targets[i];
            if (target is BombItemController || !IsInSight(target) || IsGuardedByBomb(target, gun))
            {
                continue;
            }

            var due = SecondsLeft(target) + (target is PackController ? PackDelay : 0)
                + DelayPerPixel * Vector2.Distance(Seen(target.Node.Position), _pointer);
            if (due < soonest)
            {
                (best, soonest) = (target, due);
            }
        }

        return best;
    }

    /// <summary>
    /// Whether the player sees a bomb on the way to a target or beside it, and has the nerve to wait.
    /// </summary>
    private bool IsGuardedByBomb(HittedController target, GunController gun)
    {
        var (muzzle, place) = (gun.Node.Position, target.Node.Position);
        if (!_isCareful || (target.Body!.Velocity.Y < 0 && Seen(place).Y < PanicHeight && target is not PackController))
        {
            return false;
        }

        var way = place - muzzle;
        for (var i = 0; i < Targets.Count; i++)
        {
            if (Targets[i] is BombItemController { Node.Position: var bomb })
            {
                var nearest = muzzle + way * Scalar.Clamp01(Vector3.Dot(bomb - muzzle, way) / way.LengthSquared());
                if (Vector3.Distance(bomb, nearest) < BombClearance || Vector3.Distance(bomb, place) < BlastRadius(gun))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
