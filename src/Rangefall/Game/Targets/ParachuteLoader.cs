namespace Rangefall.Game.Targets;

/// <summary>Hangs packs under parachutes.</summary>
public static class ParachuteLoader
{
    /// <summary>A new parachute, tied to a point in a body's own space.</summary>
    public static Node? AttachParachute(Body attachedObject, Vector3 anchor)
    {
        if (Resources.Find<Template>(TargetPaths.Parachute) is not { } template)
        {
            return null;
        }

        var parachute = template.Instantiate(attachedObject.Node.ToWorld(anchor), Quaternion.Identity);
        var joint = parachute.Require<SpringJoint>();
        parachute.Position -= joint.Anchor * parachute.WorldScale;
        (joint.ConnectedBody, joint.ConnectedAnchor) = (attachedObject, anchor);
        return parachute;
    }
}
