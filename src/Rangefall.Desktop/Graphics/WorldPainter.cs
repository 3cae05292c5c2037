using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>Draws a camera's backdrop and a queue of what it sees onto a sheet.</summary>
internal sealed unsafe class WorldPainter(Device device, ListPainter lists)
{
    private readonly MeshPainter _meshes = new(device);
    private readonly SkyPainter _sky = new(device);

    /// <summary>Draws a whole picture into an area, which may be the corner of a larger sheet.</summary>
    public void DrawAll(in View view, DrawQueue queue, DrawArea area)
    {
        DrawBackdrop(view, area, Features.None);
        Draw(view, ViewBlock.Of(view), queue, Features.None);
    }

    /// <summary>Draws the picture that is to be kept, with how much it glows in place of its alpha.</summary>
    public void DrawScenery(in View view, DrawQueue queue, Sheet sheet)
    {
        DrawBackdrop(view, sheet.Area, Features.GlowMask);
        Draw(view, ViewBlock.Of(view).WithoutLamps, queue, Features.GlowMask);
    }

    /// <summary>Draws on a clear sheet that is to lie over the scenery, leaving out what the scenery hides.</summary>
    public void DrawOver(Sheet scenery, in View view, DrawQueue queue, Sheet sheet)
    {
        sheet.Area.Bind();
        Gl.ClearTo(default);
        scenery.Depths!.Bind(Slot.Scenery);
        Draw(view, ViewBlock.Of(view), queue, Features.Occluded);
    }

    private void DrawBackdrop(in View view, DrawArea area, Features features)
    {
        var camera = view.Camera;
        var color = camera.Backdrop == Backdrop.None ? default : Color32.Premultiplied(camera.ClearColor);
        area.Bind();
        Gl.ClearTo(features == Features.GlowMask ? color with { A = 0 } : color);
        if (camera.Backdrop == Backdrop.Sky && Atmosphere.Sky is { } sky)
        {
            _sky.Draw(view, sky, area, features);
        }
    }

    private void Draw(in View view, in ViewBlock block, DrawQueue queue, Features features)
    {
        device.SetView(block);
        DrawCounts.Pass();
        Gl.Enable(Gl.DepthTest);
        queue.Sort();

        var blended = features & ~Features.GlowMask;
        foreach (var item in queue.Items)
        {
            if (item.Drawable is MeshView { Outline: { } color } outlined)
            {
                _meshes.DrawOutline(view, outlined, color, item.FarSide, blended);
            }
        }

        var items = queue.Items;
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (item.Drawable is MeshView)
            {
                lists.Flush(view.ViewProjection, blended);

                // Blending needs the true alpha, which must not end up in a glow mask.
                Gl.ColorMask(1, 1, 1, item.IsSolid || features == blended ? (byte)1 : (byte)0);
                var alike = 1;
                while (i + alike < items.Length && MeshPainter.AreAlike(item, items[i + alike]))
                {
                    alike++;
                }

                _meshes.Draw(items.Slice(i, alike), item.IsSolid ? features : blended);
                i += alike - 1;
            }
            else if (item.Drawable is LiveDrawable live)
            {
                Collect(live, view.Camera);
            }
        }

        lists.Flush(view.ViewProjection, blended);
        Gl.ColorMask(1, 1, 1, 1);
    }

    private void Collect(LiveDrawable drawable, Camera camera)
    {
        try
        {
            drawable.Draw(lists.List, camera);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
