using Rangefall.Art;
using Rangefall.Art.Guns;
using Rangefall.Art.Home;
using Rangefall.Art.Modelling;
using Rangefall.Art.Showroom;
using Rangefall.Art.Skins;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Showroom;

public static partial class ShowroomScene
{
    private const float Clearance = 0.26f;
    private const float GunRoll = 7;
    private const float BowRoll = 72;

    // The share of the way to the camera by which a model stands out, lest the wall swallow its outline.
    private const float Standoff = 0.016f;

    private static WeaponTextureController Gun(Node room, Rect bay, int id)
    {
        var (row, goldenId) = (RowOf(id), id + WeaponShareController.GoldenIdOffset);
        var golden = GameSettings.GoldenGuns.Contains(goldenId) ? RowOf(goldenId) : null;
        var body = GunModels.All[row.Model].Body;
        var look = golden is null
            ? new WeaponTextureController()
            : new WeaponShareModelSwitchController
            {
                NormalPrefab = Still(body),
                GoldPrefab = Still(GunModels.All[golden.Model].Body),
            };

        // A bow stands taller than it is long, and would be tiny unless it were laid over.
        var roll = body.Bounds.Size.Y > body.Bounds.Size.Z ? BowRoll : GunRoll;
        var mount = Mount(body, Quaternion.Euler(0, 0, roll) * Quaternion.Euler(0, 90, 0), bay);
        room.With(Bay(bay, look, row, golden).With(mount.With(look)));
        return look;
    }

    private static WeaponTextureController Grenade(Node room, Rect bay, int id)
    {
        var (row, look) = (RowOf(id), new WeaponTextureController());
        var mount = Mount(GrenadeModels.All[row.Model], Quaternion.Euler(0, 0, -GunRoll), bay);
        room.With(Bay(bay, look, row, golden: null).With(mount.With(look)));
        return look;
    }

    /// <summary>Holds a model in the middle of a bay, as large as there is room for.</summary>
    private static Node Mount(BakedModel model, Quaternion pose, Rect bay)
    {
        var bounds = Bounds.Around(model.Mesh.Vertices.ToArray().Select(vertex => pose * vertex.Position));
        var fit = (bay.Size - new Vector2(Clearance)) / bounds.Size.XY;
        var scale = MathF.Min(fit.X, fit.Y);
        var place = Vector3.Lerp(Vector3.Zero, Eye - bay.Center.WithZ(0), Standoff) - bounds.Center * scale;
        return new Node("Mount") { LocalPosition = place, LocalRotation = pose }.Scaled(scale)
            .With(Still(model).Build());
    }

    /// <summary>The wall, the lamp and the name plate, which follow the look of the weapon between them.</summary>
    private static Node Bay(Rect bay, WeaponTextureController look, ItemInfoTemplate row, ItemInfoTemplate? golden)
    {
        var fittings = BayFittings.Dark(bay.Size).ToNode("Fittings", isStill: true);
        var words = Skin.Text(out var name, TextStyles.Label.Sized(17).Bare(Color.White));
        var plate = Stack(words).Sized(MathF.Min(bay.Width * UnitsPerMeter - 16, 150), 23).Padded(8, 0)
            .Backed(Plates.Rounded(8)).Anchored(Anchor.Center).Having(out Image metal);
        var sparkles = Sparkles.Twinkling((-0.72f, 0.26f, 0.26f), (0.7f, -0.3f, 0.3f), (0.4f, 0.28f, 0.18f));
        look.LookSet += Dress;
        Dress(WeaponTextureType.Black);
        return new Node(row.Model).At(bay.Center.X, bay.Center.Y, 0).With(
            fittings,
            sparkles.At(0, 0, -0.6f),
            WorldCanvas(UnitsPerMeter, plate).At(0, -(bay.Height + Cabinet.Ledge) / 2, -0.01f));

        void Dress(WeaponTextureType type)
        {
            (var model, metal.Color, name.Color) = type switch
            {
                WeaponTextureType.Black => (BayFittings.Dark(bay.Size), Palette.Dusk, Palette.Lavender),
                WeaponTextureType.Gold => (BayFittings.Royal(bay.Size), Palette.Ink, Palette.Gold),
                _ => (BayFittings.Lit(bay.Size, row.ItemId), Palette.Cream, Palette.Ink),
            };
            fittings.Require<MeshView>().Mesh = model.ToMesh();
            sparkles.IsShown = type == WeaponTextureType.Gold;
            name.Text = (type == WeaponTextureType.Gold ? golden! : row).Name;
        }
    }

    // Nothing in the cabinet moves, so the renderer draws it once, outlines and all.
    private static Template Still(BakedModel model) => new("Model", () => model.ToNode(isStill: true));

    private static ItemInfoTemplate RowOf(int id) => TemplateDataManager.ItemTemplateManager.Get(id)!;
}
