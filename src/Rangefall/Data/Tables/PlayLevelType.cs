/*
 * Keys the experience chains, whose table rows spell these names out.
 */
namespace Rangefall.Data.Tables;

/// <summary>The play modes.</summary>
public enum PlayLevelType
{
    AnyLevel = -1,
    NormalLevel = 0,
    TimeLevel = 1,
    SkeetLevel = 2,
}
