using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>The models of the guns, under the names that the tables give them.</summary>
public static class GunModels
{
    public static Catalog<GunModel> All { get; } = new(
        (nameof(Ranger), Ranger.Build));
}
