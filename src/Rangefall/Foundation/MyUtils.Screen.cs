namespace Rangefall.Foundation;

public static partial class MyUtils
{
    private const float TopBarHeight = 100;
    private const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>The screen less the band at its top, within which popups stay readable.</summary>
    public static Rect ScreenRect => new(0, 0, Screen.Width, Screen.Height - TopBarHeight);

    /// <summary>The field of view, in degrees, that fits the play area to the screen's shape.</summary>
    public static float CalcFieldView() => -18.14882f * Aspect * Aspect - 81.488205f * Aspect + 111.32487f;

    /// <summary>The camera's depth that goes with <see cref="CalcFieldView"/>.</summary>
    public static float CalcCameraZPos() => -181.4882f * Aspect * Aspect + 185.11797f * Aspect - 56.75136f;

    /// <summary>Where the camera's ray through a screen point meets the upright plane at a depth.</summary>
    public static Vector3 GetWorldPositionOnPlane(Camera camera, Vector2 screenPosition, float z)
    {
        var ray = camera.ScreenRay(screenPosition);
        return ray.Direction.Z == 0 ? ray.Origin : ray.At((z - ray.Origin.Z) / ray.Direction.Z);
    }

    public static Vector2 ClampPointInScreen(Vector2 point) => ScreenRect.Clamp(point);

    public static Vector2 CenterPosition(UiNode rect) => rect.ScreenRect.Center;

    /// <summary>The angle from a to b in degrees, negative when it turns clockwise.</summary>
    public static float SignAngleBetweenVector2(Vector2 a, Vector2 b) =>
        Vector2.Cross(a, b) < 0 ? -Vector2.Angle(a, b) : Vector2.Angle(a, b);
}
