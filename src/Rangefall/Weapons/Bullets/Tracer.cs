namespace Rangefall.Weapons.Bullets;

/// <summary>A bullet's line trail: ribbons over each other, whose widths are shares of the whole.</summary>
public sealed class Tracer(params Trail[] ribbons) : Component
{
    private readonly float[] _shares = [.. ribbons.Select(ribbon => ribbon.Width)];

    public void Begin(float width, float seconds)
    {
        for (var i = 0; i < ribbons.Length; i++)
        {
            (ribbons[i].Width, ribbons[i].Seconds) = (width * _shares[i], seconds);
            ribbons[i].IsEnabled = width > 0;
            ribbons[i].Clear();
        }
    }
}
