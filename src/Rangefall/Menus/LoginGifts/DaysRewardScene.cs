/*
 * Registers the login gift window and the template for one of its rows. Build gives the controller
 * an empty column, which it fills with rows when the window starts. Day draws a single row with
 * the parts for all its states and hands them to a RewardItemController, which later picks what to
 * show.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.LoginGifts;

/// <summary>The login gifts: a card with a row for each day of the week.</summary>
public static class DaysRewardScene
{
    /// <summary>
    /// Seven rows with the column's gap of 7 between them take 7 × 102 + 6 × 7 = 756.
    /// </summary>
    private const float RowHeight = 102;

    public static void Register()
    {
        SceneLoader.Register(WindowIds.SevenDaysReward, Build);
        // Must be registered before the window opens, because DaysRewardController loads the row
        // by this path and relies on getting a template.
        Resources.RegisterTemplate(DaysRewardController.RowPath, Day);
    }

    private static Node[] Build()
    {
        // The column is made first because it is needed twice: as the controller's Parent and as
        // part of the card. The card comes after the controller, whose OnBack its close button
        // calls.
        var days = Column(gap: 7, Align.Stretch).Aligned(Align.Stretch);
        var window = new DaysRewardController { Parent = days };
        var card = Skin.Card(width: 568, Skin.Title("Rwd_title"), Skin.CloseButton(window.OnBack), days);
        var content = Skin.RayDimmer(card.Anchored(Anchor.Center, y: -50));
        return [WindowScene.Root(WindowIds.SevenDaysReward, DrawOrder.Menu, window, content).Animated(card)];
    }

    private static UiNode Day()
    {
        var leaf = Stack(Skin.Text(out var title, TextStyles.Label.Sized(24))).Sized(96, 76).Padded(6, 0)
            .With(new Image()).Having(out Image plate);
        var prize = Picture(null).Sized(140, 94).Having(out Image picture);
        var amount = Skin.Text(out var number, TextStyles.Heading.Sized(28), TextAlign.Left).Flexible();
        var veil = Picture(Plates.Rounded(18)).Stretched(new Insets(1, 2, 1, 1)).Having(out Image mask);
        var tick = Skin.InkedIcon(Icons.Check, 48, Palette.Lime).Anchored(Anchor.Left, 196, -18)
            .Having(out Image check);
        // The press is wired up in RewardItemController.OnStart, which receives this button as
        // ReceiveButton.
        var claim = Skin.ButtonOf(Finish.Green, ButtonSize.Small, null, Skin.Text(out var word, ButtonSize.Small.Style))
            .Sized(128).Having(out Button button);
        // Only the starting word: the row's controller changes the key once the gift has been
        // received.
        word.Key = "Rwd_receive";
        picture.KeepsAspect = true;
        // The sprites and colours passed below make up the looks of the states. The violet plate
        // serves gifts that are due or received, the heather one those to come. The veil is a
        // strong parchment (0.62) over received rows and a faint cream (0.14) over later ones.
        return Row(gap: 2, leaf, prize, amount, veil, tick, claim).Named("Day").Sized(height: RowHeight)
            .Padded(new Insets(12, 4, 12, 0)).With(new Image()).Having(out Image ground)
            .With(new RewardItemController
            {
                Bg = ground,
                BackgroundImage = plate,
                CanRecieveBackgroundSprite = Plates.Framed(14, Palette.Violet, Palette.Ink),
                NotRecieveBackgroundSprite = Plates.Framed(14, Palette.Heather, Palette.Ink),
                Title = title,
                NumberText = number,
                OtherImage = picture,
                CheckImage = check,
                ReceiveButton = button,
                ReceiveText = word,
                ReceivedSprite = Plates.Button(Finish.Locked, ButtonSize.Small.Height),
                MaskLayer = mask,
                ReceivedColor = Palette.Parchment.WithAlpha(0.62f),
                NotReceiveColor = Palette.Cream.WithAlpha(0.14f),
            });
    }
}
