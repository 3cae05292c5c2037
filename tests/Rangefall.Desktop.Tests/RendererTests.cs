/*
 * Draws small scenes in a real test window and checks single pixels, whole pictures or the
 * graphics card's copies of meshes and textures. The constructor hosts one camera that clears to
 * blue, so blue at a point means that nothing was drawn over the background there. A test adds
 * cards or canvases to the engine, calls Look for a picture or Step to let frames pass, and then
 * compares colours at places that PlaceOf projects or that follow from the layout. A change to the
 * scene shows only in a picture taken after it, so a check of a change needs a new Look.
 */
using Rangefall.Desktop.Graphics;
using SkiaSharp;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color _red = new(1, 0, 0);
    private static readonly Color _green = new(0, 1, 0);
    private static readonly Color _blue = new(0, 0, 1);

    private readonly TestWindow _window = new();
    private readonly Camera _camera;

    public RendererTests() =>
        _camera = _window.Engine.Host(new Camera { Backdrop = Backdrop.Color, ClearColor = _blue });

    public void Dispose() => _window.Dispose();

    [WindowFact]
    public void Meshes_show_their_fronts_where_the_camera_says_they_are()
    {
        // The camera is moved and tilted so that the cards land where they should only if the
        // whole of its pose is used.
        _camera.Node.At(1, 0, 0).Turned(-6, 4, 0);
        var upperRight = Card(_red, 3, 4, 10);
        var turnedAway = Card(_red, 0, 0, 10);
        var mirrored = Card(_green, 0, 4, 10);
        var twoSided = Card(_green, 3, 0, 10);
        var otherLayer = Card(_red, 0, -3, 10);
        turnedAway.Node.Turned(0, 180, 0);
        // A negative scale turns the winding of the triangles round, yet the card still faces the
        // camera and must show.
        mirrored.Node.LocalScale = new Vector3(-1, 1, 1);
        twoSided.Node.Turned(0, 180, 0);
        twoSided.Material = new Material { IsDoubleSided = true };
        otherLayer.Node.Layer = Layer.Named("Other");
        _camera.Layers = Layer.Default;

        var screen = _window.Look();

        screen.Shows(_red, PlaceOf(upperRight));
        screen.Shows(_blue, PlaceOf(turnedAway));
        screen.Shows(_green, PlaceOf(mirrored));
        screen.Shows(_green, PlaceOf(twoSided));
        screen.Shows(_blue, PlaceOf(otherLayer));
    }

    [WindowFact]
    public void Copies_of_a_mesh_that_are_drawn_at_once_each_show_in_their_own_place_and_tint()
    {
        var first = Card(Color.White, -2, 0, 10, emission: 1);
        first.Tint = _red;
        // Copies share the first card's mesh, whose white vertices and emission of 1 let each tint
        // show unshaded.
        MeshView Copy(float x, float y, Color tint) =>
            _window.Engine.Add(new Node().At(x, y, 10)).Add(new MeshView(first.Mesh) { Tint = tint });
        var yellow = new Color(1, 1, 0);
        var copies = new[] { Copy(0, 0, _green), Copy(2, 0, yellow), Copy(0, 3, Color.White), Copy(0, -3, _red) };
        copies[2].Node.LocalScale = new Vector3(-1, 1, 1);
        copies[3].Node.Turned(0, 180, 0);

        var screen = _window.Look();

        screen.Shows(_red, PlaceOf(first));
        screen.Shows(_green, PlaceOf(copies[0]));
        screen.Shows(yellow, PlaceOf(copies[1]));
        screen.Shows(Color.White, PlaceOf(copies[2]));
        screen.Shows(_blue, PlaceOf(copies[3]));
    }

    [WindowFact]
    public void A_mesh_that_no_scene_shows_gives_back_its_copy_on_the_card_until_it_shows_again()
    {
        var (left, right) = (Card(_green, -2, 0, 10, isStill: true), Card(_red, 2, 0, 10));
        var copies = ((Renderer)_window.Window.Graphics).Device.Meshes;
        _window.Look();
        // The reference is kept so that Assert.Same can tell a copy that stayed from one that was
        // dropped and made anew.
        var kept = copies.Find(right.Mesh);

        left.IsEnabled = false;
        _window.Step(Device.FramesBetweenSweeps);
        Assert.Null(copies.Find(left.Mesh));
        Assert.Same(kept, copies.Find(right.Mesh));

        left.IsEnabled = true;
        var screen = _window.Look();
        screen.Shows(_green, PlaceOf(left));
        screen.Shows(_red, PlaceOf(right));
        Assert.NotNull(copies.Find(left.Mesh));
    }

    // Each picture shows large and small, so that its halved copies are painted again too.
    [WindowFact]
    public void A_picture_that_nothing_shows_gives_back_its_copy_on_the_card_and_looks_the_same_when_it_shows_again()
    {
        const int side = 64;
        void Quarters(Span<Color32> pixels, int stride)
        {
            Color[] colors = [_red, _green, _blue, Color.White];
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    // Row 0 is the top, and the index picks a quarter: x = 40, y = 10 gives 10 /
                    // 32 * 2 + 40 / 32 = 1, which is green. The stride is the row length of the
                    // target, which may be wider than the side.
                    pixels[y * stride + x] = Color32.From(colors[y / (side / 2) * 2 + x / (side / 2)]);
                }
            }
        }

        var (painted, kept, page) = (new Texture(side, side), new Texture(side, side), new Atlas(pageSize: 64));
        // The three sorts of picture differ in where their pixels come from: a patch handed to
        // PaintLater, pixels written at once, and squares on an atlas page.
        painted.PaintLater(new Patch(0, 0, side, side, Quarters));
        Quarters(kept.Pixels, side);
        var (pageRed, pageGreen) = (Square(page, _red), Square(page, _green));
        Sprite[] sprites = [Sprite.Of(painted), Sprite.Of(kept), pageRed, pageGreen];
        var pictures = Column(gap: 20,
            Row(gap: 20, sprites.Select(sprite => Picture(sprite).Sized(128, 128))),
            Row(gap: 20, sprites.Select(sprite => Picture(sprite).Sized(16, 16))));
        _window.Engine.Add(ScreenCanvas(order: 1, pictures.Anchored(Anchor.Center)));
        var copies = ((Renderer)_window.Window.Graphics).Device.Textures;
        var first = _window.Look();
        var pageCopy = copies.Find(pageRed.Texture);

        pictures.IsShown = false;
        // A hidden picture keeps its copy for a while and goes only at a sweep, so both spans must
        // pass. The atlas page keeps the same copy throughout.
        _window.Step(Device.FramesPictureIsKeptHidden + Device.FramesBetweenSweeps);
        Assert.Null(copies.Find(painted));
        Assert.Null(copies.Find(kept));
        Assert.Same(pageCopy, copies.Find(pageRed.Texture));

        pictures.IsShown = true;
        var again = _window.Look();
        // The rows of 128 and 16 with their gap are 164 high, so the upper row's middle lies 18
        // above the centre. The first picture's middle is at x = -222, which puts (-190, 50) 32
        // right and 32 up, in its green quarter.
        first.Shows(_green, Screen.Center + new Vector2(-190, 50));
        first.Shows(_blue, Screen.Center + new Vector2(-106, -14));
        Assert.Equal(first.Pixels, again.Pixels);
    }

    [WindowFact]
    public void A_glide_shows_a_draft_of_the_scenery_which_is_drawn_sharp_a_few_frames_after_it_ends()
    {
        Card(_green, 0, 0, 10, isStill: true).Node.Turned(0, 0, 30);
        var sharp = _window.Look();
        for (var step = 1; step <= 3; step++)
        {
            _camera.Node.At(0.02f * step, 0, 0);
            _window.Step();
        }

        // The camera ends where it began, so any difference between the pictures comes from the
        // draft and not from the view.
        _camera.Node.At(0, 0, 0);
        var ended = _window.Look();
        _window.Step(8);
        var later = _window.Look();

        // Only a software renderer draws drafts.
        if (((Renderer)_window.Window.Graphics).Device.IsSoftware)
        {
            Assert.NotEqual(sharp.Pixels, ended.Pixels);
        }

        Assert.Equal(sharp.Pixels, later.Pixels);
    }

    [WindowFact]
    public void A_camera_that_is_gone_gives_back_the_picture_of_its_scenery_at_once()
    {
        Card(_green, 0, 0, 10, isStill: true);
        var cameras = ((Renderer)_window.Window.Graphics).Cameras;
        _window.Look().Shows(_green, Screen.Center);
        Assert.True(cameras.KeepsSceneryOf(_camera));

        _camera.Node.DestroyNow();
        _window.Step();
        Assert.False(cameras.KeepsSceneryOf(_camera));
    }

    [WindowFact]
    public void The_interface_is_counted_by_the_pixels_that_it_covers_overlaps_and_all()
    {
        _window.Step(3);
        var before = DrawCounts.Last.InterfacePixels;
        var (wide, square) = (Sprite.Of(Texture.Filled(16, 8, _red)), Sprite.Of(Texture.Filled(8, 8, _green)));
        _window.Engine.Add(ScreenCanvas(order: 1, Picture(wide).Sized(100, 50).Anchored(Anchor.Center)));
        _window.Engine.Add(ScreenCanvas(order: 2, Picture(square).Sized(40, 40).Anchored(Anchor.Center)));

        _window.Step();

        // Sizes are in interface units, so areas grow by the square of the scale. The square lies
        // wholly on the wide picture and still counts: 5000 + 1600 = 6600, not 5000.
        var scale = Screen.PixelScale * Screen.PixelScale;
        Assert.Equal((100 * 50 + 40 * 40) * scale, DrawCounts.Last.InterfacePixels - before, 1f);
    }

    [WindowFact]
    public void A_picture_that_is_let_go_gives_back_its_copy_on_the_card_at_once_and_shows_again_if_drawn()
    {
        var (shown, kept) = (Texture.Filled(64, 64, _red), Texture.Filled(64, 64, _green));
        _window.Engine.Add(ScreenCanvas(order: 1,
            Row(gap: 0, Picture(Sprite.Of(shown)).Sized(100, 100), Picture(Sprite.Of(kept)).Sized(100, 100))
                .Anchored(Anchor.Center)));
        var copies = ((Renderer)_window.Window.Graphics).Device.Textures;
        _window.Look();
        var keptCopy = copies.Find(kept);

        _window.Window.Graphics.Forget(shown);
        Assert.Null(copies.Find(shown));
        Assert.Same(keptCopy, copies.Find(kept));

        var screen = _window.Look();
        screen.Shows(_red, Screen.Center - new Vector2(50, 0));
        screen.Shows(_green, Screen.Center + new Vector2(50, 0));
    }

    [WindowFact]
    public void Paint_takes_the_light_and_then_the_fog()
    {
        Atmosphere.Ambient = new Ambient(new Color(0.4f, 0.4f, 0.4f), Color.Black);
        Atmosphere.Fog = new Fog(_green, Start: 20, End: 60, Maximum: 0.8f);
        _window.Engine.Host(new Light(LightKind.Sun, Color.White) { Intensity = 0.6f }).Node.Turned(0, 60, 0);
        var (lit, unlit, far) = (Card(_red, -2, 0, 10), Card(_red, 2, 0, 10, emission: 1), Card(_red, 0, 0, 40));

        var screen = _window.Look();

        // The card's face is upright, so it gets the ambient half way between its two colours,
        // which is 0.2. The sun is turned 60 degrees from the card's face and adds 0.6 * cos 60 =
        // 0.3.
        screen.Shows(_red * (0.2f + 0.3f), PlaceOf(lit));
        screen.Shows(_red, PlaceOf(unlit));
        // At 40 the fog is (40 - 20) / (60 - 20) = 0.5 of the way in, and times its maximum of 0.8
        // that gives 0.4 green over the lit red of 0.5.
        screen.Shows(Color.Lerp(_red * 0.5f, _green, 0.4f), PlaceOf(far));

        _window.Engine.Host(new Light(LightKind.Point, Color.White) { Range = 3 }).Node.At(-2, 0, 9);
        Assert.True(_window.Look().At(PlaceOf(lit)).R > 0.6f);
    }

    [WindowFact]
    public void Kept_scenery_hides_what_is_behind_it_and_follows_every_change()
    {
        var wall = Card(_green, 0, 0, 10, isStill: true);
        var mover = Card(_red, 0, 0, 11);
        foreach (var quality in Enum.GetValues<Quality>())
        {
            Screen.Quality = quality;
            // Scenery marked still has to keep its depth as well as its colours: the mover is
            // hidden at 11, behind the wall, and covers it at 9.
            mover.Node.At(0, 0, 11);
            _window.Look().Shows(_green, Screen.Center);
            mover.Node.At(0, 0, 9);
            _window.Look().Shows(_red, Screen.Center);
        }

        mover.IsEnabled = false;
        Atmosphere.Ambient = new Ambient(Color.White * 0.5f, Color.White * 0.5f);
        _window.Look().Shows(_green * 0.5f, Screen.Center);
        _camera.Node.At(2, 0, 0);
        _window.Look().Shows(_blue, Screen.Center);
        _camera.Shake = new ViewShake(new Vector2(0, 150));
        // PlaceOf gives the place without the shake, so the offset is added.
        _window.Look().Shows(_green * 0.5f, PlaceOf(wall) + _camera.Shake.Offset);
        wall.IsEnabled = false;
        _window.Look().Shows(_blue, PlaceOf(wall) + _camera.Shake.Offset);
    }

    [WindowFact]
    public void See_through_things_go_by_order_and_then_from_far_to_near()
    {
        var (near, far) = (Card(_red.WithAlpha(0.5f), 0, 0, 5), Card(_green.WithAlpha(0.5f), 0, 0, 10));
        near.Material = far.Material = new Material { Blend = Blend.Alpha };
        // Far goes first: half green over blue is (0, 0.5, 0.5), and half red over that is (0.5,
        // 0.25, 0.25). The near card is added first, so drawing in the order of adding would give
        // another colour.
        _window.Look().Shows(new Color(0.5f, 0.25f, 0.25f), Screen.Center);

        // A higher order is drawn later whatever the distance, so green now goes over (0.5, 0,
        // 0.5).
        far.Order = 1;
        _window.Look().Shows(new Color(0.25f, 0.5f, 0.25f), Screen.Center);

        far.Material = new Material { Blend = Blend.Additive };
        _window.Look().Shows(new Color(0.5f, 0.5f, 0.5f), Screen.Center);
    }

    [WindowFact]
    public void A_target_shows_upright_over_what_lies_below_and_cameras_take_turns_with_canvases()
    {
        var studio = Layer.Named("Studio");
        Card(_red, 0, 3, 10).Node.Layer = studio;
        _camera.Layers = Layer.Default;
        var photographer = _window.Engine.Host(new Camera { Layers = studio, ClearColor = Color.Clear });
        photographer.Target = new Texture(Screen.Width, Screen.Height);
        _window.Engine.Add(ScreenCanvas(order: 1, Picture(Sprite.Of(photographer.Target)).Stretched()));
        var above = _camera.WorldToScreen(new Vector3(0, 3, 10)).XY;
        // This is the point opposite through the centre of the screen, where an upside-down target
        // would show red.
        var below = Screen.Size - above;

        var (screen, capture) = (_window.Look(), photographer.Capture(Screen.Width, Screen.Height));

        screen.Shows(_red, above);
        screen.Shows(_blue, below);
        capture.Shows(_red, above);
        capture.Shows(Color.Clear, below);

        // This canvas covers everything. With no target and order 3 the photographer then draws on
        // the screen after it, and its clear background lets the green show below.
        _window.Engine.Add(ScreenCanvas(order: 2, Box(_green).Stretched()));
        _window.Look().Shows(_green, above);
        (photographer.Target, photographer.Order) = (null, 3);
        screen = _window.Look();
        screen.Shows(_red, above);
        screen.Shows(_green, below);
    }

    // A picture smaller than the screen is drawn in a corner of the screen's own sheet, which holds the screen's last
    // frame: none of that may show in it, nor in the screen.
    [WindowFact]
    public void A_picture_smaller_than_the_screen_shows_only_what_its_camera_sees()
    {
        var studio = Layer.Named("Studio");
        Card(_red, 0, 3, 10).Node.Layer = studio;
        Card(_green, 0, -3, 10);
        _camera.Layers = Layer.Default;
        var photographer = _window.Engine.Host(new Camera { Layers = studio, ClearColor = Color.Clear });
        photographer.Target = new Texture(Screen.Width / 4, Screen.Height / 4);
        // The picture fills the bottom left corner at a quarter of the screen's size, so what the
        // camera sees at a point shows at that point divided by 4.
        var picture = Picture(Sprite.Of(photographer.Target)).Sized(160, 284).Anchored(Anchor.BottomLeft);
        _window.Engine.Add(ScreenCanvas(order: 1, picture));
        var above = _camera.WorldToScreen(new Vector3(0, 3, 10)).XY;
        var below = _camera.WorldToScreen(new Vector3(0, -3, 10)).XY;

        var (screen, capture) = (_window.Look(), photographer.Capture(Screen.Width / 4, Screen.Height / 4));

        screen.Shows(_green, below);
        screen.Shows(_red, above / 4);
        screen.Shows(_blue, below / 4);
        capture.Shows(_red, above / 4);
        capture.Shows(Color.Clear, below / 4);
    }

    [WindowFact]
    public void Changed_rows_of_a_texture_show_at_any_size()
    {
        var texture = Texture.Filled(201, 203, _red);
        var picture = Picture(Sprite.Of(texture)).Anchored(Anchor.Center);
        _window.Engine.Add(ScreenCanvas(order: 1, picture));
        _window.Step();
        // Rows count from the top: 0 to 100 stay red, and the 102 from 101 to 202 turn green. The
        // marked range has to match the rows written.
        texture.Pixels.AsSpan(101 * texture.Width).Fill(Color32.From(_green));
        texture.MarkChanged(firstRow: 101, rowCount: 102);

        // The smaller sizes draw from shrunken copies of the texture, which must follow the change
        // too.
        foreach (var side in new[] { 200, 60, 20 })
        {
            picture.Sized(side, side);
            var screen = _window.Look();
            screen.Shows(_red, Screen.Center + new Vector2(0, side / 4));
            screen.Shows(_green, Screen.Center - new Vector2(0, side / 4));
        }
    }

    [WindowFact]
    public void The_outline_and_the_glow_lie_around_a_mesh_and_quality_smooths_its_edge()
    {
        var card = Card(_red, 0, 0, 10);
        // The card's edge is at 0.5, so this point lies just 0.03 outside it.
        var beside = _camera.WorldToScreen(new Vector3(0.53f, 0, 10)).XY;
        card.Outline = _green;
        _window.Look().Shows(_green, beside);
        _window.Look().Shows(_red, Screen.Center);

        card.Outline = null;
        var glow = _camera.Node.Add(new Glow());
        Assert.True(_window.Look().At(beside).R > 0.2f);
        glow.IsEnabled = false;
        _window.Look().Shows(_blue, beside);

        // A slanted edge gets mixed colours where it is smoothed. Without smoothing just the
        // card's red and the background's blue are left, which makes two.
        card.Node.Turned(0, 0, 20);
        Assert.True(_window.Look().CountColors() > 2);
        Screen.Quality = Quality.Medium;
        Assert.Equal(2, _window.Look().CountColors());
    }

    [WindowFact]
    public void Pictures_that_join_an_atlas_page_on_screen_leave_their_neighbours_whole()
    {
        var atlas = new Atlas(pageSize: 64);
        var (red, green, later) = (Square(atlas, _red), Square(atlas, _green), Picture(null).Sized(200, 200));
        var pictures = Row(gap: 40, Picture(red).Sized(200, 200), Picture(green).Sized(200, 200), later);
        _window.Engine.Add(ScreenCanvas(order: 1, pictures.Anchored(Anchor.Center)));
        _window.Step();

        var blue = Square(atlas, _blue);
        // The blue square joins the page after its neighbours have been drawn, so the page's copy
        // has to change while in use.
        later.Get<Image>()!.Sprite = blue;
        var screen = _window.Look();

        screen.Shows(_red, Screen.Center - new Vector2(240, 0));
        screen.Shows(_green, Screen.Center);
        screen.Shows(_blue, Screen.Center + new Vector2(240, 0));
        // The page's own pixels must hold too. A centre of (0.25, 0.5) on a page 64 wide is row 32
        // and column 16, which is pixel 32 * 64 + 16 = 2064.
        Assert.Equal([_red, _green, _blue], new[] { red, green, blue }.Select(sprite =>
            sprite.Texture.Pixels[(int)(sprite.Uv.Center.Y * 64) * 64 + (int)(sprite.Uv.Center.X * 64)].ToColor()));
    }

    [WindowFact]
    public void A_mask_shows_each_shade_of_its_white_as_a_page_of_colours_does()
    {
        // An odd width, so that the rows of a mask's single bytes do not fall on whole words.
        Sprite Shades(Atlas atlas) => atlas.Add(13, 3, canvas =>
        {
            SKColor[] whites = [SKColors.Transparent, SKColors.White];
            using var fade = SKShader.CreateLinearGradient(new(0, 0), new(13, 0), whites, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawRect(0, 0, 13, 3, paint);
        });
        UiNode Strip(Atlas atlas) => Picture(Shades(atlas), _red).Sized(390, 90);
        var (colours, mask) = (Strip(new Atlas(pageSize: 64)), Strip(new Atlas(pageSize: 64, isMask: true)));
        _window.Engine.Add(ScreenCanvas(order: 1, Column(gap: 20, colours, mask).Anchored(Anchor.Center)));

        var screen = _window.Look();
        // Each of the 13 columns is shown 30 wide, so steps of 30 from -180 hit the middle of each
        // one. The strips are 90 high with a gap of 20, which puts their middles 55 above and
        // below the centre.
        for (var x = -180; x <= 180; x += 30)
        {
            screen.Shows(screen.At(Screen.Center + new Vector2(x, 55)), Screen.Center + new Vector2(x, -55));
        }

        // Two blank strips would also match each other, so the ends must differ.
        var (clearEnd, whiteEnd) = (Screen.Center + new Vector2(-180, 55), Screen.Center + new Vector2(180, 55));
        Assert.NotEqual(screen.At(clearEnd), screen.At(whiteEnd));
    }

    [WindowFact]
    public void Every_picture_of_a_new_page_shows_in_its_place()
    {
        // Enough pictures to be painted side by side, in colours that tell apart any two neighbours.
        Color[] colors = [.. from bits in Enumerable.Range(0, 8) where bits != 4
                             select new Color(bits >> 2 & 1, bits >> 1 & 1, bits & 1)];
        var atlas = new Atlas(pageSize: 128);
        var squares = Enumerable.Range(0, 20).Select(i => Square(atlas, colors[i % colors.Length])).ToArray();
        // With 7 colours and 5 to a row, side neighbours differ by 1 and upper and lower ones by
        // 5, neither a multiple of 7, so no two alike touch.
        var rows = squares.Chunk(5).Select(row => Row(gap: 20, row.Select(square => Picture(square).Sized(100, 100))));
        _window.Engine.Add(ScreenCanvas(order: 1, Column(gap: 20, rows).Anchored(Anchor.Center)));
        _window.Step();

        var screen = _window.Look();
        for (var i = 0; i < squares.Length; i++)
        {
            // Squares stand 120 apart. Number 7 is in column 2 of row 1, so its place is (0, 60).
            var place = new Vector2((i % 5 - 2) * 120, (1.5f - i / 5) * 120);
            screen.Shows(colors[i % colors.Length], Screen.Center + place);
        }
    }

    [WindowFact]
    public void A_frame_allocates_nothing()
    {
        Atmosphere.Sky = new Sky(Gradient.Even(_red, _blue));
        _camera.Backdrop = Backdrop.Sky;
        _camera.Node.Add(new Glow());
        Card(_green, 0, 0, 10, emission: 2, isStill: true);
        Card(_red, 1, 0, 8).Outline = _green;
        Card(_red, -1, 0, 8).Tint = Color.White.Faded(0.5f);
        _window.Engine.Add(ScreenCanvas(order: 1, Box(_green).Sized(50, 50)));
        // The first frames may allocate while things are set up, so counting starts after them.
        _window.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _window.Step(20);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Sprite Square(Atlas atlas, Color color) => atlas.Add(13, 13, canvas =>
        canvas.Clear(new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255))));

    private Vector2 PlaceOf(MeshView card) => _camera.WorldToScreen(card.Node.Position).XY;

    // A unit square that faces -z.
    private MeshView Card(Color paint, float x, float y, float z, float emission = 0, bool isStill = false)
    {
        MeshVertex Corner(float right, float up) =>
            new(new Vector3(right, up, 0) / 2, -Vector3.Forward, default, Color32.From(paint), emission);

        // Seen from the front the corners go clockwise, which decides the side that shows. Each
        // call makes its own mesh, so two cards do not share one copy on the graphics card.
        var mesh = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        return _window.Engine.Add(new Node().At(x, y, z)).Add(new MeshView(mesh) { IsStill = isStill });
    }
}
