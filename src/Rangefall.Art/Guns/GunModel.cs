using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>A gun that points along +z from its receiver, with the places where shots and shells leave it.</summary>
public sealed record GunModel(Model Body, Vector3 Muzzle, Vector3 ShellPort)
{
    private static readonly Gradient _gold = new(
        (0.15f, Color.Hex(0x9A5412)), (0.4f, Color.Hex(0xF0A21C)), (0.65f, Palette.Gold), (1, Color.Hex(0xFFF3B0)));

    /// <summary>A gun that was drawn as it is seen from its right side, pointing along +x.</summary>
    public static GunModel FromSideView(Model body, Vector3 muzzle, Vector3 shellPort) =>
        new GunModel(body, muzzle, shellPort).Warped(point => Quaternion.Euler(0, -90, 0) * point);

    /// <summary>With its origin, about which it aims, moved that far along the barrel.</summary>
    public GunModel HeldAt(float z) => Warped(point => point - Vector3.Forward * z);

    public GunModel Scaled(float scale) => Warped(point => point * scale);

    public GunModel Golden() => this with { Body = Body.Recolored(_gold) };

    private GunModel Warped(Func<Vector3, Vector3> move) => new(Body.Warped(move), move(Muzzle), move(ShellPort));
}
