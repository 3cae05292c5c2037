namespace Rangefall.Engine.Animation;

/// <summary>A knock to the camera that dies away.</summary>
/// <param name="Strength">How far the picture moves, in world units at the rig's focus distance.</param>
/// <param name="Swings">How often it swings to either side.</param>
/// <param name="Rotation">Euler angles by which the view is turned along with it.</param>
public readonly record struct CameraShake(
    float Seconds, Vector2 Strength, int Swings, Vector3 Rotation = default, TimeBase Clock = TimeBase.Game);

/// <summary>
/// Moves the camera on its node sideways and up and down, smoothly or at once, and shakes its picture.
/// </summary>
public sealed class CameraRig : Component
{
    // Each swing goes off at a new angle, far enough from the last that a long shake does not look like a vibration.
    private const float TurnPerSwing = 0.45f;

    private readonly List<(CameraShake Shake, float Age)> _shakes = new(16);
    private Tween? _move;

    public required Camera Camera { get; init; }

    /// <summary>The distance to what the player looks at.</summary>
    public float FocusDistance { get; init; } = 16;

    public Dictionary<string, CameraShake> Presets { get; } = [];

    /// <summary>Glides to a new x and y. A glide that is still under way ends where it is, and never arrives.</summary>
    public Tween MoveTo(Vector2 position, float seconds)
    {
        _move?.Stop();
        var from = Node.LocalPosition.XY;
        return _move = Node.Animate(seconds, t => Place(Vector2.Lerp(from, position, t))).Eased(Ease.InOutSine);
    }

    public void JumpTo(Vector2 position)
    {
        _move?.Stop();
        Place(position);
    }

    /// <summary>Adds a shake to those that are still running.</summary>
    public void Shake(CameraShake shake) => _shakes.Add((shake, 0));

    public void Shake(string preset) => Shake(Presets[preset]);

    public void StopShaking()
    {
        _shakes.Clear();
        Camera.Shake = default;
    }

    protected override void OnLateFrame()
    {
        var (shift, turn) = (Vector2.Zero, Vector3.Zero);
        for (var i = _shakes.Count - 1; i >= 0; i--)
        {
            var (shake, age) = _shakes[i];
            age += Time.DeltaOf(shake.Clock);
            if (age >= shake.Seconds)
            {
                _shakes.RemoveAt(i);
                continue;
            }

            _shakes[i] = (shake, age);
            var share = age / shake.Seconds;
            var reach = Easing.Wobble(share, shake.Swings);
            var heading = Matrix3x2.CreateRotation((int)(share * shake.Swings) * TurnPerSwing);
            shift += Vector2.Transform(shake.Strength, heading) * reach;
            turn += shake.Rotation * reach;
        }

        // The picture goes the opposite way to the camera: it sinks when the camera rises or looks up.
        var view = Vector2.DegreesToRadians(new Vector2(-turn.Y, turn.X)) - shift / FocusDistance;
        var unitsPerRadian = Screen.Center.Y / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView) / 2);
        Camera.Shake = new ViewShake(view * unitsPerRadian, -turn.Z);
    }

    private void Place(Vector2 position) => Node.LocalPosition = position.WithZ(Node.LocalPosition.Z);
}
