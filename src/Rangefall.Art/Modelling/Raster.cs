namespace Rangefall.Art.Modelling;

/// <summary>A corner to draw: its sample position from the top left, its depth and its premultiplied colour.</summary>
internal readonly record struct RasterPoint(Vector3 Position, Vector4 Color);

/// <summary>
/// A picture with depth that takes several samples to the pixel, for smooth edges. Triangles are kept until the
/// picture is resolved, and then drawn a band of rows at a time: the samples of a whole picture would take many times
/// the memory of the picture itself.
/// </summary>
internal sealed class Raster(int width, int height)
{
    private const int Samples = 3;
    private const int BandRows = 16 * Samples;

    // Lets neighbouring triangles meet without pinholes.
    private const float Overlap = -1e-5f;

    private readonly int _width = width * Samples;
    private readonly int _height = height * Samples;
    private readonly List<Triangle> _triangles = [];

    /// <summary>The size in samples.</summary>
    public Vector2 Size => new(_width, _height);

    /// <summary>Draws a triangle over those before it, unless it faces away.</summary>
    public void Draw(RasterPoint a, RasterPoint b, RasterPoint c)
    {
        var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
        if (toB.X * toC.Y - toB.Y * toC.X > 0)
        {
            _triangles.Add(new Triangle(a, b, c));
        }
    }

    public Texture Resolve()
    {
        using var picture = new PackedPicture(_width / Samples, _height / Samples);
        var band = new Color32[_width / Samples * (BandRows / Samples)];
        var colors = new Vector4[_width * BandRows];
        var depths = new float[_width * BandRows];

        // Each triangle waits until the band where it starts, and is dropped after the band where it ends.
        var waiting = Enumerable.Range(0, _triangles.Count).OrderBy(i => _triangles[i].Top).ToArray();
        List<int> drawn = [];
        var next = 0;
        for (var top = 0; top < _height; top += BandRows)
        {
            var bottom = Math.Min(top + BandRows, _height);
            var arrived = next;
            for (; next < waiting.Length && _triangles[waiting[next]].Top < bottom; next++)
            {
                drawn.Add(waiting[next]);
            }

            // In the order in which they were given, since see-through triangles blend over what is there.
            if (next > arrived)
            {
                drawn.Sort();
            }

            Array.Clear(colors);
            Array.Fill(depths, float.MaxValue);
            foreach (var index in drawn)
            {
                Draw(_triangles[index], top, bottom, colors, depths);
            }

            drawn.RemoveAll(index => _triangles[index].Bottom <= bottom);
            var rows = (bottom - top) / Samples;
            ResolveBand(band, rows, colors);
            picture.Add(band.AsSpan(0, rows * _width / Samples));
        }

        return picture.ToTexture();
    }

    private void Draw(in Triangle triangle, int top, int bottom, Vector4[] colors, float[] depths)
    {
        var (a, b, c) = (triangle.A, triangle.B, triangle.C);
        var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
        var area = toB.X * toC.Y - toB.Y * toC.X;
        var min = Vector2.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)).XY, new Vector2(0, top));
        var max = Vector2.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)).XY, new(_width, bottom));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var (right, down) = ((x + 0.5f - a.Position.X) / area, (y + 0.5f - a.Position.Y) / area);
                var (u, v) = (right * toC.Y - down * toC.X, down * toB.X - right * toB.Y);
                var (sample, depth) = ((y - top) * _width + x, a.Position.Z + u * toB.Z + v * toC.Z);
                if (u >= Overlap && v >= Overlap && 1 - u - v >= Overlap && depth < depths[sample])
                {
                    var color = a.Color + (b.Color - a.Color) * u + (c.Color - a.Color) * v;
                    colors[sample] = color + colors[sample] * (1 - color.W);
                    depths[sample] = depth;
                }
            }
        }
    }

    private void ResolveBand(Color32[] pixels, int rows, Vector4[] colors)
    {
        var width = _width / Samples;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var (first, sum) = ((row * _width + column) * Samples, Vector4.Zero);
                for (var i = 0; i < Samples * Samples; i++)
                {
                    sum += colors[first + i / Samples * _width + i % Samples];
                }

                sum /= Samples * Samples;
                pixels[row * width + column] = Color32.From(new Color(sum.X, sum.Y, sum.Z, sum.W));
            }
        }
    }

    private readonly record struct Triangle(RasterPoint A, RasterPoint B, RasterPoint C)
    {
        public int Top => (int)MathF.Max(0, MathF.Min(A.Position.Y, MathF.Min(B.Position.Y, C.Position.Y)));

        // The first row below it; it reaches into every row up to there.
        public float Bottom => MathF.Max(A.Position.Y, MathF.Max(B.Position.Y, C.Position.Y));
    }
}
