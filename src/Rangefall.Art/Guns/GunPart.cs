using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>A piece of a gun that moves or comes off, modelled about the point on which it turns.</summary>
public sealed record GunPart(string Name, Model Model, Vector3 Pivot)
{
    /// <summary>The rocket or the arrow that a loaded weapon shows.</summary>
    public const string Round = "Round";

    public const string Barrels = "Barrels";
    public const string Pinwheels = "Pinwheels";
    public const string UpperString = "UpperString";
    public const string LowerString = "LowerString";

    /// <summary>Where a bow's arrow sits on the string.</summary>
    public const string Nock = "bow1a";
}
