using Rangefall.Data.Config;

namespace Rangefall.Game.Levels;

/// <summary>
/// Decides which turns of a game bring a gun box. The chance grows with every turn without one, and a newcomer is sure
/// of both boxes by certain turns.
/// </summary>
public sealed class GunBoxQuota(int firstSureTurn, int secondSureTurn, int percentPerTurn)
{
    private const int BoxesPerLife = 2;

    private int _leftGunBoxCount = BoxesPerLife;
    private int _levelCountFromStart;

    public int ProbabilityPercent { get; private set; }

    public void StartGame()
    {
        Reborn();
        ProbabilityPercent = 0;
    }

    public void Reborn() => (_leftGunBoxCount, _levelCountFromStart) = (BoxesPerLife, 0);

    public void CountTurn() => _levelCountFromStart++;

    /// <summary>Whether this turn brings a box.</summary>
    public bool Roll()
    {
        var isSure = GameSettings.Instance.PlayerSaveData.MyRecordData.IsNewBie() &&
            _levelCountFromStart >= (_leftGunBoxCount > 1 ? firstSureTurn : secondSureTurn);
        if (_leftGunBoxCount > 0 && (isSure || Odds.OfSupply(ProbabilityPercent)))
        {
            _leftGunBoxCount--;
            ProbabilityPercent = 0;
            return true;
        }

        var most = (GameConfig.Instance.TimeModeConfig ?? new()).MaxGunPackDropProbabilityPercent;
        ProbabilityPercent = Math.Min(ProbabilityPercent + percentPerTurn, most);
        return false;
    }
}
