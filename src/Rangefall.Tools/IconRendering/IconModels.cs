using Rangefall.Art.Guns;
using Rangefall.Art.Modelling;
using Rangefall.Art.Targets;

namespace Rangefall.Tools.IconRendering;

/// <summary>The game's guns, grenades and targets, each turned to its best side and brought to one size.</summary>
public static class IconModels
{
    // Of the 2 units that the picture shows, the rest is left to the outline and to perspective.
    private const float Size = 1.7f;

    // A gun is long, and is largest along the picture's diagonal.
    private static readonly Quaternion _sideOn =
        Quaternion.Euler(0, 0, 28) * Quaternion.Euler(-10, 0, 0) * Quaternion.Euler(0, 100, 0);

    private static readonly Quaternion _fromAbove = Quaternion.Euler(-15, 0, 0) * Quaternion.Euler(0, 20, 0);

    public static IReadOnlyList<Template> All =>
    [
        .. GunModels.All.Names.Select(name => Posed(name, () => GunModels.All[name].Body, _sideOn)),
        .. GrenadeModels.All.Names.Select(name => Posed(name, () => GrenadeModels.All[name], _fromAbove)),
        .. TargetModels.All.Names.Select(name => Posed(name, () => TargetModels.All[name], _fromAbove)),
    ];

    /// <exception cref="BadInputException">There is no such model.</exception>
    public static Template Named(string name) =>
        All.FirstOrDefault(model => model.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new BadInputException(
            $"there is no model '{name}'. These are: {string.Join(", ", All.Select(model => model.Name))}.");

    private static Template Posed(string name, Func<BakedModel> make, Quaternion pose) => new(name, () =>
    {
        var model = make();
        var bounds = Bounds.Around(model.Mesh.Vertices.ToArray().Select(vertex => pose * vertex.Position));
        var scale = Size / MathF.Max(bounds.Size.X, bounds.Size.Y);
        return new Node { LocalPosition = -bounds.Center * scale, LocalRotation = pose }.Scaled(scale)
            .With(model.ToNode());
    });
}
