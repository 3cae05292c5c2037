/*
 * Puts together the battle window: the resume, pause, revive and game-over pages here, the result
 * and share pages in the other half of the class. Register ties Build to the window's id, and
 * Build makes one BattleUIController that the page methods share. Each of them lays out its nodes,
 * binds buttons to the controller's handlers and stores in it the Page and the parts that change
 * later. Pages start hidden and wait for Show, and the animators for their triggers.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Labels;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Pages;

/// <summary>The pages of the battle window, one over the other and all hidden.</summary>
public static partial class BattleUIScene
{
    // The banner is dismissed almost at once, so it takes this long to leave, and the card waits for it.
    private const float BannerStay = 0.85f;

    /// <summary>
    /// Has to run before the window is loaded, and before DoubleCoinController first asks for the
    /// loading image, which is found by the key registered here.
    /// </summary>
    public static void Register()
    {
        SceneLoader.Register(WindowIds.BattleUI, Build);
        Resources.Register(DoubleCoinController.LoadingImage, () => Icons.Clock.Inked(VideoIconSize));
    }

    private static Node[] Build()
    {
        // Comes first because the page methods both read its handlers and write their results into
        // it.
        var window = new BattleUIController { PauseCountDownPrefab = ResumeCountDown.Prefab };
        // The share page follows the result pages whose picture it borrows. The studio is a second
        // root, since it stands in the world and not on the window's canvas.
        return
        [
            WindowScene.Root(WindowIds.BattleUI, DrawOrder.OverBattle, window,
                ResumePage(window), PausePage(window), RevivePage(window), GameOverPage(window),
                TipsPage(window), NewScorePage(window), SharePage(window)),
            Studio(window),
        ];
    }

    /// <summary>
    /// A silent tint without a Popping part, so Page does not raise its click shield when this one
    /// is hidden.
    /// </summary>
    private static UiNode ResumePage(BattleUIController window) =>
        (window.BattleResumeCanvas = new Page { OpenSound = null, CloseSound = null })
            .Holding(Box(Palette.Midnight.WithAlpha(0.28f)).Stretched());

    private static UiNode PausePage(BattleUIController window)
    {
        var card = Skin.Card(width: 480,
            Skin.Title("BU_pause"),
            Spacer(4),
            Skin.MainButton("BU_resume", window.OnResume, Icons.Play).Aligned(Align.Stretch),
            Exits(
                Exit("BU_home", Icons.Home, window.OnHome, size: 84),
                Exit("BU_restart", Icons.Restart, window.OnRestart, size: 84),
                Exit("Home_weapons", Icons.Gun, window.OnShowWeapon, size: 84)));
        return (window.BattlePauseCanvas = new Page { Popping = card }).Holding(Skin.Dimmer(card));
    }

    /// <summary>
    /// Offers a video, a free revival, gold or giving up. The first three buttons are built
    /// regardless and handed to the window, which can then show those that apply.
    /// </summary>
    private static UiNode RevivePage(BattleUIController window)
    {
        var size = ButtonSize.Large with { Style = TextStyles.Button.Sized(32) };
        var card = Skin.Card(width: 500,
            Skin.Title("BU_revive"),
            Row(gap: 22,
                Skin.FlatIcon(Icons.Heart, 76).Turned(0, 0, 14).As(out var left),
                CountdownDial.Build(out var dial, out var seconds, size: 170, Palette.Coral),
                Skin.FlatIcon(Icons.Heart, 76).Turned(0, 0, -14).As(out var right)),
            Skin.Paragraph("BU_revivehint"),
            Column(gap: 10, Align.Stretch,
                Skin.TextButton(Finish.Violet, size, "BU_revivevideo", window.OnWatchVideo, Icons.Video)
                    .As(out var video),
                Skin.ButtonOf(Finish.Teal, size, window.OnFreeReborn,
                    Skin.FlatIcon(Icons.Heart, 38), Skin.Text(out var freeText, size.Style)).Named("GameFreeReborn")
                    .As(out var free),
                Skin.TextButton(Finish.Green, size, "BU_revivegold", window.SpendCoinForReborn)
                    .With(NumberLabelTemplates.Build(out var cost, size.Style)).As(out var gold),
                Skin.TextButton(Finish.Cream, ButtonSize.Small, "BU_giveup", window.OnCancelReborn)
                    .AtLeast(200).Aligned(Align.Center)).Aligned(Align.Stretch));

        // Loops once a second around the normal scale. The end clip runs from 1 to 0, and since
        // InBack first dips below zero the hearts swell to about 1.1 before they vanish. A new
        // beat sets the scale afresh, so nothing has to restore it.
        var beat = new AnimationClip(1, t => Swell(1 + 0.22f * Easing.Wobble(t, 2))) { Loops = true };
        // Real time keeps the hearts moving while game time stands still.
        window.RebornCanvasAnimator = new Animator { Clock = TimeBase.Real }
            .OnTrigger(BattleUIController.StartTrigger, beat)
            .OnTrigger(BattleUIController.EndTrigger, new AnimationClip(1, t => Swell(1 - Ease.InBack.At(t))));
        (window.RebornWithAdsButton, window.RebornWithFreeButton, window.RebornWithCoinButton) = (video, free, gold);
        (window.RebornFreeText, window.RebornCost) = (freeText, cost);
        (window.RebornDial, window.VideoCountDownText) = (dial, seconds);
        return (window.BattleEndWithVideoCanvas = new Page { Popping = card })
            .Holding(Skin.Dimmer(card.With(window.RebornCanvasAnimator)));

        // Sets the scale alone, so the hearts keep their opposite tilts of 14 degrees.
        void Swell(float scale) => left.LocalScale = right.LocalScale = new Vector3(scale);
    }

    private static UiNode GameOverPage(BattleUIController window)
    {
        var banner = Skin.Ribbon(Skin.Text(out var hint, TextStyles.Title)).Sized(600).Anchored(Anchor.Center, y: 120);
        // Falls from 2.2 times its size to 1 while the tilt eases from 12 degrees to a lasting 3.
        // Halfway through, OutCubic is 0.875 and the tilt about 4.1.
        var slam = new AnimationClip(0.45f, t =>
            banner.Scaled(float.Lerp(2.2f, 1, Ease.OutBounce.At(t))).Turned(0, 0, 3 + 9 * (1 - Ease.OutCubic.At(t))));
        window.BattleOverHint = hint;
        window.BattleOverAnimator = new Animator { Clock = TimeBase.Real }
            .OnTrigger(BattleUIController.BeginTrigger, slam);
        // After Hide the banner stays for 0.85 seconds and then fades for 0.16. The result cards
        // take their CardDelay from the same constant, so that they overlap its end.
        var page = new Page { OpenSound = BattleSounds.GameOver, CloseSound = null, CloseDelay = BannerStay };
        return (window.BattleGameOverCanvas = page).Holding(Skin.Dimmer(banner.With(window.BattleOverAnimator)));
    }

    private static UiNode Exits(params IEnumerable<Node> exits) => Row(gap: 6, exits).Aligned(Align.Stretch);

    /// <summary>
    /// The key serves as both the caption's text key and the button's node name, so changing it
    /// also renames the node.
    /// </summary>
    private static UiNode Exit(string key, Icon icon, Action onClick, float size = 68) =>
        Skin.Captioned(key, Skin.RoundButton(icon, onClick, size).Named(key)).Flexible();
}
