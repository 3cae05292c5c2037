namespace Rangefall.Engine.Timing;

/// <summary>Which clock something runs on.</summary>
public enum TimeBase
{
    /// <summary>Slows with the time scale, and stands still in a pause.</summary>
    Game,

    /// <summary>Goes on whatever the time scale.</summary>
    Real,
}

/// <summary>The clocks of the run, in seconds. They only move when the host steps a frame.</summary>
public static class Time
{
    public const float DefaultFixedStep = 0.02f;

    // After a hitch the game would rather lose time than throw everything a long way in one frame.
    private const float MaxDelta = 0.1f;

    // Sums of frame times fall a hair short of round numbers; a wait must not last a frame longer for that.
    private const double Tolerance = 1e-5;

    private static TimeProvider _calendar = TimeProvider.System;
    private static double _game;
    private static double _real;
    private static double _unsimulated;

    /// <summary>How fast game time runs. At 0 frames go on and physics does not.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that one physics step covers.</summary>
    public static float FixedStep { get; set; } = DefaultFixedStep;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)_game;

    /// <summary>Real time since the start.</summary>
    public static float RealNow => (float)_real;

    public static int Frame { get; private set; }

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(_calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => _calendar.GetUtcNow().UtcDateTime;

    /// <summary>How far game time has come from the last physics step towards the next, from 0 to 1.</summary>
    internal static float StepProgress => FixedStep > 0 ? Scalar.Clamp01((float)(_unsimulated / FixedStep)) : 1;

    public static float DeltaOf(TimeBase clock) => clock == TimeBase.Game ? Delta : UnscaledDelta;

    internal static double DeadlineIn(float seconds, TimeBase clock = TimeBase.Game) =>
        (clock == TimeBase.Game ? _game : _real) + seconds;

    internal static bool HasReached(double deadline, TimeBase clock = TimeBase.Game) =>
        (clock == TimeBase.Game ? _game : _real) >= deadline - Tolerance;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = MathF.Min(realSeconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        _real += realSeconds;
        _game += Delta;
        _unsimulated += Delta;
    }

    internal static bool TryTakeFixedStep()
    {
        if (Scale <= 0 || FixedStep <= 0 || _unsimulated < FixedStep - Tolerance)
        {
            return false;
        }

        _unsimulated -= FixedStep;
        return true;
    }

    internal static void Reset(TimeProvider calendar)
    {
        _calendar = calendar;
        _game = _real = _unsimulated = 0;
        (Scale, FixedStep, Delta, UnscaledDelta, Frame) = (1, DefaultFixedStep, 0, 0, 0);
    }
}
