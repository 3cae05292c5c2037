using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>A gun that points along +z from its receiver, with the places where shots and shells leave it.</summary>
public sealed record GunModel(Model Body, Vector3 Muzzle, Vector3 ShellPort)
{
    private static readonly Gradient _gold = new(
        (0.15f, Color.Hex(0x9A5412)), (0.4f, Color.Hex(0xF0A21C)), (0.65f, Palette.Gold), (1, Color.Hex(0xFFF3B0)));

    /// <summary>A gun that was drawn as it is seen from its right side, pointing along +x.</summary>
    public static GunModel FromSideView(Model body, Vector3 muzzle, Vector3 shellPort)
    {
        var forwards = Quaternion.Euler(0, -90, 0);
        return new GunModel(body.Turned(forwards), forwards * muzzle, forwards * shellPort);
    }

    public GunModel Golden() => this with { Body = Body.Recolored(_gold) };
}
