/*
 * Sorts the active cameras and screen canvases into one list of turns and draws them in that
 * order, after the cameras that draw into targets. Canvases only add to the shared draw list,
 * which is flushed before each on-screen camera and once at the end, so that everything lies in
 * its turn. DrawFrame then paints the bars and closes the frame, while the captures draw into
 * sheets and leave the frame's counters open.
 */
using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>Draws the cameras and the screen canvases, in their common order, with OpenGL 3.3.</summary>
internal sealed unsafe class Renderer : IGraphics, IDisposable
{
    private static readonly Color32 _bars = Color32.From(BarPainter.Surround);

    /// <summary>
    /// Takes (0, 0) to (-1, -1) and twice Screen.Center to (1, 1), and flattens z to 0. It is
    /// worked out once, when the type is initialised.
    /// </summary>
    private static readonly Matrix4x4 _screenToClipSpace =
        Matrix4x4.CreateScale((Vector2.One / Screen.Center).WithZ(0)) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly Device _device = new();
    private readonly ListPainter _lists;
    private readonly CameraPainter _cameras;
    private readonly BarPainter _barPainter;
    private readonly List<Turn> _turns = new(32);

    public Renderer()
    {
        _lists = new ListPainter(_device);
        _cameras = new CameraPainter(_device, _lists);
        _barPainter = new BarPainter(_device);
    }

    public Device Device => _device;

    public CameraPainter Cameras => _cameras;

    public ListPainter Lists => _lists;

    /// <summary>The part of the window that shows the screen.</summary>
    public DrawArea Area { get; set; }

    /// <summary>The whole window, whose bars beside the screen are painted too.</summary>
    public PixelSize Window { get; set; }

    public void DrawFrame()
    {
        Draw(Area);
        _barPainter.Paint(Area, Window);
        _cameras.EndFrame();
        _device.EndFrame();
        DrawCounts.EndFrame();
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        var picture = _device.Scratch[(new SheetFormat(new PixelSize(width, height)), 0)];
        _cameras.DrawInto(picture, camera, QualityProfile.Best, blends: false);
        return picture.Read();
    }

    // A window's pixels cannot be read once they are shown, so the screen is drawn once more.
    public Texture CaptureScreen()
    {
        using var drawn = new Sheet(new SheetFormat(Area.Size));
        using var picture = new Sheet(new SheetFormat(PixelSize.OfScreen));
        // This collects the canvases anew, so their Draw runs another time.
        Draw(drawn.Area);
        drawn.FlipTo(picture);
        return picture.Read();
    }

    public void Forget(Texture picture) => _device.Textures.Free(picture);

    public void Clear() => Clear(Area);

    public void Dispose()
    {
        _lists.Dispose();
        _barPainter.Dispose();
    }

    private static void Clear(DrawArea area)
    {
        area.Bind();
        Gl.ClearTo(_bars);
    }

    private void Draw(DrawArea area)
    {
        var quality = QualityProfile.Current;
        ListTurns();

        // Targets go first, so that whatever shows one shows this frame's.
        foreach (var turn in _turns)
        {
            if (turn.Subject is Camera { Target: { } target } camera)
            {
                _cameras.DrawInto(_device.Targets[target], camera, quality, blends: camera.Backdrop == Backdrop.None);
            }
        }

        Clear(area);
        // What comes before the last camera that covers all would be painted over, so it is
        // skipped: with a canvas, a covering camera and a canvas, the walk starts at 1. Without
        // such a camera the search gives -1, and the walk starts at 0.
        var lastCover = _turns.FindLastIndex(
            static turn => turn.Subject is Camera { Target: null } camera && CameraPainter.CoversAll(camera));
        for (var i = Math.Max(lastCover, 0); i < _turns.Count; i++)
        {
            if (_turns[i].Subject is Camera { Target: null } camera)
            {
                // The cameras' painters fill the same list, so the canvases collected so far must
                // be drawn now, beneath this camera and with the screen's transform.
                DrawCanvases(area);
                _cameras.DrawOnScreen(camera, area, quality);
            }
            else if (_turns[i].Subject is Canvas canvas)
            {
                Collect(canvas);
            }
        }

        DrawCanvases(area);
    }

    /// <summary>
    /// A canvas that throws is logged and the frame goes on; what it had added to the list by then
    /// is still drawn.
    /// </summary>
    private void Collect(Canvas canvas)
    {
        try
        {
            canvas.Draw(_lists.List);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void DrawCanvases(DrawArea area)
    {
        // A camera may have left another sheet bound and depth testing on.
        area.Bind();
        Gl.Disable(Gl.DepthTest);
        DrawCounts.Interface(_lists.List);
        _lists.FlushFlat(_screenToClipSpace);
    }

    private void ListTurns()
    {
        _turns.Clear();
        for (var i = 0; i < Camera.Active.Count; i++)
        {
            _turns.Add(new Turn(Camera.Active[i], Camera.Active[i].Order, _turns.Count));
        }

        for (var i = 0; i < Canvas.Active.Count; i++)
        {
            if (Canvas.Active[i] is { IsScreenSpace: true } canvas)
            {
                _turns.Add(new Turn(canvas, canvas.Order, _turns.Count));
            }
        }

        // List.Sort is not stable, so Listed breaks ties: at equal Order a camera precedes a
        // canvas, and each kind keeps its Active order.
        _turns.Sort(static (a, b) => (a.Order, a.Listed).CompareTo((b.Order, b.Listed)));
    }

    private readonly record struct Turn(object Subject, int Order, int Listed);
}
