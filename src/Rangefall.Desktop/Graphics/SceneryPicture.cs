using System.Runtime.CompilerServices;
using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>One camera's backdrop and still meshes, kept with their depths for as long as they look the same.</summary>
internal sealed class SceneryPicture(Device device, WorldPainter world, HaloPainter halos) : IDisposable
{
    private Surface? _surface;
    private int _fingerprint;
    private bool _wasChanging;
    private bool _isDraft;

    /// <summary>The picture, drawn anew if it must be.</summary>
    public Surface Refresh(in View view, DrawQueue still, QualityProfile quality)
    {
        var format = new SurfaceFormat(view.Size, HasDepth: true);
        if (_surface?.Format != format)
        {
            _surface?.Dispose();
            _surface = new Surface(format);
        }

        var fingerprint = Fingerprint(view, still, quality);
        var isChanging = fingerprint != _fingerprint;
        if (isChanging || _isDraft)
        {
            // While the camera glides, a software renderer has no time for edges that are gone a frame later.
            _isDraft = isChanging && _wasChanging && device.IsSoftware;
            Draw(_surface, view, still, _isDraft ? 1 : quality.ScenerySamples);
            if (quality.GlowRounds > 0 && HasGlow(still))
            {
                halos.Bake(_surface, quality.GlowRounds);
            }
        }

        (_fingerprint, _wasChanging) = (fingerprint, isChanging);
        return _surface;
    }

    public void Dispose() => _surface?.Dispose();

    private void Draw(Surface kept, in View view, DrawQueue still, int samples)
    {
        var surface = samples > 1 ? device.Scratch[(kept.Format with { Samples = samples }, 0)] : kept;
        world.DrawScenery(view, still, surface);
        if (surface != kept)
        {
            surface.ResolveTo(kept);
        }
    }

    private static bool HasGlow(DrawQueue still)
    {
        foreach (var item in still.Items)
        {
            if (item is { IsSolid: true, Drawable: MeshView { Mesh.Glows: true } })
            {
                return true;
            }
        }

        return false;
    }

    private static int Fingerprint(in View view, DrawQueue still, QualityProfile quality)
    {
        var hash = new HashCode();
        hash.Add((ViewBlock.Of(view).WithoutLamps, view.Size, quality));
        hash.Add((view.Camera.Backdrop, view.Camera.ClearColor, Atmosphere.Sky, Atmosphere.Sky?.Tint ?? default));
        foreach (var item in still.Items)
        {
            var mesh = (MeshView)item.Drawable;
            hash.Add((mesh.Mesh, RuntimeHelpers.GetHashCode(mesh.Material), mesh.Tint, mesh.Outline ?? default));
            hash.Add((mesh.Node.WorldMatrix, mesh.Order, mesh.Material.Texture?.ChangedRows ?? default));
        }

        return hash.ToHashCode();
    }
}
