/*
 * Models small scenes from treasure and guns and takes their pictures through one shared portrait,
 * while the awning is painted flat on a sketch. Each catalog entry is a function, so its scene is
 * modelled only when that function is called. An entry that needs another angle or fill works on a
 * changed copy made by `with`, which leaves the shared portrait as it was.
 */
using Rangefall.Art.Guns;
using Rangefall.Art.Home;
using Rangefall.Art.Modelling;
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

/// <summary>The pictures of the shop's offers, and its awning.</summary>
public static class ShopPictures
{
    private const int Stripes = 9;
    private const float StripeWidth = 72;

    private static readonly Portrait _portrait = new(200, 136) { Yaw = -18, Pitch = 20, Density = Sketch.Density };

    public static Catalog<Sprite> All { get; } = new(
        ("Shop_coin2", () => (_portrait with { Fill = 0.8f }).Of(Treasure.Pile())),
        ("Shop_coin3", () => _portrait.Of(Treasure.Sack())),
        ("Shop_coin4", () => _portrait.Of(Treasure.Hoard())),
        ("Shop_noads", () => (_portrait with { Pitch = 8 }).Of(NoAds())),
        ("Shop_gunsuit", () => (_portrait with { Yaw = -8, Pitch = 6, Fill = 1 }).Of(GunSuit())));

    public static Sprite Awning { get; } = Sketch.Sprite(Stripes * StripeWidth, 66, sketch =>
    {
        for (var i = 0; i < Stripes; i++)
        {
            var color = i % 2 == 0 ? Palette.Coral : Color.White;
            var middle = (i + 0.5f) * StripeWidth;
            // Box and oval are both 70 wide and merge into one flap with a round foot. Flap 0 ends
            // at 71 and flap 1 starts at 73, so the 3 units of ink around flap 1 close the gap.
            var flap = Oval(middle, 34, StripeWidth / 2 - 1, 26) + Box(i * StripeWidth + 1, 4, StripeWidth - 2, 30);
            sketch.Inked(flap, Brush.Down(color.Darker(0.14f), color.Lighter(0.1f)));
        }
    });

    private static Model NoAds()
    {
        var screen = Shape.Box(2.1f, 1.5f, 0.5f, 0.16f).Painted(Palette.Violet).Shaded(0.6f)
            + Shape.Extrude(Contour.Of((-0.35f, -0.45f), (0.5f, 0), (-0.35f, 0.45f)), 0.16f)
                .Painted(Palette.Cream.Unlit(0.7f)).At(0, 0, -0.3f);
        var ban = Shape.Torus(1.4f, 0.19f, sides: 24).FacingFront() + Shape.Box(2.8f, 0.26f, 0.2f).Turned(0, 0, 45);
        return screen + ban.Painted(Palette.Coral.Unlit(0.4f)).At(0, 0, -0.55f)
            + Treasure.Stack(3).Scaled(0.9f).At(1.75f, -1.4f, -0.9f);
    }

    private static Model GunSuit()
    {
        return Gun("StormCoilGold").Turned(0, 180, 0).Turned(0, 0, -20).At(-1.3f, 0.75f, 1)
            + Gun("JitterbugGold").Turned(0, 0, 20).At(1.3f, 0.75f, 1)
            + Gun("Moonbeam").Scaled(1.2f).Turned(0, 0, 8).At(0, -0.5f, -0.6f);

        static Model Gun(string name)
        {
            var body = GunModels.Build(name).Body;
            // Scaling by the length along Z makes guns of any size 2.8 long, so a body of length
            // 1.4 is doubled; that length must not be zero. The turn then lays the gun along X,
            // across the picture.
            return body.Centered().Scaled(2.8f / body.Bounds.Size.Z).Turned(0, 90, 0);
        }
    }
}
