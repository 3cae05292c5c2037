/*
 * Alternates between running the battle and tapping where the hint hand points, until the save's
 * guide flag clears.
 */
using Rangefall.BattleView.Hints;
using Rangefall.Game.Flow;

namespace Rangefall.Testing;

public sealed partial class TestGame
{
    /// <summary>
    /// The flag is read only before a tap, so the guide must end within 19; a twentieth leads to
    /// the throw.
    /// </summary>
    private const int MostGuidePauses = 20;

    /// <summary>Plays a running battle until the first-play guide is over, clicking wherever it points.</summary>
    public void PassGuide()
    {
        for (var pauses = 0; pauses < MostGuidePauses; pauses++)
        {
            RunUntil(() => !Save.MyHintManager.FirstHintGuide || GameController.Instance.State == GameState.GuidePause);
            if (!Save.MyHintManager.FirstHintGuide)
            {
                return;
            }

            Step();
            // The hand sits Offset away from its spot.
            Tap(HintController.Instance.HintHand.Position.XY - HintController.Offset);
        }

        throw new InvalidOperationException("The first-play guide does not end.");
    }
}
