namespace Rangefall.Game.Flow;

/// <summary>The names of the main camera's shake presets.</summary>
public static class CameraShakes
{
    public const string BombShake = "BombShake";
    public const string GrenadeShake = "GrenadeShake";
}
