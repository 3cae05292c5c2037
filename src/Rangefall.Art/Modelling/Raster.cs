using System.Buffers;

namespace Rangefall.Art.Modelling;

/// <summary>A corner to draw: its sample position from the top left, its depth and its premultiplied colour.</summary>
internal readonly record struct RasterPoint(Vector3 Position, Vector4 Color);

/// <summary>A picture with depth that takes several samples to the pixel, for smooth edges.</summary>
internal sealed class Raster : IDisposable
{
    private const int Samples = 3;

    // Lets neighbouring triangles meet without pinholes.
    private const float Overlap = -1e-5f;

    private readonly int _width;
    private readonly int _height;
    private readonly Vector4[] _colors;
    private readonly float[] _depths;

    public Raster(int width, int height)
    {
        (_width, _height) = (width * Samples, height * Samples);
        _colors = ArrayPool<Vector4>.Shared.Rent(_width * _height);
        _depths = ArrayPool<float>.Shared.Rent(_width * _height);
        Array.Clear(_colors);
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>The size in samples.</summary>
    public Vector2 Size => new(_width, _height);

    /// <summary>Draws a triangle, unless it faces away.</summary>
    public void Draw(RasterPoint a, RasterPoint b, RasterPoint c)
    {
        var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
        var area = toB.X * toC.Y - toB.Y * toC.X;
        if (area <= 0)
        {
            return;
        }

        var min = Vector2.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)).XY, Vector2.Zero);
        var max = Vector2.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)).XY, Size);
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var (right, down) = ((x + 0.5f - a.Position.X) / area, (y + 0.5f - a.Position.Y) / area);
                var (u, v) = (right * toC.Y - down * toC.X, down * toB.X - right * toB.Y);
                var (sample, depth) = (y * _width + x, a.Position.Z + u * toB.Z + v * toC.Z);
                if (u >= Overlap && v >= Overlap && 1 - u - v >= Overlap && depth < _depths[sample])
                {
                    var color = a.Color + (b.Color - a.Color) * u + (c.Color - a.Color) * v;
                    _colors[sample] = color + _colors[sample] * (1 - color.W);
                    _depths[sample] = depth;
                }
            }
        }
    }

    public Texture Resolve()
    {
        var texture = new Texture(_width / Samples, _height / Samples);
        var pixels = texture.Pixels;
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            var (first, sum) = ((pixel / texture.Width * _width + pixel % texture.Width) * Samples, Vector4.Zero);
            for (var i = 0; i < Samples * Samples; i++)
            {
                sum += _colors[first + i / Samples * _width + i % Samples];
            }

            sum /= Samples * Samples;
            pixels[pixel] = Color32.From(new Color(sum.X, sum.Y, sum.Z, sum.W));
        }

        return texture;
    }

    public void Dispose()
    {
        ArrayPool<Vector4>.Shared.Return(_colors);
        ArrayPool<float>.Shared.Return(_depths);
    }
}
