using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>Spreads the bright parts of a picture into a halo.</summary>
internal sealed unsafe class HaloPainter(Device device)
{
    // A halo has no detail, and a fixed height makes it look the same in every size of window.
    private const int Height = 192;
    private const float SceneryGain = 0.7f;

    // The numbers of the scratch sheets: the halo that is made, and the one it is made from.
    private const int Made = 1;
    private const int Spare = 2;

    private readonly Shader _bright = new("cover.vert", "bright.frag");
    private readonly Shader _blur = new("cover.vert", "blur.frag");
    private readonly Shader _spread = new("cover.vert", "spread.frag");

    /// <summary>The halo of whatever is bright; it lasts until the next one is made into the same number.</summary>
    /// <param name="rounds">
    /// Each round after the first halves the halo's height, which widens it as another pass of the blur would, without
    /// a pass: every pass waits for the one before, and a software renderer pays for the wait.
    /// </param>
    /// <param name="number">The scratch sheet that is to hold it: another keeps it from being drawn over.</param>
    public Sheet Make(Sheet source, int rounds, float gain, Features features = Features.None, int number = Made)
    {
        var height = Height >> (rounds - 1);
        var format = new SheetFormat(source.Area.Size.Scaled((float)height / source.Area.Size.Height));
        var (halo, spare) = (device.Scratch[(format, number)], device.Scratch[(format, Spare)]);
        var pixel = Vector2.One / new Vector2(format.Size.Width, format.Size.Height);
        var taps = 2 << (rounds - 1);

        var bright = _bright.Use(features | device.Bind(source));
        bright.Set("uStep", new Vector4(pixel / taps, taps, 0));
        device.Cover(spare.Area, bright);
        var spread = _spread.Use(device.Bind(spare));
        spread.Set("uStep", new Vector4(pixel, gain, 0));
        device.Cover(halo.Area, spread);
        return halo;
    }

    /// <summary>Adds to the scenery's picture the halo of what its glow mask marks.</summary>
    public void Bake(Sheet scenery, int rounds)
    {
        var halo = Make(scenery, rounds, SceneryGain, Features.GlowMask);

        // The mask keeps the halo off the glowing things themselves, whose paint it would bleach.
        Gl.BlendFunc(Gl.OneMinusDestinationAlpha, Gl.One);
        Blur(halo, scenery, Vector2.Zero, gain: 1, adds: true);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    private void Blur(Sheet source, Sheet destination, Vector2 step, float gain, bool adds = false)
    {
        var program = _blur.Use(device.Bind(source));
        program.Set("uStep", new Vector4(step, gain, 0));
        device.Cover(destination.Area, program, blends: adds);
    }
}
