namespace Rangefall.Engine.Effects;

/// <summary>The two ends of a range that an effect draws from, or moves along.</summary>
public readonly record struct Between(float From, float To)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float t) => float.Lerp(From, To, t);
}
