using Rangefall.Data.Config;
using Rangefall.Game.Targets;

namespace Rangefall.Game.Levels;

public sealed partial class ItemGenerator
{
    /// <inheritdoc cref="GetBestAim(Ray, float)"/>
    public HittedController? GetBestAim(Vector3 startPos, Vector3 endPos, float withinAngle) =>
        GetBestAim(new Ray(startPos, endPos - startPos), withinAngle);

    /// <summary>The target at the smallest angle to a line of fire. An angle of 0 asks for the usual cone.</summary>
    public HittedController? GetBestAim(Ray rayCast, float withinAngle) => Nearest(
        withinAngle > 0 ? withinAngle : GameConfig.Instance.AimAngle,
        rayCast,
        static (ray, position) => Vector3.Angle(ray.Direction, position - ray.Origin));

    /// <summary>The target nearest to a point and within the auto-aim distance, at whatever depth.</summary>
    public HittedController? GetBestAim(Vector3 aimPos) => Nearest(
        GameConfig.Instance.AimDistance, aimPos.XY, static (aim, position) => Vector2.Distance(aim, position.XY));

    private HittedController? Nearest<TAim>(float limit, TAim aim, Func<TAim, Vector3, float> measure)
    {
        HittedController? best = null;
        foreach (var target in _itemSet)
        {
            if (target.CanDamage && measure(aim, target.Node.Position) is var gap && gap < limit)
            {
                (best, limit) = (target, gap);
            }
        }

        return best;
    }
}
