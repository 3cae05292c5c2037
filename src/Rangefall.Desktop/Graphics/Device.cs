using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>What the painters share of the graphics card. All of it goes with the window's context.</summary>
internal sealed unsafe class Device
{
    // Short, because dragging the window's edge asks for a new size in every frame.
    private const int FramesScratchIsKept = 8;

    // Seldom, because a scene that is left goes at once, and a mesh or a picture that shows again is copied anew.
    public const int FramesBetweenSweeps = 120;

    // Four seconds: longer than a window takes to open and close, or a player to look into the next and come back,
    // and so much shorter than a battle that the menus' pictures are gone from the card early in each.
    public const int FramesPictureIsKeptHidden = 240;

    // Smaller pictures hold too little to be worth making again. Some are drawn only now and then, as the sky's ramp
    // is when a kept scenery is drawn again, and a frame of a window that is only looked at must allocate nothing.
    private const int LeastPixelsToGiveBack = 64 * 64;

    private readonly int _noVertices;
    private readonly HashSet<Mesh> _shown = [];
    private readonly Func<Mesh, GpuTriangles, bool> _isHiddenMesh;
    private readonly Func<Texture, GpuTexture, bool> _isHiddenPicture;
    private int _framesToSweep = FramesBetweenSweeps;
    private long _frame;

    public Device()
    {
        Gl.Load();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, Gl.Create(Gl.GenBuffers));
        SetView(default);
        _noVertices = Gl.Create(Gl.GenVertexArrays);
        IsSoftware = Gl.IsSoftware;
        _isHiddenMesh = (mesh, _) => !_shown.Contains(mesh);
        _isHiddenPicture = (texture, copy) => _frame - copy.LastBound > FramesPictureIsKeptHidden
            && texture.Width * texture.Height >= LeastPixelsToGiveBack && texture.IsWhole;
    }

    public bool IsSoftware { get; }

    public GpuCopies<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));

    public GpuCopies<Mesh, GpuTriangles> Meshes { get; } = new(GpuTriangles.Of);

    /// <summary>The textures that cameras draw into, whose pixels exist on the card alone.</summary>
    public GpuCopies<Texture, Sheet> Targets { get; } =
        new(texture => new Sheet(new SheetFormat(new PixelSize(texture.Width, texture.Height))));

    /// <summary>Sheets for the length of one job; the number tells apart those that a job needs at once.</summary>
    public RecentlyUsed<(SheetFormat Format, int Number), Sheet> Scratch { get; } =
        new(key => new Sheet(key.Format), FramesScratchIsKept);

    /// <summary>
    /// The largest sheet of that kind that is kept for drawing, if it is at least that large: a picture that is drawn
    /// and done with at once can use its corner. Lending is not using, so the sheet still goes once its own job ends.
    /// </summary>
    public Sheet? Lender(SheetFormat format)
    {
        (Sheet? Sheet, int Area) best = (null, 0);
        foreach (var key in Scratch.Keys)
        {
            var (kept, size) = (key.Format, key.Format.Size);
            if (key.Number == 0 && kept.Samples == format.Samples && kept.HasDepth == format.HasDepth
                && size.Width >= format.Size.Width && size.Height >= format.Size.Height
                && size.Width * size.Height > best.Area)
            {
                best = (Scratch.Peek(key), size.Width * size.Height);
            }
        }

        return best.Sheet;
    }

    public void SetView(in ViewBlock view) =>
        Gl.Fill(Gl.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), Gl.StreamDraw);

    /// <summary>Binds a texture as the picture, and tells whether a shader needs to read it at all.</summary>
    public Features Bind(Texture? texture)
    {
        if (texture is null || texture == Texture.White)
        {
            return Features.None;
        }

        if (Targets.Find(texture) is { } target)
        {
            target.Colors.Bind(Slot.Picture);
        }
        else
        {
            Textures[texture].Bind(texture, _frame);
        }

        return Features.Textured;
    }

    /// <summary>Binds a sheet as the picture, and tells how a shader must read it.</summary>
    public Features Bind(Sheet sheet)
    {
        sheet.Colors.Bind(Slot.Picture);
        return sheet.Format.Samples > 1 ? Features.Multisampled : Features.None;
    }

    /// <summary>Runs the shader in use, which starts from cover.vert, on every pixel of an area.</summary>
    public void Cover(DrawArea area, ShaderProgram program, Matrix4x4? toSource = null, bool blends = false)
    {
        area.Bind();
        program.Set("uTransform", toSource ?? Matrix4x4.Identity);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Switch(Gl.Blend, blends);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawCounts.Pass(draws: true);
    }

    public void EndFrame()
    {
        Textures.FreeOrphans();
        Meshes.FreeOrphans();
        Targets.FreeOrphans();
        Scratch.EndFrame();
        _frame++;
        if (--_framesToSweep == 0)
        {
            _framesToSweep = FramesBetweenSweeps;
            FreeHiddenMeshes();

            // The pictures of models stay in their catalogs for the whole run, and no battle shows the menus'. One
            // of them is painted again from what its texture keeps when it is next drawn; a page is never let go.
            Textures.FreeWhere(_isHiddenPicture);
        }
    }

    /// <summary>
    /// Frees the copies of the meshes that no scene shows. A scenery stays in its catalog for as long as the game runs,
    /// and a battle's would otherwise hold its copies on the card from its first sight on.
    /// </summary>
    private void FreeHiddenMeshes()
    {
        for (var i = 0; i < Drawable.Active.Count; i++)
        {
            if (Drawable.Active[i] is MeshView view)
            {
                _shown.Add(view.Mesh);
            }
        }

        Meshes.FreeWhere(_isHiddenMesh);
        _shown.Clear();
    }
}
