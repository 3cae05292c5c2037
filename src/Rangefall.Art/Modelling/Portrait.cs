namespace Rangefall.Art.Modelling;

/// <summary>Draws a model into a transparent sprite without a window, which is how icons are made.</summary>
public sealed record Portrait(int Width, int Height)
{
    /// <summary>Degrees by which the model is turned about its upright axis; positive shows its +x side.</summary>
    public float Yaw { get; init; } = 20;

    /// <summary>Degrees from which it is seen from above.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>Degrees by which the picture leans, anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The share of the picture that the model fills, along the side where it fits tightest.</summary>
    public float Fill { get; init; } = 0.94f;

    /// <summary>Pixels to the screen unit, so that the sprite stays sharp in a large window.</summary>
    public float Density { get; init; } = 1;

    public Daylight Light { get; init; } = Daylight.Noon;

    public Sprite Of(Model model) => Of(model.ToMesh());

    public Sprite Of(BakedModel model) => Of(model.Mesh);

    private Sprite Of(Mesh mesh)
    {
        var turn = Quaternion.Euler(0, 0, Roll) * Quaternion.Euler(-Pitch, 0, 0) * Quaternion.Euler(0, Yaw, 0);
        var vertices = mesh.Vertices.ToArray();
        var bounds = Bounds.Around(vertices.Select(vertex => turn * vertex.Position));

        var raster = new Raster((int)MathF.Ceiling(Width * Density), (int)MathF.Ceiling(Height * Density));
        var zoom = Fill * MathF.Min(raster.Size.X / bounds.Size.X, raster.Size.Y / bounds.Size.Y);
        var points = Array.ConvertAll(vertices, vertex => new RasterPoint(
            (turn * vertex.Position - bounds.Center) * new Vector3(zoom, -zoom, 1) + (raster.Size / 2).WithZ(0),
            Shade(vertex, turn * vertex.Normal)));

        // See-through faces go last, over everything that is solid.
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3).OrderBy(corners => points[corners[0]].Color.W < 1))
        {
            raster.Draw(points[triangle[0]], points[triangle[1]], points[triangle[2]]);
        }

        return Sprite.Of(raster.Resolve()) with { Size = new Vector2(Width, Height) };
    }

    private Vector4 Shade(MeshVertex vertex, Vector3 normal)
    {
        var color = vertex.Color.ToColor() * Color.Lerp(Light.On(normal), Color.White, Scalar.Clamp01(vertex.Emission));
        return Vector4.Min(new Vector4(color.R, color.G, color.B, 1), Vector4.One) * vertex.Color.A / byte.MaxValue;
    }
}
