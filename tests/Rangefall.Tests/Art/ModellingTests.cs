/*
 * Checks the modelling kit by measurement: shapes, cut pieces and baked models must be closed and
 * hold the expected volume, and portraits must show the expected pixels. EnclosedVolume both
 * asserts that a mesh is closed and returns its signed volume. The baking tests get their subject
 * from Baked or BakedGun along with weak references to its sources, and must collect garbage
 * before they check that the faces are gone.
 */
using System.Runtime.CompilerServices;
using Rangefall.Art.Guns;
using Rangefall.Art.Modelling;

namespace Rangefall.Tests.Art;

public sealed class ModellingTests
{
    private static readonly Contour _frame = Contour.Rectangle(3, 2)
        .Without(Contour.Rectangle(0.5f, 1).At(-0.75f, 0))
        .Without(Contour.Rectangle(0.5f, 1).At(0.75f, 0));

    /// <summary>
    /// Each volume is that of the ideal shape. The frame is 3 × 2 less two holes of 0.5 × 1, so 5
    /// at depth 1; the cup is a cylinder of 2π less a hollow of 0.25π; the tube is a disc of 0.04π
    /// swept along a half circle of length π, about 0.395.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model> Make, float Volume)> _shapes = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["mirrored box"] = (() => Shape.Box(1, 1, 1, 0).At(0.7f, 0, 0).MirroredX(), 2),
        ["frame with holes"] = (() => Shape.Extrude(_frame, 1), 5),
        ["star"] = (() => Shape.Extrude(Contour.Star(1, 0.5f), 1, 0), 1.47f),
        ["cup"] = (() => Shape.Lathe(32, (1, 0), (1, 2), (0.5f, 2), (0.5f, 1)), 1.75f * MathF.PI),
        ["sphere"] = (() => Shape.Sphere(1, 32), 4.19f),
        ["rough icosphere"] = (() => Shape.Icosphere(1, 3).Roughened(0.02f), 4.19f),
        ["torus"] = (() => Shape.Torus(1, 0.25f, 32, 24), 1.23f),
        ["tube"] = (() => Shape.Tube(0.2f, 24, Route.Arc(1, 0, 180, 16)), 0.395f),
        ["bent bar"] = (() => Shape.Box(4, 0.5f, 1, 0).Bent(3), 2),
    };

    public static TheoryData<string> ShapeNames => [.. _shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_and_faces_outwards(string name)
    {
        var (make, volume) = _shapes[name];
        // Flat facets cut into round shapes, hence the 3 percent of leeway. A skin that faces
        // inwards gives a negative volume and fails too.
        Assert.Equal(volume, EnclosedVolume(make().ToMesh()), volume * 0.03f);
    }

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Pieces_are_closed_and_add_up_to_the_whole(string name)
    {
        var whole = _shapes[name].Make() + Shape.Cone(0.3f, 1.5f);
        // The negative scale on the shards mirrors them, so their triangles must be turned round
        // as well, or the enclosed volumes would come out negative.
        Model[] cuts =
        [
            whole.Wedges(4, Color.White),
            whole.Slabs(3, Color.White).Wedges(3, Color.White),
            whole.Shards(7, Color.White, seed: 3).Scaled(-1, 1, 1),
        ];
        Assert.All(cuts, cut =>
        {
            Assert.InRange(cut.Pieces.Count, 4, 9);
            Assert.Equal(whole.Volume, cut.Pieces.Sum(piece => EnclosedVolume(piece.Mesh)), whole.Volume * 0.005f);
        });
    }

    [Fact]
    public void A_baked_model_lets_its_faces_go_and_keeps_what_play_reads()
    {
        var (baked, faces) = Baked();
        CollectGarbage();

        Assert.All(faces, model => Assert.False(model.IsAlive));
        Assert.Equal(3, baked.Pieces.Count);
        Assert.Equal(baked.Volume, baked.Pieces.Sum(piece => EnclosedVolume(piece.Mesh)), baked.Volume * 0.005f);
        Assert.Equal(baked.Volume, EnclosedVolume(baked.Mesh), baked.Volume * 0.005f);
        // The sphere spans -1 to 1 in X and the box 0.5 to 1.5, so together they are 2.5 wide.
        Assert.Equal(new Vector3(2.5f, 2, 2), baked.Bounds.Size);
    }

    [Fact]
    public void A_model_that_was_baked_can_still_be_built_on()
    {
        var sphere = Shape.Sphere(1).Wedges(2, Color.White);
        var baked = sphere.Baked();

        // This builds on the model that was baked: its two wedges and the box make three pieces,
        // and a radius of 1 around X = 5 ends at 6.
        var moved = (sphere + Shape.Box(1, 1, 1, 0)).At(5, 0, 0).Baked();

        Assert.Equal(sphere.ToMesh(), baked.Mesh);
        Assert.Equal(3, moved.Pieces.Count);
        Assert.Equal(6, moved.Bounds.Max.X, 0.001f);
        Assert.Equal(baked.Volume + 1, moved.Volume, 0.001f);
    }

    // Made apart, so that nothing on the test's own stack holds the models. The box is one of the pieces as it is.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (BakedModel, WeakReference[]) Baked()
    {
        var box = Shape.Box(1, 2, 2, 0).At(1, 0, 0);
        var whole = Shape.Sphere(1, 24).Wedges(2, Color.White) + box;
        return (whole.Baked(), [new(box), new(whole)]);
    }

    [Fact]
    public void A_baked_gun_lets_its_faces_go_and_keeps_the_meshes_they_gave_in_both_finishes()
    {
        var (baked, faces) = BakedGun();
        CollectGarbage();
        var (gun, part) = (Gun(), Assert.Single(baked.Parts));

        Assert.All(faces, model => Assert.False(model.IsAlive));
        Assert.Equal((gun.Muzzle, gun.ShellPort), (baked.Muzzle, baked.ShellPort));
        Assert.Equal((GunPart.Barrels, gun.Parts[0].Pivot), (part.Name, part.Pivot));
        Assert.Equal(gun.Body.Bounds, baked.Body.Bounds);
        Assert.All(
            [
                (gun.Frame, baked.Frame.Mesh), (gun.Feverish.Frame, baked.FeverishFrame),
                (gun.Parts[0].Model, part.Model.Mesh), (gun.Feverish.Parts[0].Model, part.Feverish),
                (gun.Body, baked.Body.Mesh),
            ],
            ((Model Faces, Mesh Kept) pair) =>
            {
                Assert.Equal(pair.Faces.ToMesh().Vertices, pair.Kept.Vertices);
                Assert.Equal(pair.Faces.ToMesh().Indices, pair.Kept.Indices);
            });
    }

    [Fact]
    public void A_filling_shows_only_on_the_cuts()
    {
        var red = new Color(1, 0, 0);
        var fruit = Shape.Sphere(1).Filled(Shape.Sphere(0.5f).Painted(red)).Wedges(2, Color.Black);
        bool ShowsRed(Mesh mesh) => mesh.Vertices.ToArray().Any(vertex => vertex.Color == Color32.From(red));

        Assert.False(ShowsRed(fruit.ToMesh()));
        Assert.All(fruit.Pieces, piece => Assert.True(ShowsRed(piece.Mesh)));
    }

    [Fact]
    public void A_portrait_frames_the_model_upright_with_the_nearest_face_in_front()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        var model = Shape.Box(5, 5, 1, 0).Painted(red.Unlit()).At(12.5f, 2.5f, -2)
            + Shape.Box(10, 10, 1, 0).Painted(blue.Unlit()).At(10, 0, 0);

        var pixels = new Portrait(40, 20) { Yaw = 0, Pitch = 0 }.Of(model).Texture.Pixels;

        // Pixels are indexed as row × width + column, from the top row down. The model spans X 5
        // to 15 and Y -5 to 5, so column 25 of row 5 meets the red box in front of the blue one,
        // row 15 meets only blue, and column 5 lies beside the model.
        Assert.Equal(Color32.From(red), pixels[5 * 40 + 25]);
        Assert.Equal(Color32.From(blue), pixels[15 * 40 + 25]);
        Assert.Equal(default, pixels[5 * 40 + 5]);
    }

    [Fact]
    public void A_see_through_face_in_a_tall_portrait_tints_what_lies_behind_it()
    {
        var (red, glass) = (new Color(1, 0, 0), new Color(0, 0, 1, 0.5f));
        var model = Shape.Box(10, 10, 1, 0).Painted(red.Unlit())
            + Shape.Box(10, 30, 1, 0).Painted(glass.Unlit()).At(0, 0, -2);

        var pixels = new Portrait(20, 60) { Yaw = 0, Pitch = 0, Fill = 1 }.Of(model).Texture.Pixels;

        // Thirty units fill 60 rows, so the red box takes up only the middle 20. Row 30 mixes half
        // glass with red; row 5 has glass alone, where a blue of 128 at an alpha of 128 means
        // colour already multiplied by alpha.
        Assert.Equal(new Color32(127, 0, 128, 255), pixels[30 * 20 + 10]);
        Assert.Equal(new Color32(0, 0, 128, 128), pixels[5 * 20 + 10]);
    }

    /// <summary>
    /// If this were inlined, the local gun could stay on the test's stack and keep its faces alive
    /// through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (BakedGun, WeakReference[]) BakedGun()
    {
        var gun = Gun();
        var baked = gun.Baked();
        return (baked, [new(gun), new(gun.Frame), new(gun.Parts[0].Model), new(gun.Feverish), new(gun.Body)]);
    }

    // Made anew each time, so that the meshes of one gun can be checked against those of its twin's faces.
    private static GunModel Gun() => new GunModel(
            Shape.Box(1, 1, 2, 0.1f).Painted(Color.White),
            muzzle: new Vector3(0, 0, 2),
            shellPort: new Vector3(0, 0.5f, 0),
            new GunPart(GunPart.Barrels, Shape.Cylinder(0.2f, 1).Painted(new Color(1, 0, 0)), new Vector3(0, 0.3f, 1)))
        .HeldAt(z: 0.5f);

    private static void CollectGarbage()
    {
        // The second pass takes what was held only by objects whose finalizers ran after the
        // first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Only a closed skin encloses the same volume wherever it is measured from.</summary>
    private static float EnclosedVolume(Mesh mesh)
    {
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3).ToArray();
        // Adds up the signed tetrahedra between the apex and each triangle; those that face away
        // from the apex add and the others subtract, so a box of 1 × 2 × 3 gives 6, or -6 when
        // turned inside out.
        float From(Vector3 apex) =>
            corners.Sum(c => Vector3.Dot(c[0] - apex, Vector3.Cross(c[1] - c[0], c[2] - c[0]))) / 6;

        // A unit box without its +X face would differ here by 7 / 3, far beyond the tolerance.
        Assert.Equal(From(Vector3.Zero), From(new Vector3(7, 11, 13)), 0.005f);
        return From(Vector3.Zero);
    }
}
