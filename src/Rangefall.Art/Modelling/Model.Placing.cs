namespace Rangefall.Art.Modelling;

public sealed partial class Model
{
    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Warped(point => point + offset);

    /// <summary>Turned about the origin, in degrees: about z, then x, then y.</summary>
    public Model Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Model Turned(Quaternion rotation) => Warped(point => rotation * point);

    /// <summary>Lays an upright shape down so that its top points along +x.</summary>
    public Model AlongX() => Turned(0, 0, -90);

    /// <summary>Lays an upright shape down so that its top points along +z.</summary>
    public Model AlongZ() => Turned(90, 0, 0);

    /// <summary>Lays an upright shape down so that its top faces the viewer, along -z.</summary>
    public Model FacingFront() => Turned(-90, 0, 0);

    /// <summary>Lays a flat or extruded shape on the ground: its front looks up, and its y becomes z.</summary>
    public Model FacingUp() => Turned(90, 0, 0);

    public Model Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>Scaled from the origin; a negative factor flips the model.</summary>
    public Model Scaled(float x, float y, float z)
    {
        var scaled = Warped(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.WithEachFace(face => face.Flipped()) : scaled;
    }

    /// <summary>Moved so that the middle of its bounds is the origin.</summary>
    public Model Centered() => At(-Bounds.Center);

    /// <summary>Moved up or down so that it stands on y = 0.</summary>
    public Model Grounded() => At(0, -Bounds.Min.Y, 0);

    /// <summary>The model and its mirror image across x = 0.</summary>
    public Model MirroredX() => this + Scaled(-1, 1, 1);

    /// <summary>The model and its mirror image across y = 0.</summary>
    public Model MirroredY() => this + Scaled(1, -1, 1);

    /// <summary>The model and its mirror image across z = 0.</summary>
    public Model MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies spread evenly around an axis through the origin, the upright one unless given.</summary>
    public Model Around(int count, Vector3? axis = null) =>
        Group(count, i => Turned(Quaternion.About(axis ?? Vector3.Up, 360f * i / count)));

    /// <summary>Copies in a row, a step apart, with the middle of the row where the model is.</summary>
    public Model Repeated(int count, float x = 0, float y = 0, float z = 0) =>
        Group(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Every corner moved to where the function says.</summary>
    public Model Warped(Func<Vector3, Vector3> move) =>
        WithEachCorner(corner => corner with { Position = move(corner.Position) });

    /// <summary>Narrowed or widened about the upright axis, by these factors at its top and at its foot.</summary>
    public Model Tapered(float top, float foot = 1)
    {
        var (min, max) = Bounds;
        return Warped(point =>
            (point * float.Lerp(foot, top, Scalar.InverseLerp(min.Y, max.Y, point.Y))) with { Y = point.Y });
    }

    /// <summary>
    /// Arched: the x axis is laid on a circle whose centre is that far below the origin (above, for a negative radius).
    /// Faces are first divided into so many steps along x.
    /// </summary>
    public Model Bent(float radius, int steps = 8)
    {
        var (min, max) = Bounds;
        return Enumerable.Range(1, steps - 1)
            .Aggregate(this, (model, i) => model.Split(Vector3.Right, float.Lerp(min.X, max.X, (float)i / steps)))
            .Warped(point =>
            {
                var (sin, cos) = MathF.SinCos(point.X / radius);
                return new Vector3(sin * (radius + point.Y), cos * (radius + point.Y) - radius, point.Z);
            });
    }

    /// <summary>Every corner pushed about by up to that much, for rocks and foliage. The skin stays closed.</summary>
    public Model Roughened(float amount, int seed = 0) =>
        Triangulated().Warped(point => point + Grain.Offset(point, seed) * amount);
}
