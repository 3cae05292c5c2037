using Rangefall.Game.Flow;

namespace Rangefall.Testing;

public sealed partial class TestGame
{
    /// <summary>Lets the scripted player play until the condition holds, and answers the seconds that it took.</summary>
    public float PlayUntil(ScriptedPlayer player, Func<bool> condition, float within = 1800)
    {
        var start = Time.RealNow;
        RunUntil(IsDone, within, what: "the scripted player is done");
        if (Input.IsPointerDown)
        {
            ReleasePointer();
        }

        return Time.RealNow - start;

        bool IsDone()
        {
            if (condition())
            {
                return true;
            }

            player.Act();
            return false;
        }
    }

    /// <summary>Lets the scripted player play the running battle until it is lost or over.</summary>
    public float PlayOut(ScriptedPlayer player) =>
        PlayUntil(player, static () => GameController.Instance.State == GameState.Finishing);
}
