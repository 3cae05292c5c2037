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

    // With a bomb this near to the line of fire the player waits, or at least fires single shots.
    private const float BombClearance = 1.2f;
    private const float BurstClearance = 2.5f;

    // With less time than this left a target is shot at, bomb or no bomb.
    private const float PanicSeconds = 1;

    // What makes a target wait its turn, in seconds of flight left.
    private const float PackDelay = 0.8f;
    private const float DelayPerPixel = 0.001f;

    private bool _isCareful = true;

    /// <summary>About how long a target has until it leaves the foot of the screen.</summary>
    public static float SecondsLeft(HittedController target)
    {
        var height = MathF.Max(target.Node.Position.Y - Stage.GroundY, 0);
        var (rise, gravity) = (target.Body!.Velocity.Y, -PhysicsWorld.Gravity.Y);
        return (rise + MathF.Sqrt(rise * rise + 2 * gravity * height)) / gravity;
    }

    private static IReadOnlyList<HittedController> Targets => ItemGenerator.Instance.ItemSet;

    private static Vector2 Seen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    private static bool IsInSight(HittedController target) =>
        target is { IsDestroy: false, CanDamage: true } && Screen.Rect.Contains(Seen(target.Node.Position));

    /// <summary>How far around its target a shot does harm, as far as a player would reckon with it.</summary>
    private static float BlastRadius(BulletTemplateData bullet) =>
        bullet.Type is BulletType.RPGBullet or BulletType.GrenadeBullet
            ? bullet.Attribute.GetPercentValue(BulletAttribute.Range)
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

    /// <summary>Whether the player sees a bomb in the line of fire, and has the time to wait for it to pass.</summary>
    private bool IsGuardedByBomb(HittedController target, GunController gun) =>
        (target is PackController || SecondsLeft(target) > PanicSeconds) && SeesBomb(target, gun, BombClearance);

    private bool SeesBomb(HittedController target, GunController gun, float clearance)
    {
        var (place, blast) = (target.Node.Position, BlastRadius(gun.BulletTemplateData));
        var line = new Ray(gun.Node.Position, place - gun.Node.Position);
        for (var i = 0; _isCareful && i < Targets.Count; i++)
        {
            if (Targets[i] is BombItemController { Node.Position: var bomb })
            {
                var nearest = line.At(MathF.Max(Vector3.Dot(bomb - line.Origin, line.Direction), 0));
                if (Vector3.Distance(bomb, nearest) < clearance || Vector3.Distance(bomb, place) < blast)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
