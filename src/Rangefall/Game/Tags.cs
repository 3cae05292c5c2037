namespace Rangefall.Game;

/// <summary>The tags by which the rules know a node.</summary>
public static class Tags
{
    /// <summary>The root of anything that can be shot.</summary>
    public const string Item = "Item";

    public const string Ground = "Ground";

    /// <summary>A launch point of the skeet mode.</summary>
    public const string ItemGeneratePoint = "ItemGeneratePoint";
}
