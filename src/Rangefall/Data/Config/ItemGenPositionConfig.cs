namespace Rangefall.Data.Config;

/// <summary>How targets are launched from each generation point.</summary>
public sealed record ItemGenPositionConfig
{
    public Dictionary<int, ItemGenPositionInfo> PosInfoDictionary { get; } = [];
}

/// <summary>One generation point. Each range is a low and a high end.</summary>
public sealed record ItemGenPositionInfo
{
    /// <summary>Units a second.</summary>
    public required float[] SpeedRange { get; init; }

    /// <summary>Degrees from the x axis, about the z axis.</summary>
    public required float[] AngleFromXRange { get; init; }

    /// <summary>A fraction of the point's spread.</summary>
    public required float[] PosRangeRatio { get; init; }
}
