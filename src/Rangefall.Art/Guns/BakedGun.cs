using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>
/// A finished gun as play reads it: the meshes of its frame and parts in both finishes, its whole body, and the places
/// where shots and shells leave it. The faces go with the <see cref="GunModel"/> that it was baked from.
/// </summary>
public sealed class BakedGun
{
    internal BakedGun(GunModel gun)
    {
        var hot = gun.Feverish;
        (Frame, FeverishFrame, Body) = (gun.Frame.Baked(), hot.Frame.ToMesh(), gun.Body.Baked());
        Parts = [.. gun.Parts.Zip(hot.Parts, (part, fever) =>
            new BakedGunPart(part.Name, part.Model.Baked(), fever.Model.ToMesh(), part.Pivot))];
        (Muzzle, ShellPort) = (gun.Muzzle, gun.ShellPort);
    }

    /// <inheritdoc cref="GunModel.Frame"/>
    public BakedModel Frame { get; }

    /// <summary>The frame glowing hot, as it is in a fever.</summary>
    public Mesh FeverishFrame { get; }

    public IReadOnlyList<BakedGunPart> Parts { get; }

    /// <inheritdoc cref="GunModel.Body"/>
    public BakedModel Body { get; }

    public Vector3 Muzzle { get; }

    public Vector3 ShellPort { get; }
}

/// <summary>A part of a finished gun, modelled about the point on which it turns, with its mesh when hot.</summary>
public sealed record BakedGunPart(string Name, BakedModel Model, Mesh Feverish, Vector3 Pivot);
