namespace Rangefall.Weapons.Bullets;

/// <summary>The spin of things that the physics does not move.</summary>
internal static class Tumble
{
    private const float AngularDrag = 0.05f;
    private const float FullTurn = 360;

    /// <summary>Turns a node by a spin in degrees a second, and answers what the drag leaves of the spin.</summary>
    public static Vector3 Turn(Node node, Vector3 spin, float seconds)
    {
        var turns = spin.Length() / FullTurn;
        spin -= spin.Normalized * MathF.Min(turns, turns * turns * AngularDrag * seconds) * FullTurn;
        node.Rotation = Quaternion.Normalize(Quaternion.Euler(spin * seconds) * node.Rotation);
        return spin;
    }
}
