/*
 * Builds the age notice window, the button that opens it and the rating plates that both show.
 * Register has to run before either is built, since Plate loads its picture by the path under
 * which RegisterPlate stored it. The picture, the number on it and the rating text all come from
 * GameSettings.AgeNotice, so they agree with each other.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Services.AntiAddiction;

/// <summary>The age notice: the rating, three things that parents want to know, and the button that opens it.</summary>
public static class AgeNoticeScene
{
    /// <summary>
    /// The number behind the enum value is shown to the player as the age, and it is also part of
    /// the picture's path, so those values cannot be renumbered freely.
    /// </summary>
    private static int Age => (int)GameSettings.AgeNotice;

    public static void Register()
    {
        SceneLoader.Register(WindowIds.AgeNotice, Build);
        // Each rating that GameSettings can hold needs its plate here, or Plate asks for a picture
        // that was not registered.
        RegisterPlate(AgeNoticeType.Age8, Palette.Green);
        RegisterPlate(AgeNoticeType.Age12, Palette.Cobalt);
        RegisterPlate(AgeNoticeType.Age16, Palette.Amber);
    }

    public static UiNode Button()
    {
        var plate = Plate(size: 60).Named("AgeButton").Clickable(AgeButtonController.OnClick);
        // The controller gets the image of this same plate, whose sprite it sets again when it
        // starts.
        return plate.With(new AgeButtonController { ButtonImage = plate.Require<Image>() });
    }

    private static Node[] Build()
    {
        // Made before the card, because the close button is bound to its method.
        var window = new AgeWindowController();
        var card = Skin.Card(width: 560,
            Skin.Title("Age_title"),
            Skin.CloseButton(window.OnCloseButtonClick),
            Plate(size: 110),
            Skin.Paragraph(out var rating, TextStyles.Heading.Sized(28)),
            Point(Icons.Gun, "Age_content"),
            Point(Icons.Shop, "Age_purchases"),
            Point(Icons.Clock, "Age_limits"));
        // The paragraph is made without a text above and filled here, since its text takes the age
        // as an argument.
        rating.ShowKey("Age_rating", Age);
        return [WindowScene.Root(WindowIds.AgeNotice, DrawOrder.OverMenu, window, Skin.Dimmer(card)).Animated(card)];
    }

    private static void RegisterPlate(AgeNoticeType age, Color color) =>
        Resources.Register(AgeButtonController.PicturePath(age), () => Plates.Framed(16, color, Palette.Ink));

    /// <summary>
    /// The number is set at half the plate's size: 30 on the button's plate of 60, and 55 on the
    /// window's plate of 110.
    /// </summary>
    private static UiNode Plate(float size) =>
        Picture(ResourceCache.Load<Sprite>(AgeButtonController.PicturePath(GameSettings.AgeNotice))).Sized(size, size)
            .With(Skin.Literal($"{Age}+", TextStyles.Label.Sized(size / 2)).Stretched(new Insets(6, 6)));

    /// <summary>
    /// Icon, gap and text take 48 + 16 + 404 = 468, which with the padding has to fit the card's
    /// width of 560.
    /// </summary>
    private static UiNode Point(Icon icon, string key) => Skin.Well(
        Row(gap: 16, Skin.InkedIcon(icon, 48, icon.Color), Skin.Paragraph(key, align: TextAlign.Left).Sized(404)))
        .Padded(16, 12);
}
