/*
 * Samples the sky's gradient into a one-row texture and covers the area with a shader that is
 * given this ramp, the view's directions and the sky's angles in radians.
 */
using System.Runtime.CompilerServices;
using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>Fills a picture with the sky's gradient.</summary>
internal sealed class SkyPainter(Device device)
{
    private const int RampLength = 256;

    private readonly Shader _shader = new("cover.vert", "sky.frag");
    /// <summary>
    /// Keyed weakly by the Gradient object: its ramp is made at first use and not remade if its
    /// colours change.
    /// </summary>
    private readonly ConditionalWeakTable<Gradient, Texture> _ramps = [];

    public void Draw(in View view, Sky sky, DrawArea area, Features features)
    {
        device.Bind(_ramps.GetValue(sky.Colors, Ramp));
        var program = _shader.Use(features);
        var (drop, span) = (float.DegreesToRadians(sky.HorizonDrop), float.DegreesToRadians(sky.Span));
        program.Set("uToDirection", view.ToDirection);
        program.Set("uElevation", new Vector4(drop, 1 / span, 0, 0));
        program.Set("uTint", sky.Tint);
        device.Cover(area, program);
    }

    private static Texture Ramp(Gradient colors)
    {
        var ramp = new Texture(RampLength, 1);
        for (var i = 0; i < RampLength; i++)
        {
            // Dividing by 255 puts the first pixel at 0 and the last at exactly 1.
            ramp.Pixels[i] = Color32.From(colors.At(i / (RampLength - 1f)));
        }

        return ramp;
    }
}
