namespace Rangefall.Data.Tables;

/// <summary>A wave of targets: a table row in the normal mode, made on the spot in the other two.</summary>
public sealed record WaveTemplateData
{
    /// <summary>What a wave waits for.</summary>
    public enum Timing
    {
        /// <summary>The wave before it has been thrown.</summary>
        GenerateFinish,

        /// <summary>The targets of the wave before it are gone.</summary>
        KillFinish,
    }

    public int LevelId { get; init; }

    public int WaveId { get; init; }

    /// <summary>One digit for each generation point to throw from.</summary>
    public string Position { get; init; } = "";

    public int WaitTimeMs { get; init; }

    public Timing StartTiming { get; init; }

    public int ItemCount { get; init; }

    /// <summary>The exclusive upper bound of random extra targets.</summary>
    public int ItemRandomCount { get; init; }

    public int GenerateIntervalMs { get; init; }

    public int MinBurst { get; init; }

    /// <summary>Inclusive.</summary>
    public int MaxBurst { get; init; }

    public static WaveTemplateData ParseFromCsv(CsvRow row) => new()
    {
        LevelId = row.Int(nameof(LevelId)),
        WaveId = row.Int(nameof(WaveId)),
        Position = row.Text(nameof(Position)),
        WaitTimeMs = row.Int(nameof(WaitTimeMs)),
        StartTiming = row.EnumByName<Timing>(nameof(StartTiming)),
        ItemCount = row.Int(nameof(ItemCount)),
        ItemRandomCount = row.Int(nameof(ItemRandomCount)),
        GenerateIntervalMs = row.Int(nameof(GenerateIntervalMs)),
        MinBurst = row.Int(nameof(MinBurst)),
        MaxBurst = row.Int(nameof(MaxBurst)),
    };
}
