namespace Rangefall.BattleView;

/// <summary>The counters on the screen that pickups fly to. Whoever shows one enters it here.</summary>
public sealed class UiPosition : Component
{
    public static UiPosition Instance { get; internal set; } = null!;

    public UiNode? AmmoIndicator { get; set; }

    public UiNode? CoinIndicator { get; set; }

    public UiNode? HpIndicator { get; set; }

    public UiNode? RandomGunIndicator { get; set; }

    protected override void OnCreate() => Instance = this;
}
