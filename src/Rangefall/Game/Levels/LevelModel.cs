using Rangefall.Data.Config;

namespace Rangefall.Game.Levels;

/// <summary>The older form of a level: a timetable of throws. Every battle loads it, but plays by the tables.</summary>
public sealed class LevelModel
{
    private const string ModelName = "Level1.json";

    public IReadOnlyList<LevelItem> LevelConfig { get; private set; } = [];

    public void Load() => LevelConfig = JsonContent.Read<LevelItem[]>("Configs/level/" + ModelName);
}

/// <summary>One line of a <see cref="LevelModel"/>.</summary>
public sealed record LevelItem(int Time, int GenerateInterval, int MaxGenItemNum, int DropBagId);
