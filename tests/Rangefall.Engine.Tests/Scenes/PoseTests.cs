/*
 * Checks that world poses follow from the chain of parents, and that a change of parent keeps
 * them.
 */
namespace Rangefall.Engine.Tests.Scenes;

public sealed class PoseTests
{
    [Fact]
    public void A_node_follows_every_change_above_it()
    {
        var leaf = new Node().At(0, 0, 1);
        var root = new Node().At(1, 0, 0).With(new Node().Scaled(2).With(leaf));
        Near.Equal(new Vector3(1, 0, 2), leaf.Position);
        var version = leaf.PoseVersion;

        // The leaf lies 1 × 2 = 2 units ahead of the root, so the quarter turn moves it from (1,
        // 0, 2) to (1 + 2, 0, 0). Its version must change although only the root was touched.
        root.Turned(0, 90, 0);

        Near.Equal(new Vector3(3, 0, 0), leaf.Position);
        Near.Equal(Vector3.Right, leaf.Forward);
        Near.Equal(Vector3.Up, leaf.ToLocal(new Vector3(3, 2, 0)));
        Assert.NotEqual(version, leaf.PoseVersion);
    }

    [Fact]
    public void A_new_parent_leaves_the_world_pose_as_it_was_and_cannot_close_a_loop()
    {
        var parent = new Node().At(1, 2, 3).Turned(10, 50, 80).Scaled(4);
        var node = new Node().At(5, 6, 7).Turned(0, 90, 0).Scaled(2);

        node.SetParent(parent);

        Near.Equal(new Vector3(5, 6, 7), node.Position);
        Near.Equal(Vector3.Right, node.Forward);
        // The world scale of 2 under a parent scaled by 4 needs a local scale of 2 / 4 = 0.5.
        Near.Equal(new Vector3(0.5f), node.LocalScale);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(node));
    }
}
