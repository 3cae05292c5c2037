namespace Rangefall.Art.Sceneries;

/// <summary>What every scenery is composed for: the ground under the targets, and the battle's view of it.</summary>
public static class Stage
{
    public const float GroundY = -3;

    /// <summary>Degrees by which the horizon lies below eye level, leaving two thirds of the view to sky.</summary>
    public const float HorizonDrop = 11;

    /// <summary>Degrees from that horizon to the top of the battle's view.</summary>
    public const float SkySpan = 41;

    // The screen's height over twice the tangent of half the field of view.
    private const float FocalLength = 988;

    private static readonly Vector3 _eye = new(0, 4.5f, -10.05f);

    /// <summary>The point at a depth that a battle shows at a screen point, counted from the bottom left.</summary>
    public static Vector3 Seen(float screenX, float screenY, float z) =>
        _eye + ((new Vector2(screenX, screenY) - Screen.Center) / FocalLength).WithZ(1) * (z - _eye.Z);

    /// <summary>The screen point at which a battle shows a point, with the point's distance as z.</summary>
    internal static Vector3 OnScreen(Vector3 point)
    {
        var away = point - _eye;
        return (Screen.Center + away.XY * (FocalLength / away.Z)).WithZ(away.Z);
    }

    /// <summary>How steeply the battle looks up at a height of its screen.</summary>
    internal static float SlopeAt(float screenY) => (screenY - Screen.Center.Y) / FocalLength;
}
