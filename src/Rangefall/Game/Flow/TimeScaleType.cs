namespace Rangefall.Game.Flow;

/// <summary>The sources of slow motion.</summary>
[Flags]
public enum TimeScaleType
{
    None = 0,
    Item = 1,

    /// <summary>The scope, which slows the player's own gun too.</summary>
    Player = 2,

    /// <summary>Ice, from a pack or a grenade.</summary>
    All = 0x0FFFFFFF,
}
