namespace Rangefall.Art.Modelling;

public sealed partial class Model
{
    private static readonly Color _coolShade = new(0.7f, 0.68f, 0.84f);
    private static readonly Color _warmLight = new(1.08f, 1.05f, 0.97f);

    public Model Painted(Paint paint) => Repainted(_ => paint);

    /// <summary>A blend from the model's foot to its top.</summary>
    public Model Painted(Paint foot, Paint top)
    {
        var (min, max) = Bounds;
        return PaintedByPoint(point => Paint.Lerp(foot, top, Scalar.InverseLerp(min.Y, max.Y, point.Y)));
    }

    /// <summary>Each face in one paint.</summary>
    public Model PaintedByFace(Func<Face, Paint> choose) => WithEachFace(face => Coated(face, choose(face)));

    /// <summary>Each corner in its own paint, blending across the faces.</summary>
    public Model PaintedByPoint(Func<Vector3, Paint> choose) =>
        WithEachCorner(corner => corner with { Paint = choose(corner.Position) });

    /// <summary>Paints the faces that pass the test and leaves the rest.</summary>
    public Model PaintedWhere(Func<Face, bool> test, Paint paint) =>
        WithEachFace(face => test(face) ? Coated(face, paint) : face);

    /// <summary>The paints in turn around a lathe or a tube, a side each.</summary>
    public Model Stripes(params Paint[] paints) => PaintedByFace(face => paints[face.Column % paints.Length]);

    /// <summary>The paints in turn along a profile or a path, a step each.</summary>
    public Model Rings(params Paint[] paints) => PaintedByFace(face => paints[face.Row % paints.Length]);

    /// <summary>A band with crisp edges between two heights, or between two distances along another axis.</summary>
    public Model Band(float from, float to, Paint paint, Vector3? axis = null)
    {
        var along = (axis ?? Vector3.Up).Normalized;
        return Split(along, from).Split(along, to)
            .PaintedWhere(face => Vector3.Dot(face.Center, along) is var at && at > from && at < to, paint);
    }

    /// <summary>The house finish: a dark, cool foot, a warm top and speckled faces. Unlit paint is spared.</summary>
    public Model Shaded(float strength = 1)
    {
        var (min, max) = Bounds;
        return WithEachCorner(corner =>
        {
            var shade = Color.Lerp(_coolShade, _warmLight, Scalar.InverseLerp(min.Y, max.Y, corner.Position.Y));
            return Tinted(corner, Color.Lerp(Color.White, shade, strength * Scalar.Clamp01(1 - corner.Paint.Emission)));
        }).Speckled();
    }

    /// <summary>Each face a little lighter or darker. Faces in one plane stay alike, so no seams show.</summary>
    public Model Speckled(float amount = 0.03f) => Brightened(face =>
        amount * MathF.Sin(Vector3.Dot(face.Normal, new Vector3(137, 291, 173) + face.Corners[0].Position * 7)));

    /// <summary>Each face a little lighter or darker, even within one plane: for level ground and water.</summary>
    public Model Mottled(float amount = 0.03f) => Brightened(face => amount * Grain.At(face.Center));

    /// <summary>Shows its paint as it is; a share below 1 leaves some of the light and shade.</summary>
    public Model Unlit(float share = 1) => Repainted(paint => paint.Color.Unlit(share));

    public Model Glowing(float strength = 1) => Repainted(paint => paint.Color.Glowing(strength));

    /// <summary>See-through. Keep such a model apart from solid ones: the whole of its mesh is blended.</summary>
    public Model Faded(float opacity) => Recolored(color => color.Faded(opacity));

    public Model Recolored(Func<Color, Color> change) => Repainted(paint => paint with { Color = change(paint.Color) });

    /// <summary>All lit paint replaced from a ramp, dark to light, by its brightness: gold, stone, ice.</summary>
    public Model Recolored(Gradient ramp) => Repainted(paint => paint is { Emission: < 1, Color: var (r, g, b, a) }
        ? paint with { Color = ramp.At(0.3f * r + 0.59f * g + 0.11f * b).WithAlpha(a) }
        : paint);

    private static Face Coated(Face face, Paint paint) => face.WithCorners(corner => corner with { Paint = paint });

    private static Corner Tinted(Corner corner, Color tint) =>
        corner with { Paint = corner.Paint with { Color = corner.Paint.Color * tint } };

    private Model Brightened(Func<Face, float> gainOf) => WithEachFace(face =>
    {
        var tint = Color.White * (1 + gainOf(face));
        return face.WithCorners(corner => Tinted(corner, tint));
    });

    private Model Repainted(Func<Paint, Paint> change) =>
        WithEachCorner(corner => corner with { Paint = change(corner.Paint) });
}
