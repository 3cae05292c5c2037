namespace Rangefall.Art.Modelling;

public static partial class Shape
{
    /// <summary>
    /// A profile spun around the upright axis and closed at both ends. For a vessel, go up the outside and down the
    /// inside. Row 0 lies between the first two points.
    /// </summary>
    public static Model Lathe(int sides, params (float Radius, float Y)[] profile) => Closed(
    [
        .. Spin(sides, [(0, profile[0].Y), .. profile, (0, profile[^1].Y)])
            .Select(face => face with { Row = Math.Clamp(face.Row - 1, 0, profile.Length - 2) }),
    ]);

    /// <summary>A closed profile spun around the upright axis, leaving a hole: hoops, rims, pipes.</summary>
    public static Model Hoop(int sides, params (float Radius, float Y)[] profile) =>
        Closed([.. Spin(sides, [.. profile, profile[0]])]);

    public static Model Cylinder(float radius, float height, int sides = 10, float chamfer = 0)
    {
        var (top, inner) = (height / 2, radius - chamfer);
        return chamfer > 0
            ? Lathe(sides, (inner, -top), (radius, chamfer - top), (radius, top - chamfer), (inner, top))
            : Lathe(sides, (radius, -top), (radius, top));
    }

    /// <summary>A cone that stands on y = 0.</summary>
    public static Model Cone(float radius, float height, int sides = 10, float topRadius = 0) =>
        Lathe(sides, (radius, 0), (topRadius, height));

    /// <summary>A globe with upright stripes of faces; it has half as many rows as sides unless told.</summary>
    public static Model Sphere(float radius, int sides = 12, int? rows = null)
    {
        var steps = rows ?? Math.Max(2, sides / 2);
        var angles = Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi((float)step / steps));
        return Lathe(sides, [.. angles.Select(angle => (angle.SinPi * radius, -angle.CosPi * radius))]);
    }

    /// <summary>A ring that lies flat; the radius runs to the middle of its tube.</summary>
    public static Model Torus(float radius, float tubeRadius, int sides = 12, int tubeSides = 6) =>
        Hoop(sides, [.. Contour.Circle(tubeRadius, tubeSides).Loops[0].Select(point => (radius + point.X, point.Y))]);

    /// <summary>A ball of even triangles: 20 of them, and four times as many for each level of detail.</summary>
    public static Model Icosphere(float radius, int detail = 1)
    {
        Vector3 Belt(int i) =>
            Quaternion.Euler(0, 36 * (i % 10), 0) * new Vector3(2, i % 2 == 0 ? 1 : -1, 0).Normalized;
        var triangles = Enumerable.Range(0, 10).SelectMany(i => i % 2 == 0
            ? new[] { (Belt(i), Belt(i + 1), Belt(i + 2)), (Belt(i), Belt(i + 2), Vector3.Up) }
            : [(Belt(i), Belt(i + 2), Belt(i + 1)), (Belt(i), -Vector3.Up, Belt(i + 2))]);
        for (var level = 0; level < detail; level++)
        {
            triangles = triangles.SelectMany(Quarter);
        }

        return Closed([.. triangles.Select(corners => Face.Of(corners.Item1, corners.Item2, corners.Item3))])
            .Scaled(radius);
    }

    /// <summary>A rod along a path, closed at both ends.</summary>
    public static Model Tube(float radius, int sides, params IEnumerable<Vector3> path) =>
        Tube(_ => radius, sides, path);

    /// <summary>A rod along a path, whose radius is a function of the way along it, from 0 to 1.</summary>
    public static Model Tube(Func<float, float> radiusAt, int sides, params IEnumerable<Vector3> path)
    {
        var (points, circle) = (path.ToArray(), Contour.Circle(1, sides).Loops[0]);
        var (rings, frame) = (new Vector3[points.Length][], Quaternion.Identity);
        for (var i = 0; i < points.Length; i++)
        {
            var (here, radius) = (points[i], radiusAt(i / (points.Length - 1f)));
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);

            // Carrying "up" on from ring to ring keeps the tube from twisting.
            frame = Quaternion.Looking((here - before).Normalized + (after - here).Normalized, frame * Vector3.Up);
            rings[i] = Array.ConvertAll(circle, point => here + frame * (point * radius).WithZ(0));
        }

        return Loft(rings);
    }

    /// <summary>A skin over convex cross-sections with equal numbers of points, closed at both ends: hulls.</summary>
    public static Model Loft(params Vector3[][] sections)
    {
        Face[] ends = [Face.Of(sections[0]).Flipped(), Face.Of(sections[^1]) with { Row = sections.Length - 2 }];
        return Closed([.. Skin(sections), .. ends.Where(end => end.Corners.Length >= 3)]);
    }

    private static (Vector3, Vector3, Vector3)[] Quarter((Vector3, Vector3, Vector3) triangle)
    {
        var (a, b, c) = triangle;
        var (ab, bc, ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
        return [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)];
    }

    private static IEnumerable<Face> Spin(int sides, (float Radius, float Y)[] profile)
    {
        var spokes = Enumerable.Range(0, sides).Select(side => float.SinCosPi(2f * side / sides)).ToArray();
        return Skin(Array.ConvertAll(profile, point => Array.ConvertAll(
            spokes, spoke => new Vector3(spoke.CosPi * point.Radius, point.Y, -spoke.SinPi * point.Radius))));
    }
}
