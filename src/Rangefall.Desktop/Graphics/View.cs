namespace Rangefall.Desktop.Graphics;

/// <summary>What a camera sees at this moment, in a picture of a given size.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 _toCamera;
    private readonly Matrix4x4 _projection;

    // Half of what the camera sees at a distance of 1.
    private readonly Vector2 _halfView;

    public View(Camera camera, PixelSize size)
    {
        (Camera, Size) = (camera, size);
        _halfView = new Vector2(size.Aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        _toCamera = Matrix4x4.CreateTranslation(-camera.Node.Position)
            * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation.Inverted);

        // Looking along +z, which is all that it takes to show a left-handed world in OpenGL.
        var (near, far) = (camera.Near, camera.Far);
        _projection = new Matrix4x4
        {
            M11 = 1 / _halfView.X,
            M22 = 1 / _halfView.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ViewProjection = _toCamera * _projection;
    }

    public Camera Camera { get; }

    public PixelSize Size { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Turns (x, y, 1), with x and y from -1 to 1, into the direction that is seen there.</summary>
    public Matrix4x4 ToDirection =>
        Matrix4x4.CreateScale(_halfView.WithZ(1)) * Matrix4x4.CreateFromQuaternion(Camera.Node.Rotation);

    public float DistanceOf(Vector3 worldPoint) => Vector3.Transform(worldPoint, _toCamera).Z;

    /// <summary>The depth in clip space of what lies that far in front of the camera.</summary>
    public float ClipDepthAt(float distance) =>
        _projection.M33 + _projection.M43 / Math.Clamp(distance, Camera.Near, Camera.Far);

    /// <summary>Whether any of a ball may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var seen = Vector3.Transform(center, _toCamera);
        var outside = (Vector2.Abs(seen.XY) - _halfView * seen.Z)
            / Vector2.SquareRoot(_halfView * _halfView + Vector2.One);
        return outside.X < radius && outside.Y < radius && seen.Z + radius > 0 && seen.Z - radius < Camera.Far;
    }
}
