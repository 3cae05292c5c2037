/*
 * Checks when the guiding hand and the tap hint appear, on the home screen and in battle, and when
 * they hold up play. The tests drive one game, started from a fixed seed, and read the outcome
 * through the HintController and GameController singletons. The first-time guide is left switched
 * on, unlike in a quiet battle, so a first battle can stop in GuidePause.
 */
using Rangefall.BattleView.Hints;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;

namespace Rangefall.Tests.BattleView;

public sealed class HintTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(seed: 3);

    private static HintController Hint => HintController.Instance;

    private static GameState State => GameController.Instance.State;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_idle_player_is_shown_where_to_start()
    {
        _game.AwaitHome();
        _game.Tap(new Vector2(5, 5));
        // The hand is still hidden 4.8 seconds after the tap and shown at 5.2, which puts the idle
        // delay at about five seconds.
        _game.Run(4.8f);
        Assert.False(Hint.HintHand.IsShown);

        _game.Run(0.4f);
        Assert.True(Hint.HintHand.IsShown);
        var sign = Camera.Main.WorldToScreen(_game.Sign("Classic").Position).XY;
        Assert.True(Vector2.Distance(sign, Hint.HintHand.Position.XY) < 40);

        _game.Tap(new Vector2(5, 5));
        Assert.False(Hint.HintHand.IsShown);
    }

    [Fact]
    public void The_first_battle_waits_for_a_click_on_its_targets_and_later_ones_do_not()
    {
        _game.StartMode();
        _game.RunUntil(() => State == GameState.GuidePause);
        // A tap away from the targets must not release the pause.
        _game.Tap(new Vector2(320, 100));
        _game.Step();
        Assert.True(State == GameState.GuidePause && Time.Scale == 0 && _game.Shows("Hint_tap"));

        _game.PassGuide();
        var player = GameController.Instance.PlayerModel;
        Assert.True(player.Score > 0 && player.CurrentHp == player.MaxHp);
        Assert.False(_game.Shows("Hint_tap"));

        _game.Restart();
        _game.StartMode();
        // In the second battle the hand still points at a target, but play has to go on beneath
        // it.
        _game.RunUntil(() => Hint.HintHand.IsShown && Hint.HintHand.Position.Y > 600);
        _game.Run(1.5f);
        Assert.Equal(GameState.Running, State);
    }

    [Fact]
    public void No_targets_pile_up_while_a_new_player_reads_the_hint()
    {
        _game.StartMode();
        _game.RunUntil(() => State == GameState.GuidePause);
        var inTheAir = ItemGenerator.Instance.ItemSet.Count;

        // A generator that ignored the pause would have twenty seconds to add targets and push the
        // count above inTheAir.
        _game.Run(20);
        Hint.HideHintMask();
        _game.Step();

        Assert.InRange(ItemGenerator.Instance.ItemSet.Count, 0, inTheAir);
    }

    [Fact]
    public void Two_targets_that_end_in_one_frame_do_not_step_over_the_end_of_the_guide()
    {
        _game.StartMode();
        // Two targets ending together can carry the count past zero. At -1 the guide must still
        // finish, which a test for exactly zero would miss.
        Hint.GuideCount = -1;
        _game.Step();
        Assert.False(_game.Save.MyHintManager.FirstHintGuide);
    }
}
