/*
 * Hands RecoverValue to CoinController as an Hp pickup at the pack's screen point, when shot open.
 */
using Rangefall.BattleView.Pickups;

namespace Rangefall.Game.Targets;

/// <summary>A pack that gives hearts back.</summary>
public sealed class MedicalPackController : PackController
{
    public int RecoverValue { get; init; } = 50;

    protected override void Open() =>
        CoinController.AddObject(ScreenPoint, CoinController.Type.Hp, RecoverValue, "", true);
}
