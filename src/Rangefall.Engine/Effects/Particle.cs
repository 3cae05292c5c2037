namespace Rangefall.Engine.Effects;

/// <summary>
/// A particle as it was born. Where it is later follows from its age, so only drawing it costs anything.
/// </summary>
internal readonly record struct Particle(
    float Birth, float Life, Vector3 Origin, Vector3 Velocity, float Scale, float Size, float Angle, float Spin,
    Color Color)
{
    public (Vector3 Position, Vector3 Velocity) At(float age, ParticleEffect effect)
    {
        var (drag, pull) = (effect.Drag, effect.Acceleration * Scale);
        if (drag <= 0)
        {
            return (Origin + (Velocity + pull * (age / 2)) * age, Velocity + pull * age);
        }

        var terminal = pull / drag;
        var left = MathF.Exp(-drag * age);
        var surplus = Velocity - terminal;
        return (Origin + terminal * age + surplus * ((1 - left) / drag), terminal + surplus * left);
    }
}
