using Rangefall.Desktop.Graphics;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;
using Shader = Raylib_cs.Shader;

namespace Rangefall.Bench;

/// <summary>
/// What a frame of the same counts costs when drawn straight with Raylib, batched the plain way: the meshes as
/// instances of a few kinds, the particles in one batch, the interface from one atlas, and the glow as passes over a
/// small picture. Its still scenery is drawn once and kept, as the game keeps its own.
/// </summary>
internal sealed unsafe class PeerScene : IDisposable
{
    private const int Kinds = 8;
    private const int Samples = 4;
    private const int HaloHeight = 192;
    private const int AtlasSize = 512;
    private const int WorldPasses = 3;

    // Of the interface's sides before they are scaled: 16, 28, 40, 52 and 64 pixels.
    private const float MeanSquareOfSides = (16 * 16 + 28 * 28 + 40 * 40 + 52 * 52 + 64 * 64) / 5f;

    private FrameCounts _counts;
    private readonly int _width = Raylib.GetRenderWidth();
    private readonly int _height = Raylib.GetRenderHeight();
    private readonly Camera3D _camera =
        new(new(0, 4.5f, -10), new(0, 4.5f, 0), Vector3.UnitY, 60, CameraProjection.Perspective);
    private readonly Mesh[] _meshes = new Mesh[Kinds];
    private readonly Matrix4x4[][] _places = new Matrix4x4[Kinds][];
    private readonly Material _material;
    private readonly Shader _bright;
    private readonly Shader _blur;
    private readonly Shader _compose;
    private readonly Texture2D _atlas;
    private readonly RenderTexture2D _scenery;
    private readonly RenderTexture2D _world;
    private readonly RenderTexture2D[] _halos;
    private readonly PeerGl.Multisampled _samples;
    private int _trianglesPerMesh;
    private int _frame;

    public PeerScene(FrameCounts counts)
    {
        _counts = counts;
        MakeMeshes(counts);

        var image = Raylib.GenImageChecked(AtlasSize, AtlasSize, 16, 16, Color.Gold, Color.Orange);
        _atlas = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);

