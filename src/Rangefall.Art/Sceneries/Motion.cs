namespace Rangefall.Art.Sceneries;

/// <summary>A movement that ends as it began: it poses a node for each share of its length, from 0 to 1.</summary>
public sealed record Motion(float Seconds, Action<Node, float> Pose)
{
    /// <summary>One even turn.</summary>
    public static Motion Spin(Vector3 axis, float seconds) =>
        new(seconds, (node, t) => node.LocalRotation = Quaternion.About(axis, 360 * t));

    /// <summary>One turn that starts fast and runs out.</summary>
    public static Motion Whirl(Vector3 axis, float seconds) =>
        new(seconds, (node, t) => node.LocalRotation = Quaternion.About(axis, 360 * (1 - MathF.Pow(1 - t, 3))));

    /// <summary>Out to either side and back.</summary>
    public static Motion Drift(Vector3 reach, float seconds) =>
        new(seconds, (node, t) => node.LocalPosition = reach * MathF.Sin(t * MathF.Tau));

    /// <summary>Leaning by these Euler angles to either side and back.</summary>
    public static Motion Rock(Vector3 angles, float seconds) =>
        new(seconds, (node, t) => node.LocalRotation = Quaternion.Euler(angles * MathF.Sin(t * MathF.Tau)));

    /// <summary>A few swings by these Euler angles that die away.</summary>
    public static Motion Swing(Vector3 angles, float seconds) =>
        new(seconds, (node, t) => node.LocalRotation = Quaternion.Euler(angles * ((1 - t) * float.SinPi(4 * t))));

    /// <summary>Three bounces, each lower than the last.</summary>
    public static Motion Hop(float height, float seconds) => new(seconds, (node, t) =>
        node.LocalPosition = Vector3.Up * (height * (1 - t) * MathF.Abs(float.SinPi(3 * t))));

    /// <summary>Smaller by this share and back.</summary>
    public static Motion Twinkle(float amount, float seconds) =>
        new(seconds, (node, t) => node.LocalScale = new Vector3(1 - amount * MathF.Pow(float.SinPi(t), 2)));

    /// <summary>A squash and stretch that dies away.</summary>
    public static Motion Wobble(float amount, float seconds) => new(seconds, (node, t) =>
        node.LocalScale = Vector3.One + new Vector3(0.5f, -1, 0.5f) * (amount * (1 - t) * float.SinPi(6 * t)));

    internal AnimationClip ClipFor(Node node, bool loops) => new(Seconds, t => Pose(node, t)) { Loops = loops };
}
