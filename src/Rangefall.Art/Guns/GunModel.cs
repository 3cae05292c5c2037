using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>
/// A gun that points along +z from its receiver, with the places where shots and shells leave it, as it is modelled;
/// play keeps it <see cref="Baked"/>.
/// </summary>
public sealed class GunModel(Model frame, Vector3 muzzle, Vector3 shellPort, params GunPart[] parts)
{
    private static readonly Gradient _gold = new(
        (0.14f, Color.Hex(0x6E3412)), (0.23f, Color.Hex(0xB8640C)), (0.4f, Color.Hex(0xFFB01A)),
        (0.7f, Color.Hex(0xFFD83C)), (1, Color.Hex(0xFFF8C8)));

    private static readonly Gradient _heat = new(
        (0.15f, Color.Hex(0x5A1070)), (0.3f, Color.Hex(0xA8128C)), (0.55f, Color.Hex(0xFF1E6E)),
        (0.74f, Color.Hex(0xFF5A2A)), (0.86f, Color.Hex(0xFF9A1E)), (1, Color.Hex(0xFFF08A)));

    /// <summary>All of the gun that never moves.</summary>
    public Model Frame => frame;

    public IReadOnlyList<GunPart> Parts => parts;

    /// <summary>The whole gun at rest.</summary>
    public Model Body => field ??= parts.Aggregate(frame, (body, part) => body + part.Model.At(part.Pivot));

    /// <summary>The same gun glowing hot, as it is in a fever.</summary>
    public GunModel Feverish => field ??= Repainted(model => model.Recolored(_heat).Speckled(0.14f).Glowing(0.1f));

    public Vector3 Muzzle => muzzle;

    public Vector3 ShellPort => shellPort;

    /// <summary>A gun that was drawn as it is seen from its right side, pointing along +x.</summary>
    public static GunModel FromSideView(Model frame, Vector3 muzzle, Vector3 shellPort, params GunPart[] parts) =>
        new GunModel(frame, muzzle, shellPort, parts).Warped(point => Quaternion.Euler(0, -90, 0) * point);

    /// <summary>With its origin, about which it aims, moved that far along the barrel.</summary>
    public GunModel HeldAt(float z) => Warped(point => point - Vector3.Forward * z);

    public GunModel Scaled(float scale) => Warped(point => point * scale);

    public GunModel Golden() => Repainted(model => model.Recolored(_gold).Speckled(0.07f));

    /// <summary>The gun as play keeps it, with its meshes made in both finishes and without its faces.</summary>
    public BakedGun Baked() => new(this);

    private GunModel Repainted(Func<Model, Model> repaint) =>
        new(repaint(frame), muzzle, shellPort, [.. parts.Select(part => part with { Model = repaint(part.Model) })]);

    private GunModel Warped(Func<Vector3, Vector3> move)
    {
        GunPart Moved(GunPart part) =>
            new(part.Name, part.Model.Warped(point => move(point) - move(Vector3.Zero)), move(part.Pivot));

        return new(frame.Warped(move), move(muzzle), move(shellPort), [.. parts.Select(Moved)]);
    }
}
