namespace Rangefall.Menus.LoginGifts;

/// <summary>What the row of one day's gift shows.</summary>
/// <param name="Title">A text key that takes the day.</param>
/// <param name="DayId">The row's place in the list, from 1.</param>
public sealed record RewardItemContext(
    string Title, int DayId, int ItemId, int ItemNum, RewardItemState State, string IconPath);

/// <summary>Whether a day's gift lies behind the player, is due, or is still to come.</summary>
public enum RewardItemState
{
    Received,
    CanReceive,
    CannotRecieve,
}
