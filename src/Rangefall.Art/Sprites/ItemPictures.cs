/*
 * Collects sprites of models under their names, pairing each name with a function that draws it.
 * Two shared portraits set the views, one for guns and a squarer one for the rest, and the helpers
 * vary them with copies. The catalogue's initialiser enumerates _gunsInPieces, so that field must
 * stay above All.
 */
using Rangefall.Art.Guns;
using Rangefall.Art.Modelling;
using Rangefall.Art.Targets;

namespace Rangefall.Art.Sprites;

/// <summary>The icons of guns, grenades, pieces and targets, each drawn from its own model.</summary>
public static class ItemPictures
{
    private static readonly Portrait _thing = new(128, 128) { Density = Sketch.Density };
    private static readonly Portrait _gun = new(192, 120) { Yaw = 80, Pitch = 10, Roll = 12, Density = Sketch.Density };
    private static readonly string[] _gunsInPieces = ["TwinOak", "Magpie", "MagpieGold"];

    public static Catalog<Sprite> All { get; } = new(
    [
        .. TargetModels.All.Names.Select(name => Entry(name, () => Target(name))),
        .. GunModels.All.Names.Select(name => Entry(name, () => Gun(GunModels.All[name].Body))),
        .. GrenadeModels.All.Names.Select(name => Entry(name, () => _thing.Of(GrenadeModels.All[name]))),
        .. _gunsInPieces.Select(name => Entry($"{name}Piece", () => _thing.Of(Piece(GunModels.Build(name).Body)))),
    ]);

    private static (string, Func<Sprite>) Entry(string name, Func<Sprite> draw) => (name, draw);

    // What lies flat is seen from higher up.
    private static Sprite Target(string name)
    {
        var model = TargetModels.All[name];
        // Flat means less than half as high as deep: with a depth of 2, a height of 0.8 counts and
        // 1 does not.
        var isFlat = model.Bounds.Size.Y < model.Bounds.Size.Z / 2;
        return (isFlat ? _thing with { Pitch = 45, Roll = 12 } : _thing).Of(model);
    }

    // A bow stands taller than it is long, and would be tiny unless it were laid over.
    private static Sprite Gun(BakedModel body) =>
        (body.Bounds.Size.Y > body.Bounds.Size.Z ? _gun with { Roll = 62 } : _gun).Of(body);

    private static Model Piece(Model gun)
    {
        // Runs once round a square from -1 to 1, with knobs out to 1.6 on the right and top and a
        // socket in the left side.
        var outline = Contour.Of(
            (-1, -1), (1, -1), (1, -0.2f), (1.25f, -0.42f), (1.6f, -0.2f), (1.6f, 0.2f), (1.25f, 0.42f), (1, 0.2f),
            (1, 1), (0.2f, 1), (0.42f, 1.25f), (0.2f, 1.6f), (-0.2f, 1.6f), (-0.42f, 1.25f), (-0.2f, 1), (-1, 1),
            (-1, 0.2f), (-0.75f, 0.38f), (-0.45f, 0.18f), (-0.45f, -0.18f), (-0.75f, -0.38f), (-1, -0.2f));
        var jigsaw = Shape.Extrude(outline.Rounded(0.12f, 2), depth: 0.35f).Painted(Palette.Lilac.Unlit(0.4f));
        // Centring comes first, so that the gun turns about its own middle. Its length becomes
        // 2.6, the width of the piece from -1 to the knob's end at 1.6.
        var sideOn = gun.Centered().Scaled(2.6f / gun.Bounds.Size.Z).Turned(0, 90, 0).Turned(0, 0, 20);
        return jigsaw + sideOn.At(0.15f, 0, -0.6f);
    }
}
