/*
 * Checks ray casts, sphere casts and overlap queries against balls, walls and targets placed on or
 * near a ray along the x axis. Hardly any test runs a step, since queries must see the scene as it
 * is at the moment of the call. The listing queries share `_hits`, and each call replaces what the
 * one before it left there.
 */
namespace Rangefall.Engine.Tests.Physics;

public sealed class CastTests : PhysicsTest
{
    private static readonly Ray _rightwards = new(Vector3.Zero, Vector3.Right);

    private readonly List<CastHit> _hits = [];

    /// <summary>
    /// The ball has radius 0.5, so a ray stops at 399.5. A cast of radius 0.5 passing 0.6 aside
    /// touches when the centres are 1 apart: 400 - sqrt(1 - 0.36) = 399.2. At 1.1 aside it misses.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 500, 399.5f)]
    [InlineData(0, 0, 399, null)]
    [InlineData(0, 0.6f, 500, null)]
    [InlineData(0.5f, 0.6f, 500, 399.2f)]
    [InlineData(0.5f, 1.1f, 500, null)]
    public void A_cast_finds_a_far_ball_by_its_width_and_reach(float radius, float aside, float reach, float? distance)
    {
        var ball = Ball(400, aside);

        var isHit = PhysicsWorld.SphereCast(_rightwards, radius, reach, LayerMask.All, out var hit);

        Assert.Equal(distance is not null, isHit);
        if (distance is { } expected)
        {
            Assert.Same(ball, hit.Body);
            Assert.Equal(expected, hit.Distance, 0.01f);
            Near.Equal(ball.Node.Position + hit.Normal / 2, hit.Point, within: 0.02f);
        }
    }

    [Fact]
    public void Casts_keep_to_their_layers_find_triggers_and_list_the_nearest_first()
    {
        var items = Layer.Named("Item");
        Wall(9).Layer = items;
        Ball(6, 0).Node.OnLayer(items).Require<Collider>().IsTrigger = true;
        Ball(3, 0);
        // A hidden node must be left out of the results, although it is on the right layer and in
        // the ray's way.
        Ball(4.5f, 0).Node.OnLayer(items).Hidden();

        Assert.True(PhysicsWorld.Raycast(_rightwards, 100, items, out var hit));
        // The trigger at 6 is hit on its near side; the ball at 3 is on another layer.
        Near.Equal(new Vector3(5.5f, 0, 0), hit.Point);

        PhysicsWorld.RaycastAll(_rightwards, 100, LayerMask.All, _hits);
        Assert.Equal([3, 6, 9], _hits.Select(found => found.Node.Position.X));
        PhysicsWorld.SphereCastAll(_rightwards, 1, 100, items, _hits);
        Assert.Equal([6, 9], _hits.Select(found => found.Node.Position.X));
    }

    [Fact]
    public void Only_an_overlap_and_a_listing_sphere_cast_report_what_they_start_in()
    {
        Ball(0, 0);
        Ball(0, 2);
        Ball(0, 2.6f);

        Assert.False(PhysicsWorld.SphereCast(_rightwards, 0.1f, 10, LayerMask.All, out _));
        PhysicsWorld.RaycastAll(_rightwards, 10, LayerMask.All, _hits);
        Assert.Empty(_hits);

        // A reach of 0 reports just what the sphere already touches. The balls' near sides are at
        // heights 0, 1.5 and 2.1, so radius 2 finds two of them.
        PhysicsWorld.SphereCastAll(_rightwards, 2, 0, LayerMask.All, _hits);
        Assert.Equal(2, _hits.Count);

        PhysicsWorld.OverlapSphere(Vector3.Zero, 2, LayerMask.All, _hits);
        // The point is the nearest one on the collider, or the sphere's own centre when that lies
        // inside.
        Assert.Collection(
            _hits, hit => Near.Equal(Vector3.Zero, hit.Point), hit => Near.Equal(Vector3.Up * 1.5f, hit.Point));
    }

    [Fact]
    public void A_cast_sees_what_was_spawned_moved_or_scaled_a_moment_ago()
    {
        var target = Target(5, 5);
        Assert.False(PhysicsWorld.Raycast(_rightwards, 100, LayerMask.All, out _));

        // No step runs between the move and the cast. At scale 2 the target has radius 2, so its
        // near side is at 10 - 2 = 8.
        target.Node.At(10, 0, 0).Scaled(2);
        Assert.True(PhysicsWorld.Raycast(_rightwards, 100, LayerMask.All, out var hit));
        Assert.Equal(8, hit.Distance, 0.02f);
        Assert.Same(target, hit.Body);
    }

    [Fact]
    public void No_ray_slips_through_a_target_or_the_ground()
    {
        Ground();
        var target = Target(0, 5).Node;
        for (var shot = 0; shot < 2000; shot++)
        {
            target.Rotation = Rand.Rotation;
            var (eye, radius) = (new Vector3(0, 4.5f, -Rand.Range(5f, 200f)), shot % 2 * 0.5f);
            // Aiming within 0.8 of the centre stays inside the flat faces of the hull, so each
            // shot has to hit, at whatever rotation and distance.
            var atTarget = new Ray(eye, target.Position + Rand.InsideUnitSphere * 0.8f - eye);
            // The aim point is at height 0. Even from the closest eye the path has dropped well
            // below the target before it gets there, so the ground is hit first.
            var atGround = new Ray(eye, Rand.InsideUnitSphere * new Vector3(3, 0, 3) - eye);

            Assert.True(PhysicsWorld.SphereCast(atTarget, radius, 500, LayerMask.All, out var hit));
            Assert.InRange(Vector3.Distance(target.Position, hit.Point), 0.88f, 1.05f);
            Assert.True(PhysicsWorld.SphereCast(atGround, radius, 500, LayerMask.All, out hit));
            Assert.Equal(0, hit.Point.Y, 0.02f);
        }
    }
}
