using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Testing;

public sealed partial class TestGame
{
    // Long enough for the gun to be drawn, or for a bullet to cross the stall and the next one to be ready.
    private const float ShotSeconds = 0.6f;

    public int Gold => Save.Inventory.GetNum(ItemId.Gold);

    public bool IsAtHome => WindowManager.Instance.GetWindowBy(WindowIds.Start)?.WindowStatus == WindowStatus.Loaded;

    /// <summary>Waits for the home screen and a gun in hand, and closes a login gift that covers it.</summary>
    public void AwaitHome()
    {
        RunUntil(() => IsAtHome);
        Run(ShotSeconds);
        DismissGift();
    }

    /// <summary>Quits, starts the game on the next day, and leaves the login gift open if one is offered.</summary>
    public void ReturnTomorrow()
    {
        Calendar.Advance(TimeSpan.FromDays(1));
        base.Restart();
        Boot();
    }

    /// <summary>A thing to shoot: "Classic", "Arcade", "Skeet", "Logo", "Gift", "Video" or a window's id.</summary>
    public Node Sign(string name) =>
        WindowManager.Instance.GetWindowBy(WindowIds.Start)!.Roots.Single(root => root.Name == name);

    /// <summary>Fires once at a <see cref="Sign"/>, and lets the bullet arrive and a window open.</summary>
    public void ShootSign(string name)
    {
        Shoot(Sign(name));
        Run(ShotSeconds);
    }

    /// <summary>Goes from the home screen into a battle, until play has begun.</summary>
    /// <remarks>A mode that is locked is unlocked first, which takes a restart.</remarks>
    public void StartMode(PlayLevelType mode = PlayLevelType.NormalLevel)
    {
        var (name, score) = mode switch
        {
            PlayLevelType.TimeLevel => ("Arcade", GameSettings.MaxArcadeUnlockScore),
            PlayLevelType.SkeetLevel => ("Skeet", GameSettings.MaxSkeetUnlockScore),
            _ => ("Classic", 0),
        };
        if (Save.MyRecordData.ClassicAccumulateScore < score)
        {
            Save.MyRecordData.ClassicAccumulateScore = score;
            GameSettings.Save();
            Restart();
        }

        AwaitHome();
        ShootSign(name);
        RunUntil(() => GameController.Instance.State == GameState.Running);
    }

    // Under another window it is left alone: the key would close that one instead.
    private void DismissGift()
    {
        if (Windows.LastOrDefault() == WindowIds.SevenDaysReward)
        {
            Press(Key.Escape);
            Settle();
        }
    }
}
