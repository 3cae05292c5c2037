using Rangefall.Art.Modelling;

namespace Rangefall.Art.Targets;

/// <summary>The models of everything that is thrown, under the names that the tables give them.</summary>
public static class TargetModels
{
    public static Catalog<Model> All { get; } = new(
        (nameof(Melon), Melon.Build));
}
