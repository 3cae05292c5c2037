using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>A gun that points along +z from its receiver, with the places where shots and shells leave it.</summary>
public sealed class GunModel(Model frame, Vector3 muzzle, Vector3 shellPort, params GunPart[] parts)
{
    private static readonly Gradient _gold = new(
        (0.15f, Color.Hex(0x9A5412)), (0.4f, Color.Hex(0xF0A21C)), (0.65f, Palette.Gold), (1, Color.Hex(0xFFF3B0)));

    private static readonly Gradient _heat = new(
        (0.15f, Color.Hex(0x8A1480)), (0.35f, Color.Hex(0xF01E8C)), (0.55f, Color.Hex(0xFF5A3C)),
        (0.75f, Color.Hex(0xFFC42E)), (0.95f, Color.Hex(0xFFFBD8)));

    /// <summary>All of the gun that never moves.</summary>
    public Model Frame => frame;

    public IReadOnlyList<GunPart> Parts => parts;

    /// <summary>The whole gun at rest.</summary>
    public Model Body => field ??= parts.Aggregate(frame, (body, part) => body + part.Model.At(part.Pivot));

    /// <summary>The same gun glowing hot, as it is in a fever.</summary>
    public GunModel Feverish => field ??= Repainted(model => model.Recolored(_heat).Speckled(0.08f).Glowing(0.35f));

    public Vector3 Muzzle => muzzle;

    public Vector3 ShellPort => shellPort;

    /// <summary>A gun that was drawn as it is seen from its right side, pointing along +x.</summary>
    public static GunModel FromSideView(Model frame, Vector3 muzzle, Vector3 shellPort, params GunPart[] parts) =>
        new GunModel(frame, muzzle, shellPort, parts).Warped(point => Quaternion.Euler(0, -90, 0) * point);

    /// <summary>With its origin, about which it aims, moved that far along the barrel.</summary>
    public GunModel HeldAt(float z) => Warped(point => point - Vector3.Forward * z);

    public GunModel Scaled(float scale) => Warped(point => point * scale);

    public GunModel Golden() => Repainted(model => model.Recolored(_gold));

    private GunModel Repainted(Func<Model, Model> repaint) =>
        new(repaint(frame), muzzle, shellPort, [.. parts.Select(part => part with { Model = repaint(part.Model) })]);

    private GunModel Warped(Func<Vector3, Vector3> move)
    {
        GunPart Moved(GunPart part) =>
            new(part.Name, part.Model.Warped(point => move(point) - move(Vector3.Zero)), move(part.Pivot));

        return new(frame.Warped(move), move(muzzle), move(shellPort), [.. parts.Select(Moved)]);
    }
}
