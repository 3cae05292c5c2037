namespace Rangefall.Engine.Physics.Simulation;

/// <summary>
/// How a body's mass lies, judged by its colliders. A body is as hard to turn about one axis as another.
/// </summary>
/// <param name="Inertia">The moment of inertia for a mass of 1.</param>
internal readonly record struct MassShape(Vector3 Center, float Inertia, Bounds Bounds)
{
    private const float LeastInertia = 1e-3f;

    public static MassShape Of(Body body)
    {
        using var colliders = Scratch<Collider>.Borrow();
        body.Node.Collect(colliders.List, includeHidden: false);
        for (var i = colliders.List.Count - 1; i >= 0; i--)
        {
            if (!colliders.List[i].IsEnabled || colliders.List[i].Body != body)
            {
                colliders.List.RemoveAt(i);
            }
        }

        return Of(colliders.List, body.Node.Position);
    }

    public static MassShape Of(List<Collider> colliders, Vector3 origin)
    {
        if (colliders.Count == 0)
        {
            return new MassShape(origin, Inertia: 1, new Bounds(origin, origin));
        }

        var (volume, moment, inertia, bounds) = (0f, Vector3.Zero, 0f, colliders[0].Bounds);
        foreach (var collider in colliders)
        {
            ref readonly var shape = ref collider.Shape;
            var (half, offset) = (shape.HalfSize + new Vector3(shape.Radius), shape.Position - origin);

            // Whatever is not a box counts as the egg that fits into its box.
            var (fullness, spread) = shape.IsBox ? (1, 2f / 9) : (MathF.PI / 6, 2f / 15);
            var share = half.X * half.Y * half.Z * fullness;
            volume += share;
            moment += offset * share;
            inertia += (half.LengthSquared() * spread + InertiaAt(offset)) * share;
            bounds = bounds.Including(shape.Bounds);
        }

        var center = moment / volume;
        return new MassShape(origin + center, MathF.Max(inertia / volume - InertiaAt(center), LeastInertia), bounds);
    }

    private static float InertiaAt(Vector3 offset) => offset.LengthSquared() * 2 / 3;
}
