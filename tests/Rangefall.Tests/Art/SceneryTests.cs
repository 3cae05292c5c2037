/*
 * Builds each background by name and checks that no mesh vertex, taken to world space, lies in the
 * block of air kept free for targets, which starts 0.5 above the ground.
 */
using Rangefall.Art.Sceneries;

namespace Rangefall.Tests.Art;

public sealed class SceneryTests
{
    public static TheoryData<string> Names => [.. Backgrounds.All.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void Nothing_stands_where_the_targets_fly(string name)
    {
        var points = Backgrounds.All[name].Build().Root.SelfAndDescendants()
            .Select(node => node.Get<MeshView>())
            .OfType<MeshView>()
            .SelectMany(view => view.Mesh.Vertices.ToArray().Select(vertex => view.Node.ToWorld(vertex.Position)))
            .ToList();

        // Without this, a background that yields no vertices would pass.
        Assert.NotEmpty(points);
        Assert.DoesNotContain(
            points, point => point is { X: > -5.2f and < 5.2f, Y: > Stage.GroundY + 0.5f, Z: > 5.2f and < 6.8f });
    }
}
