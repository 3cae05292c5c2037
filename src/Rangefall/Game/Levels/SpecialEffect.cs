namespace Rangefall.Game.Levels;

/// <summary>An effect that a pack switches on: fury, double score or ice.</summary>
public sealed class SpecialEffect
{
    public event Action<bool>? EffectChangeEvent;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                EffectChangeEvent?.Invoke(value);
            }
        }
    }
}
