namespace Rangefall.BattleView.GunViews;

/// <summary>What the player sees of a gun: its model, flash, shells, kick and fever look.</summary>
public class GunViewController : Component;
