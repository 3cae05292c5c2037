namespace Rangefall.Data.Config;

/// <summary>The numbers that a special skill may be given. Each kind reads only its own.</summary>
public sealed record SpecialSkillParams
{
    /// <summary>Seconds of cool-down after the skill takes effect; 0 for none.</summary>
    public float CD { get; init; }

    /// <summary>What a hit adds to the rate of fire or the reload speed.</summary>
    public int AddPercent { get; init; }

    public int MaxPercent { get; init; }

    /// <summary>Shots' worth of ammunition that a combo of two gives back.</summary>
    public float RateFor2Combo { get; init; }

    public float RateFor3Combo { get; init; }

    public float RateFor4Combo { get; init; }

    /// <summary>Its default depends on the kind: read <see cref="SpecialSkillDefinition.Probability"/>.</summary>
    public float? Probability { get; init; }

    /// <summary>The grenade that a shot may throw as well.</summary>
    public int BulletId { get; init; }

    /// <summary>How long gold stays doubled.</summary>
    public float DurationS { get; init; }

    public int PenetrateExtraDamage { get; init; }

    public int ExtraScorePercent { get; init; }

    public int ExtraDamagePercent { get; init; }

    /// <summary>How many grenades combos may add to a full stock.</summary>
    public int MaxExtraCount { get; init; } = 5;

    /// <summary>The combo that earns a grenade.</summary>
    public int ComboCount { get; init; } = 3;

    public float ExplosiveForce { get; init; } = 15;

    public int ExplosiveDamage { get; init; } = 60;

    /// <summary>The targets that a bullet must pass through before it explodes.</summary>
    public int ExplosivePenetrateCount { get; init; } = 2;

    /// <summary>Hundredths of a unit.</summary>
    public int ExplosiveRange { get; init; } = 200;
}
