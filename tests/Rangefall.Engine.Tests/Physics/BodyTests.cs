/*
 * Checks how bodies move under gravity, forces, torques, blasts, joints and frozen axes, and how
 * they follow changes to their nodes. Most tests place a body, push it, run `Steps` and compare
 * with a result worked out by hand; 50 steps make one second. The drawing test instead starts a
 * new engine with a `Watcher`, whose callback inspects positions while a frame is being drawn.
 */
namespace Rangefall.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.004f)]
    public void A_throw_set_before_the_first_step_follows_its_arc_at_any_step_length(float step)
    {
        Time.FixedStep = step;
        var ball = Ball(0, 0);
        ball.Velocity = new Vector3(3, 10, 0);

        Steps(50);

        Near.Equal(new Vector3(3, 10 - 9.81f, 0), ball.Velocity);
        // Adding gravity once a step shifts the end of a one-second fall by 9.81 * step / 2, just
        // under 5 * step.
        Near.Equal(new Vector3(3, 10 - 9.81f / 2, 0), ball.Node.Position, within: 5 * step);
    }

    /// <summary>
    /// With mass 2 and a step of 0.02 s, a force of 10 adds 10 / 2 * 0.02 = 0.1, an acceleration 10
    /// * 0.02 = 0.2, and an impulse 10 / 2 = 5 immediately.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0, 0.2f)]
    [InlineData(ForceMode.Impulse, 5, 5)]
    public void A_push_acts_once_as_its_mode_says(ForceMode mode, float atOnce, float afterwards)
    {
        var ball = Ball(0, 0, new Body { Mass = 2, UsesGravity = false });
        ball.Node.Turned(0, 90, 0);

        ball.AddRelativeForce(Vector3.Forward * 10, mode);
        Near.Equal(Vector3.Right * atOnce, ball.Velocity);

        // Three steps show that a push is used up by the first one: a force that stayed would
        // reach 0.3.
        Steps(3);
        Near.Equal(Vector3.Right * afterwards, ball.Velocity);
    }

    [Fact]
    public void A_torque_turns_a_body_by_its_inertia_about_the_middle_of_its_colliders()
    {
        var body = Engine.Add(new Node().With(new SphereCollider { Center = Vector3.Right, Radius = 1 }))
            .Add(new Body { Mass = 5, UsesGravity = false });

        // A solid sphere has inertia 2/5 * 5 * 1² = 2, so an impulse of tau gives pi radians a
        // second. After one second the node has swung half a turn about the centre at x = 1, from
        // x = 0 to x = 2.
        body.AddTorque(Vector3.Forward * MathF.Tau, ForceMode.Impulse);
        Steps(50);
        Near.Equal(Vector3.Forward * MathF.PI, body.AngularVelocity);
        Near.Equal(Vector3.Right * 2, body.Node.Position);
        Near.Equal(Vector3.Right, body.CenterOfMass);

        // 1000 / 2 would be 500 radians a second, so the speed limit has to cut in.
        body.AddTorque(Vector3.Forward * 1000, ForceMode.Impulse);
        Steps();
        Assert.Equal(body.MaxAngularSpeed, body.AngularVelocity.Length(), 0.001f);
    }

    /// <summary>
    /// Strength fades with the distance to the ball's surface: at 3 the surface is 2.5 away, so
    /// half of 10 remains, and at 6 it is 5.5 away, beyond the radius. Lift lowers only the point
    /// the push comes from: 4 below turns the same 5 into (3, 4). At the very centre there is no
    /// direction, and the push goes up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10)]
    [InlineData(3, 0, 5, 0)]
    [InlineData(3, 4, 3, 4)]
    [InlineData(6, 0, 0, 0)]
    public void A_blast_fades_to_its_radius_and_lifts(float distance, float lift, float right, float up)
    {
        var ball = Ball(distance, 0);
        ball.AddExplosionImpulse(10, Vector3.Zero, radius: 5, lift);
        Near.Equal(new Vector3(right, up, 0), ball.Velocity);
    }

    [Fact]
    public void Frozen_axes_hold_through_throws_and_crashes()
    {
        // The tilted ground pushes along z at each crash, so the freeze is tested against contacts
        // as well as against the initial velocity.
        Ground(new Surface(Bounce: 0.5f)).Turned(20, 0, 0);
        var target = Target(0, 3, new Body { FrozenPosition = Axes.Z, FrozenRotation = Axes.X | Axes.Y });
        (target.Velocity, target.AngularVelocity) = (new Vector3(2, -5, 9), new Vector3(3));

        Steps(100);

        Assert.Equal(0, target.Node.Position.Z);
        Assert.InRange(target.Node.Position.Y, 0.9f, 3);
        // Only spin about z is left free, and that can't turn the forward axis.
        Near.Equal(Vector3.Forward, target.Node.Forward);
    }

    [Fact]
    public void A_body_goes_on_from_where_its_node_is_put_and_rests_in_a_pause()
    {
        var ball = Ball(0, 0, new Body { UsesGravity = false, Velocity = Vector3.Right });
        Steps(10);
        // This discards the 0.2 already travelled along x, so the next second ends at x = 1.
        ball.Node.Position = Vector3.Up;
        Steps(50);
        Time.Scale = 0;
        Steps(50);

        Near.Equal(new Vector3(1, 1, 0), ball.Node.Position);
    }

    [Fact]
    public void A_body_that_turns_kinematic_rides_on_its_new_parent_until_it_is_freed()
    {
        var target = Target(0, 0, new Body { UsesGravity = false, Velocity = Vector3.Up });
        var arrow = Ball(1, 0, new Body { Velocity = Vector3.Right * 50 });
        (arrow.IsKinematic, arrow.Node.Require<Collider>().IsTrigger) = (true, true);
        arrow.Node.SetParent(target.Node);
        arrow.AddForce(Vector3.One, ForceMode.Impulse);

        Steps(50);
        Near.Equal(new Vector3(1, 1, 0), arrow.Node.Position);

        arrow.Node.SetParent(null);
        arrow.IsKinematic = false;
        Steps();
        // One step of gravity is all that may show: the earlier velocity of 50, the impulse given
        // while kinematic and the parent's motion must not come back.
        Near.Equal(PhysicsWorld.Gravity * Time.FixedStep, arrow.Velocity);
    }

    [Fact]
    public void The_pieces_of_a_burst_target_fly_apart_shrink_and_land()
    {
        Ground();
        var target = Target(0, 3);
        var pieces = target.Node.Children.ToList();
        Steps();
        foreach (var piece in pieces)
        {
            // The new body takes over the piece's collider at once, while the piece is still a
            // child of the target. The push and the check below rely on that before the piece is
            // detached.
            var body = piece.Add(new Body());
            body.AddExplosionImpulse(5, target.Node.Position, radius: 5);
            Assert.Same(body, piece.Require<Collider>().Body);
            piece.SetParent(null);
        }

        for (var step = 0; step < 200; step++)
        {
            pieces.ForEach(piece => piece.Scaled(MathF.Max(0.3f, 1 - step / 100f)));
            Steps();
        }

        // A wedge lies to one side of its node's origin, so its centre of mass tells where it
        // landed.
        Assert.All(pieces.Select(piece => piece.Require<Body>().CenterOfMass), center =>
        {
            Assert.InRange(center.Y, 0, 0.3f);
            Assert.InRange(center.Length(), 3, 15);
        });
    }

    [Fact]
    public void A_braked_parachute_lets_its_load_down_slowly_and_lets_go_when_the_load_is_gone()
    {
        var load = Ball(0, 0);
        var parachute = Ball(0, 0.9f);
        // The anchors meet when the centres are 0.9 apart, and the load's weight stretches the
        // spring to about 1. At 0.9 the two balls overlap, yet the listener must hear nothing, as
        // joined bodies don't touch.
        parachute.Node.Add(
            new SpringJoint { Anchor = Vector3.Up * -0.4f, ConnectedBody = load, ConnectedAnchor = Vector3.Up / 2 });
        var heard = load.Node.Add(new Listener()).Heard;

        for (var step = 0; step < 300; step++)
        {
            // A force lasts for one step, so the drag is renewed each time. It balances both
            // weights when 10 * v² = 2 * 9.81, at v = 1.4.
            parachute.AddForce(-10 * parachute.Velocity.Length() * parachute.Velocity);
            Steps();
        }

        Near.Equal(Vector3.Up * -1.4f, load.Velocity, within: 0.01f);
        Near.Equal(Vector3.Up, parachute.Node.Position - load.Node.Position, within: 0.02f);
        Assert.Empty(heard);

        load.Node.DestroyNow();
        Steps(50);
        // Without the load or any further drag, one second of free fall adds 9.81.
        Assert.Equal(-1.4f - 9.81f, parachute.Velocity.Y, 0.02f);
    }

    [Fact]
    public void Bodies_are_drawn_moving_evenly_while_the_game_sees_only_whole_steps()
    {
        var graphics = new Watcher();
        StartOver(graphics);
        var ball = Ball(0, 0, new Body { UsesGravity = false, Velocity = Vector3.Right * 60 }).Node;
        var bullet = Engine.Add(Bullet(Vector3.Right * 60).At(0, 5, 0));
        Engine.Step(2);

        for (var frame = 3; frame < 20; frame++)
        {
            // Drawing blends the last two steps and so runs one step, or 1.2 units, behind. In
            // frame 3 two steps are done (2.4) and half a step of time is left over, which gives
            // 1.8.
            graphics.OnDraw = () => Assert.All([ball, bullet], node => Assert.Equal(frame - 1.2, node.Position.X, 3));
            Engine.Step();
            // The integer division counts the whole steps done: 3 * 5 / 6 = 2, so game code sees
            // 2.4.
            Assert.All([ball, bullet], node => Assert.Equal(frame * 5 / 6 * 1.2, node.Position.X, 3));
        }

        (ball.Position, Time.Scale) = (Vector3.Zero, 0);
        // A node that was put somewhere is drawn there, not blended with its old place, even when
        // time stands still.
        graphics.OnDraw = () => Assert.Equal(Vector3.Zero, ball.Position);
        Engine.Step();
    }

    private sealed class Watcher : IGraphics
    {
        public Action? OnDraw { get; set; }

        public void DrawFrame() => OnDraw?.Invoke();

        public Texture Capture(Camera camera, int width, int height) => throw new NotSupportedException();

        public Texture CaptureScreen() => throw new NotSupportedException();
    }
}
