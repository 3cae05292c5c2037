namespace Rangefall.Engine.Rendering;

/// <summary>What a camera starts its picture from.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Whatever was drawn before: the camera lays its models over it.</summary>
    None,
}

/// <summary>How far a camera's picture is knocked aside.</summary>
/// <param name="Offset">In screen units.</param>
/// <param name="Roll">In degrees, anticlockwise about the picture's centre.</param>
public readonly record struct ViewShake(Vector2 Offset, float Roll = 0);

/// <summary>A perspective view along its node's +z, drawn to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> _active = [];

    /// <summary>The camera through which the game is played.</summary>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("There is no main camera.");

    public static Camera? MainOrNull { get; private set; }

    public static IReadOnlyList<Camera> Active => _active;

    public bool IsMain { get; init; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras and screen canvases are drawn in one common order, lowest first; cameras win a tie.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }

    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>When set, the camera draws here each frame in place of the screen, and sprites can show it.</summary>
    public Texture? Target { get; set; }

    /// <summary>Only drawing sees this, so a shake never disturbs the aim, nor has the scenery drawn anew.</summary>
    public ViewShake Shake { get; set; }

    public float Aspect => Target is null ? Screen.Size.X / Screen.Size.Y : (float)Target.Width / Target.Height;

    // Half of what the camera sees at a distance of 1.
    private Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen point of a world point; its z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var seen = Node.Rotation.Inverted * (worldPoint - Node.Position);
        var depth = seen.Z == 0 ? 1e-6f : seen.Z;
        return ((seen.XY / depth / HalfView + Vector2.One) * Screen.Center).WithZ(seen.Z);
    }

    /// <summary>The world point that is seen at a screen point, that far in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) =>
        Node.Position + Node.Rotation * (((screenPoint / Screen.Center - Vector2.One) * HalfView).WithZ(1) * depth);

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 screenPoint) =>
        new(ScreenToWorld(screenPoint, Near), ScreenToWorld(screenPoint, 100) - Node.Position);

    /// <summary>Draws what the camera sees now and reads it back.</summary>
    public Texture Capture(int width, int height) => Screen.Graphics.Capture(this, width, height);

    protected override void OnCreate() => MainOrNull = IsMain ? this : MainOrNull;

    protected override void OnEnable() => _active.Add(this);

    protected override void OnDisable() => _active.Remove(this);

    protected override void OnDestroy() => MainOrNull = MainOrNull == this ? null : MainOrNull;
}
