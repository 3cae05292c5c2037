using System.Runtime.CompilerServices;
using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>One camera's backdrop and still meshes, kept with their depths for as long as they look the same.</summary>
internal sealed class SceneryPicture(Device device, WorldPainter world, HaloPainter halos) : IDisposable
{
    // A glide often ends as a page comes into view, whose first frame paints its pictures: the sharp picture waits a
    // few frames, which nobody sees, rather than add to that one.
    private const int FramesDraftIsKept = 8;

    private Sheet? _sheet;
    private int _fingerprint;
    private bool _wasChanging;
    private bool _isDraft;
    private int _framesAsDraft;

    /// <summary>The picture, drawn anew if it must be.</summary>
    public Sheet Refresh(in View view, DrawQueue still, QualityProfile quality)
    {
        var format = new SheetFormat(view.Size, HasDepth: true);
        if (_sheet?.Format != format)
        {
            _sheet?.Dispose();
            _sheet = new Sheet(format);
        }

        var fingerprint = Fingerprint(view, still, quality);
        var isChanging = fingerprint != _fingerprint;
        if (isChanging || (_isDraft && ++_framesAsDraft >= FramesDraftIsKept))
        {
            // While the camera glides, a software renderer has no time for edges that are gone a frame later.
            _isDraft = isChanging && _wasChanging && device.IsSoftware;
            _framesAsDraft = 0;
            Draw(_sheet, view, still, _isDraft ? 1 : quality.ScenerySamples);
            if (quality.GlowRounds > 0 && HasGlow(still))
            {
                halos.Bake(_sheet, quality.GlowRounds);
            }
        }

        (_fingerprint, _wasChanging) = (fingerprint, isChanging);
        return _sheet;
    }

    public void Dispose() => _sheet?.Dispose();

    private void Draw(Sheet kept, in View view, DrawQueue still, int samples)
    {
        var sheet = samples > 1 ? device.Scratch[(kept.Format with { Samples = samples }, 0)] : kept;
        world.DrawScenery(view, still, sheet);
        if (sheet != kept)
        {
            sheet.ResolveTo(kept);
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
