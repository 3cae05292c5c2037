/*
 * Builds the counter with its five signs, each of which opens a window when shot, and the dots
 * that mark news above two of them. A sign's root carries the collider and the
 * HitButtonController, while its exhibit and name plate are looks placed relative to SignY. Signs
 * and dots find their place by bay number, from -2 at the left to 2 at the right, with 0 in the
 * middle.
 */
using Rangefall.Art.Home;
using Rangefall.Art.Sceneries;
using Rangefall.Art.Skins;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Targets;
using Rangefall.Menus.Badges;
using static Rangefall.Menus.Badges.NewMarkChecker;

namespace Rangefall.Menus.Home;

public static partial class StartScene
{
    private const float CounterZ = 4.1f;
    private const float CounterTopY = Stage.GroundY + Counter.Height;
    private const float SignY = CounterTopY + 0.6f;
    private const float ExhibitDepth = 0.42f;

    private static Node[] Stall(Node captions) =>
    [
        HomeModels.All["Counter"].ToNode("Counter", isStill: true).At(0, Stage.GroundY, CounterZ),
        HomeModels.Shadow(1).Scaled(Counter.Bays * Counter.BayWidth * 0.75f, 1, 1.3f).ToNode("Shadow", isStill: true)
            .At(0, Stage.GroundY + 0.06f, CounterZ),
        Sign(-2, WindowIds.Weapon, "Home_weapons", "Pistol", captions),
        Sign(-1, WindowIds.Property, "Home_upgrades", "Arrow", captions),
        Sign(0, WindowIds.SceneMap, "Home_scenes", "Globe", captions),
        Sign(1, WindowIds.Collection, "Home_collection", "Prizes", captions),
        Sign(2, WindowIds.GunCollections, "Home_gallery", "Easel", captions),
    ];

    private static Node Sign(int bay, string windowId, string key, string exhibitName, Node captions)
    {
        // Taking off SignY stands the exhibit on the counter top, 0.6 below the root.
        var exhibit = HomeModels.All[exhibitName].ToNode(exhibitName).At(0, CounterTopY - SignY, ExhibitDepth);
        var room = Counter.PlateSize * PixelsPerUnit(CounterZ);
        var name = Skin.Text(key, TextStyles.Heading.Sized(20)).Sized(room.X - 8, room.Y);
        var plate = Lettering(CounterZ, name).At(0, Stage.GroundY + Counter.PlateY - SignY, -0.12f);

        // Deep enough that a fast ball cannot skip it, and narrow so that a slanting one keeps out of the next.
        var box = new BoxCollider { Size = new(Counter.BayWidth - 0.12f, 2.6f, 0.8f), Center = new(0, -0.35f, -0.35f) };
        var sign = Shootable(windowId, new(bay * Counter.BayWidth, SignY, CounterZ), box, exhibit, plate);
        // Answers every hit, even one that finds the shared gate shut and so opens no window.
        sign.Require<HittedController>().OnHitEvent += _ => exhibit.PunchScale(0.25f, 0.45f, swings: 3);
        return sign.With(new HitButtonController { OpenWindowName = windowId, BottomCanvas = captions });
    }

    private static Node[] SignDots() =>
        [DotOver(-2, spot => spot.BadgedForNewWeapons()), DotOver(-1, spot => spot.Badged(NewCheckerType.Property))];

    private static Node DotOver(int bay, Func<UiNode, UiNode> badge) =>
        Lettering(CounterZ, badge(new UiNode("Spot").Sized(16, 16)))
            .At(bay * Counter.BayWidth - 0.6f, CounterTopY + Counter.ArchHeight - 0.2f, CounterZ + 0.5f);
}
