/*
 * Registers the factories that build the flying icons of pickups, each under a resource path that
 * spawners load, so Register must run before the first spawn. Every icon is a bare root with its
 * look beneath it, and a clip in real time that poses only the look. When the clip ends, a
 * coin-like pickup goes on to CoinController.OnMove, while an item goes into the inventory through
 * AddItemAndDestroy.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Pickups;

/// <summary>The icons of gold, hearts, ammunition, guns and items, and how each bursts out before it flies.</summary>
public static class PickupTemplates
{
    public const string GeneralItem = "Prefabs/UIPrefabs/GeneralItemFly";

    private const float AppearSeconds = 0.55f;
    private const float ItemSeconds = 1.5f;

    /// <summary>The share of an item's time for which it hovers before it leaves.</summary>
    private const float ItemHover = 0.65f;

    private static readonly Vector2 _itemDestination = new(Screen.Center.X, 120);

    /// <summary>
    /// Registration and spawning must agree on these paths. The last arm takes RandomGun and any
    /// type without an arm of its own.
    /// </summary>
    public static string PathOf(CoinController.Type type) => type switch
    {
        CoinController.Type.Gold => "Prefabs/UIPrefabs/GoldFly",
        CoinController.Type.Hp => "Prefabs/UIPrefabs/MedicalFly",
        CoinController.Type.Ammo => "Prefabs/UIPrefabs/AmmoFly",
        _ => "Prefabs/UIPrefabs/RandomGun",
    };

    public static void Register()
    {
        Register(CoinController.Type.Gold, () => Skin.FlatIcon(Icons.Coin, 38));
        Register(CoinController.Type.Hp, () => Skin.FlatIcon(Icons.Heart, 64));
        Register(CoinController.Type.Ammo, () => Skin.InkedIcon(Icons.Bullets, 40, Palette.Gold));
        Register(CoinController.Type.RandomGun, () => Haloed(Picture(Icons.Gun.Inked(64)).Sized(150, 96)));
        Resources.RegisterTemplate(GeneralItem, ItemFly);
    }

    /// <summary>
    /// The look is built inside the factory, so that each run has nodes of its own for its clip to
    /// move.
    /// </summary>
    private static void Register(CoinController.Type type, Func<UiNode> look) =>
        Resources.RegisterTemplate(PathOf(type), () => Pickup(type, look().Anchored(Anchor.Center)));

    /// <summary>
    /// Takes the last image in the look as the icon, which in a haloed look is the picture and not
    /// the glow. A look without an image would throw here.
    /// </summary>
    private static UiNode Pickup(CoinController.Type type, UiNode look)
    {
        var isGold = type == CoinController.Type.Gold;
        var pickup = new CoinController
        {
            AddType = type,
            Icon = look.GetAllInChildren<Image>(includeHidden: true)[^1],
            Chimes = isGold ? ItemSounds.GainGold : [],
        };
        var appear = new AnimationClip(AppearSeconds, Pose).AtEnd(pickup.OnMove);
        return new UiNode().With(look).With(pickup, new Animator { Clock = TimeBase.Real, Initial = appear });

        // Scatter is read at every step, so it may still be set after the node is built. The look
        // starts at minus Scatter and ends on the root, which therefore marks where the burst
        // lands.
        void Pose(float share)
        {
            // Reaches 1 at half the clip, about 0.28 s, while the slide below takes until 1 / 1.4
            // of it, about 0.39 s.
            var size = Ease.OutBack.At(2 * share);
            // Gold makes one full turn: seen edge-on, at spin 0, its width falls to a quarter of
            // its height. Other types keep 1.
            var spin = isGold ? MathF.Abs(MathF.Cos(MathF.Tau * Ease.OutQuad.At(share))) : 1;
            look.LocalScale = new Vector3(size * float.Lerp(0.25f, 1, spin), size, 1);
            look.LocalRotation = Quaternion.Euler(0, 0, pickup.Scatter.X * (share - 1) / 2);
            look.AnchoredPosition = pickup.Scatter * (Ease.OutCubic.At(1.4f * share) - 1);
        }
    }

    private static UiNode ItemFly()
    {
        // The picture starts without a sprite, since the item is known only once AddItemId is set;
        // the controller's OnStart fills it in.
        var look = Haloed(Picture(null).Sized(96, 96).Having(out Image icon)).Anchored(Anchor.Center);
        var (root, item) = (new UiNode().With(look), new GeneralItemFlyController { Icon = icon });
        icon.KeepsAspect = true;
        var flight = new AnimationClip(ItemSeconds, Pose).AtEnd(item.AddItemAndDestroy);
        return root.With(item, new Animator { Clock = TimeBase.Real, Initial = flight });

        void Pose(float share)
        {
            // Stays 0 for the first 0.975 s and reaches 1 at 1.5 s; at a share of 0.825 it is 0.5,
            // which leaves the look at 0.875 of its size.
            var leaving = Scalar.InverseLerp(ItemHover, 1, share);
            look.LocalScale = new Vector3(Ease.OutBack.At(5 * share) * (1 - Ease.InCubic.At(leaving)));
            look.LocalRotation = Quaternion.Euler(0, 0, 14 * Easing.Wobble(share, swings: 5));
            // The root stays where it was spawned, so the way to the destination is measured from
            // it. InBack dips below zero first, which draws the icon back before it leaves.
            look.AnchoredPosition = (_itemDestination - root.Position.XY) * Ease.InBack.At(leaving);
        }
    }

    /// <summary>
    /// The picture must come last, both to lie over the glow and the rays and to be the image that
    /// Pickup takes.
    /// </summary>
    private static UiNode Haloed(UiNode picture) => Stack(
        Picture(Plates.Glow, Palette.RewardTop).Sized(190, 190).Anchored(Anchor.Center),
        new UiNode().Sized(230, 230).Anchored(Anchor.Center).With(new Rays { Color = Color.White }),
        picture);
}
