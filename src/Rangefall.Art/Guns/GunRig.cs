using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>Puts a gun's model together as nodes, with its fever finish and the motions of its parts.</summary>
public static class GunRig
{
    /// <summary>The trigger that draws a bow.</summary>
    public const string Pull = "Pull";

    /// <summary>The trigger that looses a bow, and the bool that is set while any other gun fires.</summary>
    public const string Shoot = "Shoot";

    /// <summary>The float that drives a rotary gun's barrels.</summary>
    public const string Speed = "Speed";

    private const float TurnSeconds = 0.7f;
    private const float DrawSeconds = 0.4f;
    private const float LooseSeconds = 0.35f;
    private const float DrawLength = 1;
    private const float LimbBend = 0.1f;

    /// <summary>A new node whose first child is the gun's frame, with a node for each part below that.</summary>
    public static Node ToNode(this BakedGun gun)
    {
        var coats = new List<(MeshView, Mesh, Mesh)>();
        Node Coated(string name, BakedModel plain, Mesh fever)
        {
            var node = plain.ToNode(name);
            coats.Add((node.Require<MeshView>(), plain.Mesh, fever));
            return node;
        }

        var frame = Coated(nameof(gun.Frame), gun.Frame, gun.FeverishFrame);
        foreach (var part in gun.Parts)
        {
            var node = part.Name == GunPart.Nock
                ? new Node(part.Name).With(part.Model.ToNode(GunPart.Round))
                : Coated(part.Name, part.Model, part.Feverish);
            node.LocalPosition = part.Pivot;
            frame.With(node);
        }

        var root = new Node().With(new GunPaint([.. coats])).With(frame);
        return (Spinning(frame) ?? Drawing(frame)) is { } animator ? root.With(animator) : root;
    }

    /// <summary>Takes the rocket or the arrow off a gun's node, if it has one.</summary>
    public static void HideRound(this Node gun)
    {
        var frame = gun.Children[0];
        (frame.FindChild(GunPart.Nock) ?? frame).FindChild(GunPart.Round)?.IsShown = false;
    }

    private static Animator? Spinning(Node frame)
    {
        if (frame.FindChild(GunPart.Barrels) is not { } barrels)
        {
            return null;
        }

        var pinwheels = frame.FindChild(GunPart.Pinwheels);
        void Turn(float share)
        {
            barrels.Turned(0, 0, 360 * share);
            pinwheels?.Turned(360 * share, 0, 0);
        }

        return new Animator { Initial = new AnimationClip(TurnSeconds, Turn) { Loops = true, SpeedParameter = Speed } };
    }

    private static Animator? Drawing(Node frame)
    {
        if (frame.FindChild(GunPart.Nock) is not { } nock)
        {
            return null;
        }

        var (upper, lower) = (frame.FindChild(GunPart.UpperString)!, frame.FindChild(GunPart.LowerString)!);
        var (rest, reach) = (nock.LocalPosition, upper.LocalPosition.Y);
        void Draw(float share)
        {
            var back = DrawLength * share;
            var (angle, stretch) = (float.RadiansToDegrees(MathF.Atan2(back, reach)), float.Hypot(back, reach) / reach);
            nock.LocalPosition = rest - Vector3.Forward * back;
            upper.Turned(angle, 0, 0).LocalScale = lower.Turned(-angle, 0, 0).LocalScale = new Vector3(1, stretch, 1);
            frame.LocalScale = new Vector3(1, 1 - LimbBend * share, 1 + LimbBend * share);
        }

        // The string overshoots and hums to rest.
        static float Twang(float share) => -0.4f * (1 - share) * MathF.Sin(share * 3 * MathF.Tau);

        return new Animator()
            .OnTrigger(Pull, new AnimationClip(DrawSeconds, share => Draw(Ease.OutCubic.At(share))))
            .OnTrigger(Shoot, new AnimationClip(LooseSeconds, share => Draw(Twang(share))));
    }
}
