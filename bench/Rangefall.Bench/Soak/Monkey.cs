/*
 * Drives the game with random moves until the time is up or a fault is found. Play draws a move by
 * weights for menus or battle, makes it, and waits a random while before the next. Frames pass
 * through Step alone, which also runs the sanity check and counts the time. Note keeps the latest
 * moves, which Describe gives as the circumstances of a fault.
 */
using Rangefall.Game.Flow;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>Plays without sense or patience, by pointer, keys and focus alone.</summary>
internal sealed partial class Monkey(TestGame game, Random random, Faults faults)
{
    private const int MovesRemembered = 14;

    private readonly Queue<string> _lastMoves = [];
    private readonly Sanity _sanity = new(game, faults);
    /// <summary>
    /// Drawn once for each monkey: while nothing is being typed the other menu weights add up to
    /// 113, so a mode is shot in about 2, 18 or 47 of 100 menu moves.
    /// </summary>
    private readonly int _loveOfBattle = random.Pick([2, 25, 100]);
    private int _frames;

    /// <summary>The game time that it has played.</summary>
    public float Seconds => _frames * TestRuntime.FrameTime;

    public void Play(float seconds)
    {
        // Looked at only between moves, so the last move may run past the end.
        for (var end = Seconds + seconds; Seconds < end && faults.IsEmpty;)
        {
            var isInBattle = GameController.Instance.State is GameState.Running or GameState.GuidePause;
            random.Pick(Moves(), move => isInBattle ? move.InBattle : move.InMenus).Make();
            Hesitate();
            _seenCode = Controls.TransferCode(game) ?? _seenCode;
            if (Application.IsQuitting)
            {
                StartAgain();
            }
        }
    }

    public string Describe() =>
        $"{GameController.Instance?.State}, after {string.Join(", ", _lastMoves)}; now frame {_frames}";

    /// <summary>
    /// Built anew for each draw, because the weight of typing depends on the moment. A weight of 0
    /// rules a move out, as long as the last entry, to which Pick falls back, has a weight above 0.
    /// </summary>
    private Move[] Moves() =>
    [
        new(PressControl, InMenus: 60, InBattle: 8),
        new(ShootSign, InMenus: 25, InBattle: 0),
        new(ShootMode, InMenus: _loveOfBattle, InBattle: 0),
        new(PressTwoControls, InMenus: 4, InBattle: 1),
        new(TapAnywhere, InMenus: 4, InBattle: 6),
        new(Drag, InMenus: 7, InBattle: 6),
        new(TurnWheel, InMenus: 4, InBattle: 0),
        new(Type, InMenus: Input.IsTyping ? 150 : 1, InBattle: 0),
        new(PressKey, InMenus: 2, InBattle: 8),
        new(Escape, InMenus: 3, InBattle: 1),
        new(LookAway, InMenus: 2, InBattle: 1),
        new(Fight, InMenus: 0, InBattle: 20),
        new(Doze, InMenus: 1, InBattle: 10),
    ];

    // Half of all moves fall into the transition that the last one began.
    private void Hesitate() => Step(random.OneIn(2) ? random.Next(14) : random.Next(14, 50));

    private void Step(int frames = 1)
    {
        // Stops as soon as the game quits, even within a move; Play then starts it again.
        for (var i = 0; i < frames && !Application.IsQuitting; i++, _frames++)
        {
            game.Step();
            _sanity.Check();
        }
    }

    private void StartAgain()
    {
        Note("start again");
        // The next fight makes a new player for the new start.
        _player = null;
        game.ReturnTomorrow();
    }

    private void Note(string move)
    {
        _lastMoves.Enqueue($"{_frames} {move}");
        if (_lastMoves.Count > MovesRemembered)
        {
            _lastMoves.Dequeue();
        }
    }

    private sealed record Move(Action Make, int InMenus, int InBattle);
}
