using Rangefall.BattleView.Pickups;

namespace Rangefall.Game.Targets;

/// <summary>A pack of rounds for the reserve.</summary>
public sealed class AmmunitionPackContoller : PackController
{
    public int RecoverValue { get; init; } = 50;

    protected override void Open() =>
        CoinController.AddObject(ScreenPoint, CoinController.Type.Ammo, RecoverValue, "", true);
}