        _material = Raylib.LoadMaterialDefault();
        _material.Shader = Raylib.LoadShaderFromMemory(PeerShaders.InstancedVertex, PeerShaders.Lit);
        _material.Shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(_material.Shader, "mvp");
        _material.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] =
            Raylib.GetShaderLocationAttrib(_material.Shader, "instanceTransform");
        Raylib.SetMaterialTexture(ref _material, MaterialMapIndex.Albedo, _atlas);
        (_bright, _blur, _compose) = (Load(PeerShaders.Bright), Load(PeerShaders.Blur), Load(PeerShaders.Compose));

        _scenery = Raylib.LoadRenderTexture(_width, _height);
        _world = Raylib.LoadRenderTexture(_width, _height);
        var haloWidth = HaloHeight * _width / _height;
        _halos = [Raylib.LoadRenderTexture(haloWidth, HaloHeight), Raylib.LoadRenderTexture(haloWidth, HaloHeight)];
        _samples = new PeerGl.Multisampled(_width, _height, Samples);
        DrawScenery();
    }

    /// <summary>Takes on new counts, and makes its meshes anew if the battle's have grown or shrunk.</summary>
    public FrameKind Follow(FrameCounts counts)
    {
        if (Math.Abs(TrianglesPerMesh(counts) - _trianglesPerMesh) > _trianglesPerMesh / 10)
        {
            foreach (var mesh in _meshes)
            {
                Raylib.UnloadMesh(mesh);
            }

            MakeMeshes(counts);
        }
        else if (counts.Meshes != _counts.Meshes)
        {
            Place(counts);
        }

        _counts = counts;
        return FrameKind.Timed;
    }

    /// <summary>Draws and shows one frame.</summary>
    public void Draw()
    {
        _frame++;
        PeerGl.TakeOver();
        Raylib.BeginTextureMode(_samples.Target);
        Raylib.ClearBackground(Color.Blank);
        Raylib.BeginMode3D(_camera);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        DrawMeshes();
        DrawParticles();
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        _samples.ResolveTo(_world);

        DrawGlow();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginShaderMode(_compose);
        Raylib.SetShaderValueTexture(_compose, Raylib.GetShaderLocation(_compose, "scenery"), _scenery.Texture);
        Raylib.SetShaderValueTexture(_compose, Raylib.GetShaderLocation(_compose, "halo"), _halos[0].Texture);
        Cover(_world.Texture, _width, _height);
        Raylib.EndShaderMode();
        DrawInterface();
        Raylib.EndDrawing();
        PeerGl.HandBack();
    }

    public void Dispose()
    {
        _samples.Dispose();
        foreach (var target in (RenderTexture2D[])[_scenery, _world, .. _halos])
        {
            Raylib.UnloadRenderTexture(target);
        }

        foreach (var mesh in _meshes)
        {
            Raylib.UnloadMesh(mesh);
        }

        Raylib.UnloadShader(_bright);
        Raylib.UnloadShader(_blur);
        Raylib.UnloadShader(_compose);
        Raylib.UnloadShader(_material.Shader);
        Raylib.UnloadTexture(_atlas);
        PeerGl.HandBack();
    }

    private static Shader Load(string fragment) => Raylib.LoadShaderFromMemory(null, fragment);

    // Flipped, since a picture drawn into a texture is upside down.
    private static void Cover(Texture2D texture, int width, int height) => Raylib.DrawTexturePro(
        texture, new(0, 0, texture.Width, -texture.Height), new(0, 0, width, height), Vector2.Zero, 0, Color.White);

    private static int TrianglesPerMesh(FrameCounts counts) =>
        Math.Max(counts.Triangles / Math.Max(counts.Meshes, 1), 2);

    // Spheres share out the battle's triangles, each kind drawn as instances.
    private void MakeMeshes(FrameCounts counts)
    {
        _trianglesPerMesh = TrianglesPerMesh(counts);
        var rings = Math.Max((int)MathF.Sqrt(_trianglesPerMesh / 2f), 2);
        for (var kind = 0; kind < Kinds; kind++)
        {
            _meshes[kind] = Raylib.GenMeshSphere(0.7f, rings, Math.Max(_trianglesPerMesh / (2 * rings), 3));
        }

        Place(counts);
    }

    private void Place(FrameCounts counts)
    {
        for (var kind = 0; kind < Kinds; kind++)
        {
            _places[kind] = new Matrix4x4[(counts.Meshes + Kinds - 1 - kind) / Kinds];
        }
    }

    private void DrawScenery()
    {
        PeerGl.TakeOver();
        Raylib.BeginTextureMode(_scenery);
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.BeginMode3D(_camera);
        Raylib.DrawPlane(Vector3.Zero, new Vector2(80, 40), Color.DarkGreen);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        PeerGl.HandBack();
    }

    // The targets tumble through the air where the game throws them, in front of the camera.
    private void DrawMeshes()
    {
        var turn = _frame * 0.02f;
        for (var kind = 0; kind < Kinds; kind++)
        {
            var places = _places[kind];
            for (var i = 0; i < places.Length; i++)
            {
                var seed = kind * 97 + i * 31;
                var place = new Vector3(-4 + seed % 9, 1 + (seed + _frame / 4) % 11, 4 + seed % 5);
                places[i] = Matrix4x4.Transpose(
                    Matrix4x4.CreateRotationY(turn + seed) * Matrix4x4.CreateRotationX(turn) *
                    Matrix4x4.CreateTranslation(place));
            }

            Raylib.DrawMeshInstanced(_meshes[kind], _material, places, places.Length);
        }
    }

    private void DrawParticles()
    {
        var particles = _counts.Quads - _counts.InterfaceQuads;
        for (var i = 0; i < particles; i++)
        {
            var seed = i * 53 + _frame;
            var place = new Vector3(-4 + seed % 80 / 10f, 1 + seed % 110 / 10f, 3 + i % 7);
            Raylib.DrawBillboardRec(
                _camera, _atlas, new(0, 0, 64, 64), place, new Vector2(0.3f + i % 4 * 0.1f), Color.White);
        }
    }

    // The passes that the game makes besides its world's and the one that puts the frame together blur the halo.
    private void DrawGlow()
    {
        var (halo, spare) = (_halos[0], _halos[1]);
        Raylib.BeginTextureMode(halo);
        Raylib.BeginShaderMode(_bright);
        Cover(_world.Texture, halo.Texture.Width, halo.Texture.Height);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
        for (var pass = 0; pass < _counts.Passes - WorldPasses; pass++)
        {
            Raylib.BeginTextureMode(spare);
            Raylib.BeginShaderMode(_blur);
            Cover(halo.Texture, spare.Texture.Width, spare.Texture.Height);
            Raylib.EndShaderMode();
            Raylib.EndTextureMode();
            (halo, spare) = (spare, halo);
        }

        _halos[0] = halo;
        _halos[1] = spare;
    }

    // Icons, glyphs and panels are cut from one atlas, so that they go in one call. Their sizes vary as the game's do,
    // and together they cover as many pixels.
    private void DrawInterface()
    {
        var quads = _counts.InterfaceQuads;
        var scale = quads == 0 ? 0 : MathF.Sqrt(_counts.InterfacePixels / (quads * MeanSquareOfSides));
        var largest = Math.Min(_width, _height) - 1;
        for (var i = 0; i < quads; i++)
        {
            var size = Math.Min(largest, (int)(scale * (16 + i % 5 * 12)));
            var place = new Rectangle(i * 37 % (_width - size), i * 53 % (_height - size), size, size);
            var cut = new Rectangle(i % 8 * 64, i / 8 % 8 * 64, 64, 64);
            Raylib.DrawTexturePro(_atlas, cut, place, Vector2.Zero, 0, Color.White);
        }
    }
}
