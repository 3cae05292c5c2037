/*
 * Holds the resource paths under which target and effect templates are registered; the longer ones
 * are built from the folder constants, so changing a folder moves them too.
 */
namespace Rangefall.Game.Targets;

/// <summary>Where the templates of targets and their effects are found.</summary>
public static class TargetPaths
{
    public const string Items = "Prefabs/ItemPrefabs/";
    public const string ItemModels = Items + "ItemModels/";
    public const string Effects = "Prefabs/EffectPrefabs/";
    public const string Holes = "Prefabs/HolePrefabs/";
    public const string Parachute = ItemModels + "Parachute";
    public const string GroundDust = Effects + "DropGround1";
    public const string NewTag = "Prefabs/UIPrefabs/NewTag";
}
