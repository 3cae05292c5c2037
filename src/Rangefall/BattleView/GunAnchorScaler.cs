namespace Rangefall.BattleView;

/// <summary>
/// Shrinks the gun as its anchor comes to rest. It rests close to the camera, so as to be seen below the home screen's
/// signs, and would hide them from there at its full size.
/// </summary>
public sealed class GunAnchorScaler : Component
{
    private const float RestScale = 0.47f;
    private const float FullSizeDistance = 4.5f;

    public static Vector3 RestPosition => new(0, -1.6f, -2.3f);

    protected override void OnLateFrame()
    {
        var away = Scalar.Clamp01(Vector3.Distance(Node.Position, RestPosition) / FullSizeDistance);
        var scale = new Vector3(float.Lerp(RestScale, 1, away));
        if (Node.LocalScale != scale)
        {
            Node.LocalScale = scale;
        }
    }
}
