namespace Rangefall.Game.Flow;

/// <summary>Where the game stands between the home screen and the end of a battle.</summary>
public enum GameState
{
    /// <summary>No battle has been played yet.</summary>
    Prepare = 0,

    /// <summary>The camera and the gun are moving into place.</summary>
    Start = 1,
    StartLevel = 2,
    Reborn = 3,
    Running = 4,
    Pause = 5,

    /// <summary>The battle is lost or over, and its result is up.</summary>
    Finishing = 6,

    /// <summary>The player has left the battle.</summary>
    Finish = 7,

    /// <summary>Held by the first-play hint.</summary>
    GuidePause = 8,
}

/// <summary>What a pause interrupted.</summary>
public readonly record struct GameStateInfo(GameState State, float TimeScale);
