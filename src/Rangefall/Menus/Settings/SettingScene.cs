/*
 * Builds the settings window's node tree and gives its controls to a SettingViewController. Build
 * makes the switches, dials and text field first, because their out values initialise the window
 * object, and only then the buttons that call that object's OnRedeem and OnBack. The controls are
 * left without saved values here: the controller's OnStart fills them in and subscribes its
 * handlers. Only the dials' arrows are wired in this class.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Settings;

/// <summary>The settings card: switches, two dials to leaf through, the gift code, and the account.</summary>
public static class SettingScene
{
    /// <summary>
    /// The other widths follow from this one: the card is 520 + 60 = 580 wide, and each account
    /// button 520 / 2 - 6 = 254.
    /// </summary>
    private const float InnerWidth = 520;
    private const int LongestCode = 32;

    // Each in its own tongue, so that a player can find it from any other.
    private static readonly string[] _languages = ["English", "简体中文", "日本語", "한국어", "Русский", "Français", "Deutsch"];
    /// <summary>
    /// Must keep the order of SettingViewController.QualityId2CodeDict, because only the page index
    /// is saved: page 2 reads Setting_high here and means Quality.High there.
    /// </summary>
    private static readonly string[] _qualities = ["Setting_low", "Setting_medium", "Setting_high"];

    private static TextStyle Words => TextStyles.Heading.Sized(26);

    public static Node[] Build()
    {
        var switches = Group(
            Line(Icons.Music, "Setting_music", Skin.Switch(out var music)),
            Line(Icons.Sound, "Setting_effects", Skin.Switch(out var effects)),
            Line(Icons.Aim, "Setting_autoaim", Skin.Switch(out var autoAim)),
            Line(Icons.Vibration, "Setting_shake", Skin.Switch(out var shake)));
        // The same rule of order ties these names to LanguageId2CodeDict, where page 1 is zh-CN.
        var languages = Dial("Language", out var language, _languages.Select(name => Skin.Literal(name, Words)));
        var qualities = Dial("Quality", out var quality, _qualities.Select(key => Skin.Text(key, Words)));
        var code = Skin.TextField(out var codeField, width: 282, LongestCode, "Setting_code").Named("GiftCode");
        var window = new SettingViewController
        {
            MusicToggle = music,
            EffectToggle = effects,
            AutoAimToggle = autoAim,
            ShakeScreenToggle = shake,
            LanguageScroll = language,
            QualityScroll = quality,
            RedeemCodeInputer = codeField,
        };

        var redeem = Skin.TextButton(Finish.Green, ButtonSize.Small, "Setting_redeem", window.OnRedeem).Flexible();
        var card = Skin.Card(
            width: InnerWidth + 60,
            Skin.Title("Setting_title"),
            Skin.CloseButton(window.OnBack),
            switches,
            Group(Line(Icons.Globe, "Setting_language", languages), Line(Icons.Picture, "Setting_quality", qualities)),
            Group(Row(gap: 12, Skin.FlatIcon(Icons.Gift, 40), code, redeem).Padded(0, 6)),
            Row(
                gap: 12,
                AccountButton(Finish.Violet, "Setting_transfer", SettingViewController.OnTransfer, Icons.Swap),
                AccountButton(Finish.Teal, "Setting_realname", SettingViewController.OnRealName, Icons.Person)));
        var footer = Skin.Text(out var version, TextStyles.Note).With(new VersionController { Version = version });
        var content = Skin.Dimmer(card.Anchored(Anchor.Center, y: -50), footer.Anchored(Anchor.Bottom, y: 14));
        return [WindowScene.Root(WindowIds.Setting, DrawOrder.Menu, window, content).Animated(card)];
    }

    private static UiNode Group(params IEnumerable<UiNode> lines) =>
        Skin.Well(lines.Select(line => line.Aligned(Align.Stretch))).Sized(InnerWidth).Padded(16, 8);

    /// <summary>
    /// The flexible text takes the width that the icon and control leave over, which pushes the
    /// control to the right-hand end.
    /// </summary>
    private static UiNode Line(Icon icon, string key, UiNode control) =>
        Row(gap: 12, Skin.FlatIcon(icon, 40), Skin.Text(key, Words, TextAlign.Left).Flexible(), control)
            .Named(key + "_line").Padded(0, 5);

    /// <summary>Pages of words between two arrows, above their dots.</summary>
    private static UiNode Dial(string name, out Pager pager, IEnumerable<UiNode> words)
    {
        var pages = Pages(words.Select(word => Stack(word).Padded(8, 0))).Named(name).Stretched(3).Having(out pager);
        var field = new UiNode().Sized(176, 52).Backed(Plates.Framed(16, Color.White, Palette.Ink)).With(pages);
        var dots = Skin.PageDots(pager).Anchored(Anchor.Bottom, y: -7).Scaled(0.75f);
        // The width is an exact fit: 46 + 6 + 176 + 6 + 46 = 280. The dots are anchored and take
        // no share of it.
        var dial = Row(
            gap: 6,
            Skin.RoundButton(Icons.Back, pager.Previous, size: 46).Named("Previous" + name).Having(out Button back),
            field,
            Skin.RoundButton(Icons.Next, pager.Next, size: 46).Named("Next" + name).Having(out Button next),
            dots).Sized(280, 74);

        // The dial stops at its first and last pages, and its arrows say so.
        var turned = pager;
        // A local function cannot capture an out parameter, hence the copy in turned. With three
        // pages, page 0 disables back, page 1 leaves both arrows on, and page 2 disables next.
        void ShowEnds(int page) => (back.IsInteractable, next.IsInteractable) = (page > 0, page < turned.PageCount - 1);
        pager.PageChanged += ShowEnds;
        // Sets the arrows for the page that the dial starts on, without waiting for a first
        // PageChanged.
        ShowEnds(pager.Page);
        return dial;
    }

    /// <summary>
    /// Two of these and the gap between them fill the inner width: 254 + 12 + 254 = 520.
    /// </summary>
    private static UiNode AccountButton(Finish finish, string key, Action onClick, Icon icon) =>
        Skin.TextButton(finish, ButtonSize.Medium, key, onClick, icon).Sized(InnerWidth / 2 - 6);
}
