/*
 * Builds two node trees: a room of models with its own camera, and a flat window of buttons and
 * curtains over it. Build numbers the weapon bays, gives their models to one WeaponShareController
 * and passes that controller to Controls, whose buttons call it. Sign reads the player's tallies
 * once, while the room is built. The room is put on the layer that the camera is set to.
 */
using Rangefall.Art;
using Rangefall.Art.Modelling;
using Rangefall.Art.Showroom;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Data.Config;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Services.Share;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Showroom;

/// <summary>The showroom: a cabinet with a bay for every weapon, unveiled by curtains.</summary>
public static partial class ShowroomScene
{
    private const float UnitsPerMeter = 100;
    /// <summary>
    /// Eye turns half of this angle into a distance: with a screen centre at 640 units, 6.4 / tan
    /// 16° puts the camera about 22.3 metres away.
    /// </summary>
    private const float FieldOfView = 32;
    /// <summary>
    /// The first fifth, 0.18 seconds, keeps the curtains shut, which is longer than the
    /// controller's CheckDelay of 0.08 seconds.
    /// </summary>
    private const float OpenSeconds = 0.9f;
    private const float CloseSeconds = 0.25f;

    // The share of the opening for which the curtains stay shut, while the weapons get their looks.
    private const float Suspense = 0.2f;

    /// <summary>From here, the cabinet's front is seen at the screen's own scale.</summary>
    private static Vector3 Eye =>
        new(0, 0, -Screen.Center.Y / UnitsPerMeter / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    public static Node[] Build()
    {
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Layers = Layers.ShareUI,
            Order = DrawOrder.OverMenu,
            Backdrop = Backdrop.Color,
            ClearColor = Palette.Ink,
        };
        var room = new Node("Showroom");
        // Ids follow the order of the bays: the third gun bay gets 1003, the third grenade bay
        // 2003. The controller counts its lists in the same way, so the two must keep the same
        // order.
        var window = new WeaponShareController
        {
            ScreenShot = new ScreenShotCreator { ShotCamera = camera },
            Weapons = [.. Cabinet.GunBays.Select((bay, i) => Gun(room, bay, WeaponShareController.FirstGunId + i))],
            Grenades =
            [
                .. Cabinet.GrenadeBays.Select((bay, i) => Grenade(room, bay, WeaponShareController.FirstGrenadeId + i)),
            ],
        };
        room.With(
            new Node("Camera") { LocalPosition = Eye }.With(camera, window.ScreenShot),
            Daylight.Noon.BuildSun(),
            Cabinet.Model.ToNode("Cabinet", isStill: true),
            Sign().At(0, 5.05f, 0));
        return [Controls(window), room.OnLayer(Layers.ShareUI)];
    }

    private static UiNode Controls(WeaponShareController window)
    {
        var share = Skin.TextButton(Finish.Violet, ButtonSize.Large, "BU_share", window.OnShare, Icons.Share);
        var curtains = new Curtains { AreTied = false };

        // Until the curtains are open there may be no picture to share.
        var cover = Panel().With(curtains).Blocking();
        // The rest of the clip is stretched to the full range: at t = 0.2 the curtains are at 0,
        // at t = 0.6 halfway, at t = 1 open. The clamp holds earlier values at 0.
        var open = new AnimationClip(OpenSeconds, t =>
            curtains.Part(Ease.InOutSine.At(Scalar.Clamp01((t - Suspense) / (1 - Suspense)))));
        var close = new AnimationClip(CloseSeconds, t => curtains.Part(1 - Ease.OutQuad.At(t)));
        // The closing clip shows the cover again at its very start, because the opening clip has
        // hidden it.
        return WindowScene.Root(
            WindowIds.WeaponShare,
            DrawOrder.OverMenu,
            window,
            Panel().Blocking(),
            Skin.BackButton(window.OnBack).Anchored(Anchor.TopLeft, Skin.ScreenMargin, -22),
            share.Sized(368).Anchored(Anchor.Bottom, y: 36),
            cover).Animated(open.AtEnd(() => cover.IsShown = false), close.At(0, () => cover.IsShown = true));
    }

    /// <summary>The title and the tallies, which stand in the room so that the shared picture has them too.</summary>
    private static UiNode Sign()
    {
        var products = GameSettings.Instance.PlayerSaveData.ProductData;
        var tallies = Row(
            gap: 12,
            Tally(Icons.Gun, products.OwnedCount, products.TotalCount),
            Tally(Icons.GoldCrown, products.GoldenOwnedCount, products.GoldenTotalCount));
        var title = Skin.Text("Showroom_title", TextStyles.Reward.Sized(52)).Sized(440, 66);
        return WorldCanvas(UnitsPerMeter, Column(gap: 2, title, tallies).Anchored(Anchor.Center));

        static UiNode Tally(Icon icon, int count, int total) => Skin.Pill(
            height: 36,
            Palette.Ink.WithAlpha(0.8f),
            Skin.FlatIcon(icon, 28),
            Skin.Literal($"{count}/{total}", count == total ? TextStyles.Label.Golden() : TextStyles.Label));
    }
}
