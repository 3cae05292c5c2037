namespace Rangefall.Game.Levels;

/// <summary>
/// A launch point of the skeet mode, which throws along its node's forward axis. The node carries the tag
/// <see cref="Tags.ItemGeneratePoint"/> and a name of one character.
/// </summary>
public sealed class ItemGenerateInfo : Component
{
    public float Speed { get; init; } = 30;

    public float MaxSpeed { get; init; } = 40;

    /// <summary>The lower bounds of the Euler angles by which a launch is turned at random.</summary>
    public Vector3 RandomDirectionRotation1 { get; init; }

    /// <summary>Their upper bounds.</summary>
    public Vector3 RandomDirectionRotation2 { get; init; }

    public void Launch(Body body, float speedFactor)
    {
        var speed = MathF.Min(Speed * speedFactor, MaxSpeed);
        var share = new Vector3(Rand.Value, Rand.Value, Rand.Value);
        var turn = Quaternion.Euler(Vector3.Lerp(RandomDirectionRotation1, RandomDirectionRotation2, share));
        body.FrozenPosition = body.FrozenRotation = Axes.None;
        body.Node.Position = Node.Position;
        body.Velocity = turn * Node.Forward * speed;
        body.AngularVelocity = Rand.InsideUnitSphere * speed;
    }
}
