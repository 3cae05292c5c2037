namespace Rangefall.Engine.Effects;

/// <summary>How a particle's sprite is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with its top pointing the way it flies, like a droplet or a spark.</summary>
    Motion,

    /// <summary>Lies level, like a ring on the ground.</summary>
    Up,
}

/// <summary>
/// What an emitter throws out. Lengths are in the emitter's units, so scaling its node scales the effect.
/// </summary>
public sealed record ParticleEffect(Sprite Sprite)
{
    /// <summary>Particles thrown at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/> lasts.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from birth to death.</summary>
    public Between Life { get; init; } = 1;

    /// <summary>Particles are born anywhere in a box of this size around the emitter.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Particles fly within this many degrees of the emitter's +z; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Between Speed { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth; the height follows from the sprite.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size, from birth to death.</summary>
    public Between Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; }

    /// <summary>The length that a unit of speed adds to a particle that faces its motion.</summary>
    public float Stretch { get; init; }

    /// <summary>The turn at birth, in degrees.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one colour from anywhere along this.</summary>
    public Gradient Colors { get; init; } = Gradient.White;

    /// <summary>Multiplies the colour, from birth to death.</summary>
    public Gradient OverLife { get; init; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    public bool IsAdditive { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Whether particles move along with the emitter after their birth.</summary>
    public bool FollowsEmitter { get; init; }

    public TimeBase Clock { get; init; }
}
