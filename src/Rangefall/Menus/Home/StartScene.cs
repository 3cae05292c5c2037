/*
 * Puts the home screen together from the mode boards, the stall, the offers, the logo and a flat
 * row of round menu buttons. Build passes one captions node to the parts, which hang their notices
 * and clock on it, and the stall's signs hide that node while their window is open. The
 * StartViewController receives the three start buttons and handles the clicks of the menu row.
 */
using Rangefall.Art.Branding;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Badges;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.Share;
using static Rangefall.Engine.Ui.Widgets;
using static Rangefall.Menus.Badges.NewMarkChecker;

namespace Rangefall.Menus.Home;

/// <summary>
/// The home screen: a fairground stall to shoot at, under a row of round buttons. Its parts stand at nearly one depth,
/// the higher ones no further back than they must, so that none is in the way of a bullet meant for another.
/// </summary>
public static partial class StartScene
{
    private const float ButtonSize = 56;

    public static Node[] Build()
    {
        // Stays at the origin, since the parts place their captions in world coordinates. It must
        // exist before them and is returned once, as a root of its own.
        var captions = new Node("Captions").With(SignDots());
        var classic = Mode(PlayLevelType.NormalLevel, "Classic", x: 0, captions);
        var arcade = Mode(PlayLevelType.TimeLevel, "Arcade", -SideModeX, captions);
        var skeet = Mode(PlayLevelType.SkeetLevel, "Skeet", SideModeX, captions);
        var home = new StartViewController
        {
            StartGameMode1Button = classic.Require<StartGameButton>(),
            StartGameMode2Button = arcade.Require<StartGameButton>(),
            StartGameMode3Button = skeet.Require<StartGameButton>(),
            ScreenShot = new ScreenShotCreator(),
        };
        // Set only now, because the menu buttons bind to methods of the controller and so need it
        // to exist first.
        home.SelfCanvas = Panel(Buttons(home), AgeNoticeScene.Button().Anchored(Anchor.BottomLeft, 14, 14));
        return
        [
            WindowScene.Root(WindowIds.Start, DrawOrder.Home, home, home.SelfCanvas).With(home.ScreenShot),
            LogoSign(),
            classic,
            arcade,
            skeet,
            .. ModeStands(),
            .. Stall(captions),
            .. GiftOnStump(captions),
            .. VideoOffer(),
            captions,
        ];
    }

    private static UiNode Buttons(StartViewController home) => Row(
        gap: 16,
        Round("Tasks", Icons.Tasks, home.OnDailyTask).Badged(NewCheckerType.DailyTask),
        Round("Achievements", Icons.Trophy, home.OnAchievement).Badged(NewCheckerType.Acheivement),
        Round("Ranking", Icons.Ranking, home.OnRank),
        Round("LoginGift", Icons.Gift, home.OnDaysReward).Badged(NewCheckerType.Reward).With(new DailyRewardChecker()),
        Round("Skills", Icons.Bolt, home.OnSkills).Badged(NewCheckerType.Skill),
        Round("Share", Icons.Share, home.OnShare),
        Round("Settings", Icons.Gear, home.OnSetting)).Named("Menus").Anchored(Anchor.Top, 0, -85);

    private static UiNode Round(string name, Icon icon, Action onClick) =>
        Skin.RoundButton(icon, onClick, ButtonSize).Named(name);

    private static Node LogoSign()
    {
        // Covers heights from 4.95 to 7.05, around the root at 6.1. A taller box would reach down
        // towards the boards and could take shots meant for them, as it stands nearer to the
        // camera.
        var box = new BoxCollider { Size = new(8, 2.1f, 0.7f), Center = new(0, -0.1f, 0) };
        return Shootable("Logo", new(0, 6.1f, 4.7f), box, Logo.Model.ToNode(isStill: true).Scaled(0.908f))
            .With(new LogoHitButtonController());
    }
}
