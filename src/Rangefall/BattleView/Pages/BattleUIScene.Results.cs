/*
 * Builds the two result cards, the share preview and the camera rig that photographs the result.
 * Build, in the other half of the class, hands one BattleUIController to these methods, which tie
 * buttons to the window's handlers and store the pages, images and buttons in it. Mode, score and
 * title appear on both cards and in the photographed caption, so Listed gathers those labels in
 * the window's lists. Card and its helpers give both result pages one layout, and the picture that
 * Photo makes can move to the frame of SharePage and back.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Menus.Labels;
using Rangefall.Services.Share;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.Pages;

public static partial class BattleUIScene
{
    /// <summary>
    /// Register draws the clock at this size too, so that both sprites of the button's sign match.
    /// </summary>
    private const float VideoIconSize = 38;
    /// <summary>
    /// Comes to 0.75 seconds: a card shown as the banner is dismissed begins to open a tenth of a
    /// second before the banner begins to fade.
    /// </summary>
    private const float CardDelay = BannerStay - 0.1f;

    // Lies over the edges of the tilted photograph, to round and smooth them.
    private static readonly Sprite _mount = Sketch.Sprite(
        48, 48, sketch => sketch.Fill(Figure.Box(0, 0, 48, 48, 6) - Figure.Box(5, 5, 38, 38, 12), Color.White),
        border: new Insets(20));

    private static TextStyle Amount => TextStyles.Label.Colored(Palette.RewardTop);

    private static UiNode TipsPage(BattleUIController window)
    {
        var tip = Row(gap: 10,
            Skin.FlatIcon(Icons.Info, 34),
            Skin.Paragraph(out var tipText, TextStyles.Body.Sized(18), TextAlign.Left).Flexible());
        var best = Skin.Pill(height: 32, Palette.Dusk,
            Skin.FlatIcon(Icons.Crown, 20, Palette.Gold), Listed(window.TitleList, TextStyles.Note));
        var share = ShareButton(window.OnShareNoGold);
        var card = Card(window, Skin.Title("BU_result"), Photo(window, best, out var image), Score(window), share,
            Skin.Well(tip.Aligned(Align.Stretch)).AtLeast(height: 62).Aligned(Align.Stretch));

        var page = window.BattleEndWithTipsCanvas = new Page { Popping = card, OpenDelay = CardDelay };
        (window.TipText, window.TipRawImage, window.NoGoldShareButton) = (tipText, image, share);
        return page.Holding(Skin.Dimmer(Valance(), card.Anchored(Anchor.Center, y: -44)));
    }

    /// <summary>
    /// Differs from the tips page in that the title itself is a listed label, the share button
    /// carries its reward, and no note is passed to Card.
    /// </summary>
    private static UiNode NewScorePage(BattleUIController window)
    {
        var seal = Skin.Seal(
            Skin.FlatIcon(Icons.Crown, 28, Palette.RewardTop),
            Skin.Text("Game_best", TextStyles.Label.Bare(Color.White)));
        var share = ShareButton(window.OnShare, Gain(out var cost, Amount));
        var card = Card(window, Skin.Title(Listed(window.TitleList, TextStyles.Title)),
            Photo(window, Skin.FlatIcon(Icons.Trophy, 30), out var image),
            Score(window).With(seal.Anchored(Anchor.TopRight, 18, 10)), share);
        // Hung on the card rather than beside it, so that it grows along when the page springs its
        // Popping part.
        var crown = Skin.FlatIcon(Icons.GoldCrown, 116).Anchored(Anchor.Top, y: 134);

        // The confetti below takes the same delay as the page, so the two have to change together.
        var page = new Page { Popping = card, OpenDelay = CardDelay, OpenSound = BattleSounds.NewRecord };
        window.BattleEndWithNewScoreCanvas = page;
        (window.ShareCost, window.HightRawImage, window.ShareButton) = (cost, image, share);
        return page.Holding(Skin.Dimmer(
            Valance(),
            Skin.Sunburst(1500, Palette.Lilac.WithAlpha(0.42f)).Anchored(Anchor.Center, y: 330),
            Panel().With(new Confetti { Delay = CardDelay }),
            card.With(crown).Anchored(Anchor.Center, y: -40)));
    }

    // The card repeats the HUD's score, which would otherwise show through behind its ribbon.
    private static UiNode Valance() => new UiNode().Sized(height: 420).Anchored(Anchor.TopEdge)
        .With(new Shade(Palette.Midnight, Palette.Midnight, Palette.Midnight.WithAlpha(0)));

    /// <summary>
    /// Stacks photo, score, notes, extra-gold button, the share and restart row and the exits, in
    /// that order. The notes land in the middle because they join the column before the buttons do.
    /// The caller makes the share button, since the window must keep a reference to it.
    /// </summary>
    private static UiNode Card(
        BattleUIController window, UiNode title, UiNode photo, UiNode score, UiNode share, params Node[] notes) =>
        Skin.Card(width: 536, title, Column(gap: 12, photo, score).Aligned(Align.Stretch).With(notes).With(
            ExtraGoldButton(window),
            Row(gap: 8, share.Flexible(), Skin.MainButton("BU_restart", window.OnRestart, Icons.Restart).Flexible())
                .Aligned(Align.Stretch),
            Exits(
                Exit("BU_home", Icons.Home, window.OnHome),
                Exit("Home_weapons", Icons.Gun, window.OnShowWeapon),
                Exit("BU_rank", Icons.Ranking, window.OnShowRank))));

    /// <summary>
    /// The image gets a panel of its own inside a frame that holds nothing else.
    /// ShareCanvasController moves the picture out and later hangs it back with CardInset, so the
    /// inset here must be the same constant or the picture would return at another size. The mount
    /// is a sibling of the frame, and so still lies over the picture after its return.
    /// </summary>
    private static UiNode Photo(BattleUIController window, UiNode note, out RawImage image)
    {
        image = new RawImage { Focus = new Vector2(0.5f, 0.66f) };
        var frame = Panel(Panel().With(image).Stretched(ShareCanvasController.CardInset));
        var print = new UiNode().Sized(424, 270).With(frame, Picture(_mount).Stretched(3));
        var caption = Row(gap: 8, Listed(window.ModeList, TextStyles.Heading.Sized(26)), Spacer(), note).Padded(8, 0);
        // The tilt is on the whole tile. Hang sets the picture's own turn to zero, so it stands
        // straight in the preview and leans again once it is back.
        return Skin.Tile(print, caption.Sized(height: 34)).Turned(0, 0, 2);
    }

    private static UiNode Score(BattleUIController window) => Column(gap: 2,
        Listed(window.TotalScoreTextList, TextStyles.Result).AtMost(width: 300),
        Listed(window.DefeatedTextList, TextStyles.Caption.Sized(20))).Aligned(Align.Stretch);

    /// <summary>
    /// Without a reward the column holds just the caption, as on the tips page.
    /// </summary>
    private static UiNode ShareButton(Action onClick, params Node[] reward) =>
        Skin.ButtonOf(Finish.Violet, ButtonSize.Large, onClick,
            Skin.InkedIcon(Icons.Share, 38),
            Column(gap: -4, Skin.Text("BU_share", TextStyles.Button.Sized(30))).With(reward));

    /// <summary>
    /// Runs once for each result card, so the window's list ends up with two buttons, each with its
    /// own controllers.
    /// </summary>
    private static UiNode ExtraGoldButton(BattleUIController window)
    {
        var size = ButtonSize.Medium;
        var button = Skin.ButtonOf(Finish.Gold, size, window.OnExtraButton,
            Skin.InkedIcon(Icons.Video, VideoIconSize).Having(out Image sign),
            Skin.Text("BU_extragold", size.Style),
            Gain(out var number, out var coin, size.Style));
        // Added before DoubleCoinController is made, because that one needs the amount's
        // controller to fill in the number.
        var amount = button.Add(new IconNumberLabelController { Number = number, Icon = coin });
        window.ExtraCoinButtons.Add(button);
        return button.Aligned(Align.Stretch)
            .With(new DoubleCoinController { UIController = window, NumberController = amount, AdsButtonImage = sign });
    }

    private static UiNode SharePage(BattleUIController window)
    {
        // Made before the buttons, which bind to its methods. Its frame, amount and page can
        // follow later, as they are not read until the preview is used.
        var preview = window.ShareCanvas = new ShareCanvasController();
        var print = Skin.Tile(new UiNode().Sized(452, 787).As(out var frame));
        // Gain puts its controller on the row of the amount. When UpdateBy hides that node for a
        // reward of zero, the coin and the plus go with it and the caption stays.
        var confirm = Skin.TextButton(Finish.Violet, ButtonSize.Large, "BU_share", preview.OnShare, Icons.Share)
            .Named("ConfirmShare").Sized(460).With(Gain(out var gold, TextStyles.Button));
        var back = Skin.RoundButton(Icons.Back, preview.OnBack, size: 80).Named("Back");
        var content = Column(gap: 26, print, Row(gap: 14, back, confirm)).Anchored(Anchor.Center, y: -10);

        (preview.ImageParent, preview.NumberController) = (frame, gold);
        return (preview.Page = new Page { Popping = content }).Holding(Skin.Backdrop(content)).With(preview);
    }

    /// <summary>The camera that takes the picture, with the result written in the air in front of it.</summary>
    private static Node Studio(BattleUIController window)
    {
        // ShareUI is not among the excluded layers, so the caption below gets into the picture.
        var seen = LayerMask.AllBut(Layers.WeaponUI, Layers.NewGunUI);
        var camera = new Camera { IsEnabled = false, FieldOfView = 52, Layers = seen };
        // At one meter the view reaches tan(26°), about 0.488 meters, above its middle. With a
        // Center.Y of 960 this gives about 1968 units to the meter, so the caption is laid out as
        // if on the screen. It holds for a caption one meter away: another distance or field of
        // view needs the scale worked out anew.
        var unitsPerMeter = Screen.Center.Y / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var words = Column(gap: 6,
            Listed(window.ModeList, TextStyles.Header),
            Listed(window.TotalScoreTextList, TextStyles.Result.Sized(150)),
            Skin.Ribbon(Listed(window.TitleList, TextStyles.Popup)).Sized(500));
        var caption = WorldCanvas(unitsPerMeter, words.Anchored(Anchor.Center, y: 350)).At(0, 0, 1);
        // Comes after the words are in place, as the layer has to reach the children too.
        MyUtils.SetLayerWithChildren(caption, Layers.ShareUI);
        window.ScreenShot = new ScreenShotCreator { ShotCamera = camera, WaitFrames = 2 };

        // From the side, the posed gun shows its profile rather than its stock.
        return new Node("ScreenShot").At(4.5f, -0.3f, -6.6f).Turned(-1, -24, 0)
            .With(camera, window.ScreenShot).With(caption).Hidden();
    }

    /// <summary>An amount of gold with a plus before it, so that nobody takes it for a price.</summary>
    private static UiNode Gain(out NumberLabelController amount, TextStyle style) =>
        Gain(out var number, out var icon, style).With(amount = new() { Number = number, Icon = icon });

    /// <summary>
    /// Leaves the controller to the caller: the overload above puts one on the row, while
    /// ExtraGoldButton puts its own on the button.
    /// </summary>
    private static UiNode Gain(out Label number, out Image icon, TextStyle style)
    {
        // The picture starts empty, and the controller that receives the icon has to fill it. Its
        // side follows the text: a style of size 30 gives a coin of 36.
        var coin = Picture(null).Sized(style.Size * 1.2f, style.Size * 1.2f).Having(out icon);
        return Row(gap: 0, coin, Spacer(3), Skin.Literal("+", style), Skin.Text(out number, style));
    }

    /// <summary>
    /// Makes a label and adds it to the list, so that the window can write one text to each place
    /// that shows it. A label made without this call would miss those updates.
    /// </summary>
    private static UiNode Listed(List<Label> list, TextStyle style)
    {
        var text = Skin.Text(out var label, style);
        list.Add(label);
        return text;
    }
}
