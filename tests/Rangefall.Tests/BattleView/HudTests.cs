/*
 * Checks what the battle display shows as the game changes, from hearts and screen flashes to the
 * fever bar, prompts, skill icons and task rows. The constructor starts a quiet battle, and since
 * xUnit creates an instance per test, the tests do not share one. A test changes a model, calls
 * the view or sends a global event, lets game time run, and then reads the widgets. The lengths of
 * those runs matter, because effects fade and prompts expire by the game's clock.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.BattleView.Hud;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using static Rangefall.BattleView.Feedback.EmotionController;

namespace Rangefall.Tests.BattleView;

public sealed class HudTests : BattleViewTest
{
    public HudTests() => StartQuietBattle();

    [Fact]
    public void A_loss_empties_hearts_and_flashes_and_the_last_heart_counts_seconds()
    {
        var (hearts, red) = (Widget<HpPanelController>().HeartList, Widget<FullScreenEffectController>().RedScreen);
        // The sprite is read while the heart is still full, to compare with later, and the
        // listener is in place before the loss that starts the seconds.
        var (full, seconds) = (hearts[0].Sprite, Hear(GlobalEvent.DailyClassicOneBloodTimeEvent));

        Player.Damage(2);
        Game.Run(0.3f);
        // Two of three hearts are lost from the end of the row, so the first one stays full.
        Assert.Equal([true, false, false], hearts.Select(heart => heart.Sprite == full));
        Assert.True(red.Opacity > 0.9f);

        // A fever recalculates the attributes, which must not make the next heal look like a loss.
        Game.Run(2);
        Player.RecalculateAttribute();
        Player.AddAttributeBy(PlayerAttribute.Hp, 1);
        Game.Run(0.3f);
        Assert.Equal(0, red.Opacity);

        Game.Run(2);
        // The player spent 0.3 + 2 = 2.3 seconds on the last heart, which gives two events. The
        // 2.3 seconds after the heal must add none.
        Assert.Equal(2, seconds.Count);
    }

    [Fact]
    public void Combos_fill_the_fever_bar_and_a_fever_drains_it_under_its_banner()
    {
        var (bar, fever) = (Widget<ComboController>().ScrollBar, LevelController.Instance!.FeverModel);
        var glow = GameController.Instance.ViewWrapper.GlowController;
        var fevers = Hear(GlobalEvent.DailyClassicRanpageEvent);
        fever.AddCombo(2);
        Assert.Equal(2f / fever.FeverNeedComboCount, bar.Value);
        Assert.True(glow.IsEnabled);
        Assert.Equal(0.15f * bar.Value, glow.Intensity, 0.001f);

        // Takes the combo past the number that a fever needs, so the fever starts and is announced
        // once.
        fever.AddCombo(10);
        Game.Run(GameConfig.Instance.FeverConfig!.FeverTimeS / 2);
        // The bar now shows the time left instead of the combo: halfway through the fever it
        // stands at about 0.5.
        Assert.Equal(0.5f, bar.Value, 0.02f);
        Assert.Equal((true, true, 1), (Game.Shows("Game_fever_banner"), glow.IsEnabled, fevers.Count));
        // The bar, glow and banner are updated while the fever runs, and thirty such frames must
        // not allocate memory.
        Assert.Equal(0, Game.MeasureAllocation(frames: 30));

        fever.StopCombo();
        Game.Run(0.6f);
        Assert.Equal((false, false, 0), (Game.Shows("Game_fever_banner"), glow.IsEnabled, bar.Value));
    }

    [Fact]
    public void A_bomb_ends_slow_motion_and_clears_the_field()
    {
        var screens = Widget<FullScreenEffectController>();
        // Puts a target on the field, so that the empty set checked later is the bomb's doing.
        ItemGenerator.Instance.GenerateOneItemById(101, "3");
        // Nine seconds outlast the test, so a time scale of 1 after the bomb can only mean that
        // the bomb ended the slow motion.
        GameController.Instance.ChangeTimeScale(0.5f, duration: 9, TimeScaleType.All);
        Game.Run(1.1f);
        Assert.Equal(1, screens.FreezeScreen.Opacity);

        View.HurtByBomb();
        Game.Run(0.5f);
        Assert.Equal((1, 1), (screens.BombScreen.Opacity, Time.Scale));
        Assert.Empty(ItemGenerator.Instance.ItemSet);

        Game.Run(1.2f);
        Assert.Equal((0, 0), (screens.BombScreen.Opacity, screens.FreezeScreen.Opacity));
    }

    [Fact]
    public void A_bubble_that_may_not_be_interrupted_keeps_its_face_until_it_goes()
    {
        // Instance is EmotionController.Instance, reached through the static using.
        var bubble = Instance!;
        bubble.Play(EmotionType.Good, 3, canInterrupt: true);
        bubble.Play(EmotionType.NoBullet, 1, canInterrupt: false);
        // The first bubble could be interrupted and gave way to the second. This one must be
        // dropped, as the second forbids it.
        bubble.Play(EmotionType.Bad, 3, canInterrupt: true);
        Assert.Contains(bubble.NoBulletConfig, config => config.Emotion == bubble.Image.Sprite);

        // The bubble goes after its own one second. Had the refused call changed the clock, it
        // would still be up for about two more.
        Game.Run(1.1f);
        Assert.False(bubble.Node.IsShown);
    }

    [Fact]
    public void A_timed_prompt_goes_by_its_first_clock_and_a_lasting_one_with_the_restart()
    {
        // A duration of -1 gives a prompt without an end, while the 3 below is in seconds.
        View.OnSpecialEvent(SpecialSkillType.HitAddShootRate, -1, isOn: true, needCountDown: false);
        View.OnSpecialEvent(SpecialSkillType.ComboAddAmmo, 3, isOn: true, needCountDown: false);
        Game.Run(2);
        // Repeating the skill after two seconds must neither add a second prompt nor restart the
        // clock: it goes at 3 seconds, within the 2 + 1.1 that have run by the check, not at 5.
        View.OnSpecialEvent(SpecialSkillType.ComboAddAmmo, 3, isOn: true, needCountDown: false);
        Assert.Equal(2, View.SpecialSkillPromptParent.Children.Count);

        Game.Run(1.1f);
        Assert.Equal((false, true), (Game.Shows("Bonus ammo"), Game.Shows("Faster fire")));

        GlobalNofitier.Instance.Send(GlobalEvent.GameStartEvent);
        Game.Step();
        Assert.Empty(View.SpecialSkillPromptParent.Children);
    }

    [Fact]
    public void Picked_skills_get_icons_that_show_their_cool_down_until_the_restart()
    {
        const int Damage = 1;
        const int ComboGrenade = 15;
        Player.PlayerSkillManager.AddPlayerSkill(Damage);
        Player.PlayerSkillManager.AddPlayerSkill(ComboGrenade);

        // A combo of nine sets off the grenade skill and starts its cool-down, so its mask shows,
        // while the damage skill has no mask.
        View.OnCombo(new Vector3(0, 5, 6), count: 9, score: 0);
        Game.Run(0.5f);
        var icons = View.SkillPanel.GetAllInChildren<SkillIconViewController>();
        Assert.Equal([(Damage, false), (ComboGrenade, true)], icons.Select(icon => (icon.SkillId, icon.Mask.IsActive)));

        GlobalNofitier.Instance.Send(GlobalEvent.GameStartEvent);
        Assert.Empty(View.SkillPanel.Children);
    }

    [Fact]
    public void The_praise_of_a_combo_stays_beneath_the_pause_page()
    {
        View.OnCombo(Vector3.Zero, count: 3, score: 30);
        Game.Press(Key.Escape);
        Game.Settle();
        // The praise is still on screen during the pause, so the order of the two canvases decides
        // which one covers the other.
        var praise = Game.Labels.Single(label => label.Text.Contains(Localization.Get("Game_combo"))).Node.Canvas!;
        var page = Game.Labels.Single(label => label.Key == "BU_pause").Node.Canvas!;
        Assert.True(praise.Order < page.Order, $"{praise.Order} over {page.Order}");
    }

    [Fact]
    public void A_task_that_moves_shows_one_row_for_a_few_seconds()
    {
        View.OnCombo(Vector3.Zero, count: 2, score: 0);
        // The second combo moves the same task again and must update its row to 2/25, not add
        // another.
        View.OnCombo(Vector3.Zero, count: 2, score: 0);
        Game.Run(1.1f);
        Assert.Single(Game.Texts, "2/25");

        Game.Run(4);
        Assert.Empty(Widget<TaskPanelController>().PanelDict);
    }
}
