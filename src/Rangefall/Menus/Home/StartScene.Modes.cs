/*
 * Builds the three boards that start a play mode, and the posts, halo and twinkles around them.
 * Each board is one root node that carries the breakable target, the StartGameButton and both
 * looks, coloured and locked. The button picks the look when it starts, by comparing the player's
 * score with the mode's threshold. The progress notice hangs on the shared captions node instead,
 * so it vanishes with them while a window of the stall is open.
 */
using Rangefall.Art;
using Rangefall.Art.Home;
using Rangefall.Art.Sceneries;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Targets;

namespace Rangefall.Menus.Home;

public static partial class StartScene
{
    private const float ModeZ = 5.3f;
    private const float SideModeX = 3.23f;
    private const float MainModeY = 3.03f;
    private const float SideModeY = 2.36f;
    private const float BannerZ = -0.3f;

    // Leaves a board one hit point, so that the weakest pellet breaks it.
    private const float BoardHpShare = 0.1f;

    private static Node Mode(PlayLevelType type, string name, float x, Node captions)
    {
        var art = HomeModels.Modes[name];
        var isMain = type == PlayLevelType.NormalLevel;
        var place = new Vector3(x, isMain ? MainModeY : SideModeY, ModeZ);
        var bannerY = -art.Radius - 0.17f;
        // Text keys count from one: the type with value 0 reads Game_mode1. Renumbering the enum
        // would swap the titles.
        var key = $"Game_mode{(int)type + 1}";

        var root = TargetLook.Of(art.Board, Layers.Item).Named(name);
        var whole = root.Require<TargetLook>().Whole;
        // Searched before the locked board joins the same parent, so that only the coloured board
        // can be found.
        var board = whole.GetInChildren<MeshView>(includeHidden: true)!.Node;
        var padlock = Lettering(ModeZ, Skin.InkedIcon(Icons.Lock, 56)).At(0, 0, -0.2f);
        var lockedBoard = art.LockedBoard.ToNode("LockedBoard").With(padlock).Hidden();
        var banner = art.Banner.ToNode("Banner").With(Title(key, art, art.TitleInk));
        var lockedBanner = art.LockedBanner.ToNode("LockedBanner").With(Title(key, art, ModeTarget.LockedTitleInk));
        // Both banners share this node, which the button shrinks to nothing after a shot, so
        // whichever one is shown goes with it.
        var title = new Node("Title").At(0, bannerY, BannerZ).With(banner, lockedBanner.Hidden());
        whole.AddChild(TurnedBack(lockedBoard));

        var figures = Skin.Text(out var progress, TextStyles.Note.Sized(16).Colored(Palette.RewardTop));
        var notice = Skin.Pill(26, PillColor, figures);
        // In world coordinates, since the captions node stands unturned at the origin and not at
        // the board.
        var noticeAt = place + new Vector3(0, bannerY - 0.58f, BannerZ);
        var target = new HitSplitItemController
        {
            Target = root,
            HpMultiply = BoardHpShare,
            HitClip = MaterialSounds.WoodHit[0],
            ExplosiveClip = MaterialSounds.WoodBreak[0],
        };
        var button = new StartGameButton
        {
            LevelType = type,
            ConditionText = isMain ? null : progress,
            ConditionPanel = isMain ? null : captions.AddChild(Lettering(ModeZ, notice).At(noticeAt)),
            TitleTrans = title,
            ObjectMaterial = new LockPaint([board, banner], [lockedBoard, lockedBanner]),
        };
        // Lets shots at the banner count as well. The root's half turn about y leaves a point on
        // that axis in place, so bannerY needs no change.
        var bannerBox = new BoxCollider { Center = new(0, bannerY, 0), Size = art.BannerSize.WithZ(0.6f) };
        target.OnHpChange += _ => ShowerStars(place);
        return Stand(root, place, title).With(bannerBox, target, button, Shake(root, 9));
    }

    private static void ShowerStars(Vector3 place) =>
        Pools.Particles.Spawn(
            ResourceCache.Load<Template>(TargetPaths.Effects + "StarBurst")!, place, Quaternion.Identity);

    private static Node Title(string key, ModeTarget art, Color ink)
    {
        // The banner's size in pixels at its own depth of 5.0, where a unit is 988 / 15.05, or
        // about 65.6. A banner 0.5 high gives 33 pixels and lettering of size 25.
        var room = art.BannerSize * PixelsPerUnit(ModeZ + BannerZ);
        var style = TextStyles.Label.Sized(MathF.Round(room.Y * 0.76f)) with { Outline = new(ink, 0.085f, 0.06f) };
        return Lettering(ModeZ + BannerZ, Skin.Text(key, style).Sized(room.X - 14, room.Y * 1.2f)).At(0, 0.01f, -0.08f);
    }

    private static IEnumerable<Node> ModeStands()
    {
        const float PostZ = ModeZ + 0.28f;
        // Posts reach from the ground to the middle of their board, so they follow when a board is
        // moved up or down.
        var side = HomeModels.Post(SideModeY - Stage.GroundY).At(SideModeX + 0.1f, 0, 0).MirroredX();
        yield return (HomeModels.Post(MainModeY - Stage.GroundY) + side).ToNode("Posts", isStill: true)
            .At(0, Stage.GroundY, PostZ);
        yield return HomeModels.Halo(2.7f, Color.White.WithAlpha(0.85f)).ToNode("Halo", isStill: true)
            .At(0, MainModeY, PostZ + 0.2f);
        yield return Sparkles.Twinkling((-1.7f, 1.25f, 0.55f), (1.45f, 1.55f, 0.28f), (1.8f, 1, 0.42f))
            .At(0, MainModeY, ModeZ);
    }
}
