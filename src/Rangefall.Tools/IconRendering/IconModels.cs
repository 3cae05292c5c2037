using Rangefall.Art.Guns;
using Rangefall.Art.Modelling;
using Rangefall.Art.Targets;

namespace Rangefall.Tools.IconRendering;

/// <summary>The game's guns, grenades and targets, each turned to its best side and brought to one size.</summary>
public static class IconModels
{
    // Of the 2 units that the picture shows, the rest is left to the outline and to perspective.
    private const float Size = 1.7f;

    public static IReadOnlyList<Template> All =>
    [
        .. GunModels.All.Names.Select(name => Posed(name, () => SideOn(GunModels.All[name].Body))),
        .. GrenadeModels.All.Names.Select(name => Posed(name, () => FromAbove(GrenadeModels.All[name]))),
        .. TargetModels.All.Names.Select(name => Posed(name, () => FromAbove(TargetModels.All[name]))),
    ];

    /// <exception cref="BadInputException">There is no such model.</exception>
    public static Template Named(string name) =>
        All.FirstOrDefault(model => model.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new BadInputException(
            $"there is no model '{name}'. These are: {string.Join(", ", All.Select(model => model.Name))}.");

    // A gun is long, and is largest along the picture's diagonal.
    private static Model SideOn(Model gun) => gun.Turned(0, 100, 0).Turned(-10, 0, 0).Turned(0, 0, 28);

    private static Model FromAbove(Model model) => model.Turned(0, 20, 0).Turned(-15, 0, 0);

    private static Template Posed(string name, Func<Model> pose) => new(name, () =>
    {
        var model = pose().Centered();
        return model.ToNode().Scaled(Size / MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Y));
    });
}
