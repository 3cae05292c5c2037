/*
 * Registers the skill window's builder and its badge icons, and builds the window on request.
 * Build creates the controller first, because the tiles and the OK button are wired to it as they
 * are made. The controller then receives the remaining nodes and decides what they show. Two clips
 * open the window: one fades the dimmer in while the other flies the card from the controller's
 * Origin to the centre.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.BattleView.Pages;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView.SkillPicks;

/// <summary>The skill pick: a card that flies out of the burst pack, with three badges to choose from.</summary>
public static class SkillSelectScene
{
    private const string IconFolder = "Prefabs/UIPrefabs/Property/";
    private const int Offers = 3;
    private const float OpenSeconds = 0.45f;
    private const float SmallestScale = 0.2f;

    public static void Register()
    {
        SceneLoader.Register(WindowIds.SkillSelectUI, Build);
        foreach (var (name, icon) in SkillIcons.All)
        {
            Resources.Register(IconFolder + name, () => icon.Flat(SkillIcons.Size));
        }
    }

    private static Node[] Build()
    {
        var window = new PlayerSkillSelectViewController { ResumeCountDownPrefab = ResumeCountDown.Prefab };
        // Select is lazy, so Offer runs while Row walks the sequence and adds to ButtonList on the
        // way; a second walk would add the tiles again.
        var card = Skin.Card(width: 560,
            Skin.Title("SkillSelect_title"),
            Row(gap: 16, Enumerable.Range(0, Offers).Select(index => Offer(window, index))).Padded(0, 6),
            Skin.Well(Skin.Paragraph(out var description, TextStyles.Body.Sized(25)).Sized(460, 124))
                .Aligned(Align.Stretch),
            Skin.MainButton("SkillSelect_ok", window.OnOk, Icons.Check).AtLeast(320).Having(out Button ok));
        var popup = Stack(card).Anchored(Anchor.Center);
        var dimmer = Skin.RayDimmer().Hidden();
        var dim = new AnimationClip(0.25f, t => dimmer.Opacity = t);
        var fly = new AnimationClip(OpenSeconds, t =>
        {
            // Origin is read at each step, so it may be set after Build. From 300 right of centre,
            // halfway through the ease stands at 0.875 and 37.5 remain.
            popup.AnchoredPosition = (window.Origin - Screen.Center) * (1 - Ease.OutCubic.At(t));
            popup.Scaled(float.Lerp(SmallestScale, 1, Ease.InOutSine.At(t)));
            // OutBack passes 1 before settling, so the tilt swings from 14 slightly past upright
            // and back.
            popup.Turned(0, 0, 14 * (1 - Ease.OutBack.At(t)));
        });
        fly.At(0, window.StartPause).AtEnd(window.OnAnimaionFinish);
        // Real time keeps both clips independent of the pause that the flight's own first event
        // starts.
        dimmer.With(new Animator { Clock = TimeBase.Real, Initial = dim });
        popup.With(new Animator { Clock = TimeBase.Real, Initial = fly });

        ok.IsEnabled = false;
        (window.DescriptionText, window.BackgroundPanel, window.OkButton) = (description, dimmer, ok);
        var content = Panel(dimmer, popup).Blocking();
        return [WindowScene.Root(WindowIds.SkillSelectUI, DrawOrder.OverBattle + 5, window, content).Animated(card)];
    }

    private static UiNode Offer(PlayerSkillSelectViewController window, int index)
    {
        var badge = Picture(null).Named("Icon").Sized(116, 116).Having(out Image icon);
        // With no toggle group, nothing here turns one tile off when another is picked.
        var tile = Skin.ChoiceTile(out var toggle, group: null,
            Skin.Showcase(Palette.Gold, badge).Named("Background").Sized(138, 152));
        toggle.Changed += isOn => badge.ScaleTo(isOn ? 1.12f : 1, 0.25f).Eased(Ease.OutBack).InRealTime();
        window.ButtonList.Add((toggle, icon));
        return tile.Named($"{index}").Hidden();
    }
}
