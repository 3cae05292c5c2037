/*
 * Checks what happens when colliders meet: which listeners are told, how bodies bounce, slide and
 * settle, and which layers and triggers let things through. The tests build their scenes from the
 * helpers of `PhysicsTest`, run steps and read either the bodies' motion or the `Heard` list of a
 * `Listener`. Expected lists are complete, so a repeated or an extra report fails as well.
 */
namespace Rangefall.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// Names stand in for the colliders, which the test builds itself; the last one falls to the
    /// default arm of its switch.
    /// </summary>
    public static TheoryData<string> Shapes => ["box", "plank", "flat hull", "line", "point", "nothing", "dense hull"];

    [Fact]
    public void A_target_of_many_pieces_lands_with_one_contact_for_each_side()
    {
        var ground = Ground().Add(new Listener());
        var target = Target(2, 4, new Body { Mass = 2 });
        var onBody = target.Node.Add(new Listener());
        var onPieces = target.Node.Children.Select(piece => piece.Add(new Listener())).ToList();

        Steps(200);

        Assert.Equal(["touch Target"], ground.Heard);
        Assert.Equal(["touch Ground"], onBody.Heard);
        // The lists of all six pieces are joined, so only one piece may have been told, although
        // they share the lowest point.
        Assert.Equal(["touch Ground"], onPieces.SelectMany(piece => piece.Heard));
        Assert.Same(target, ground.LastContact.Body);
        Near.Equal(new Vector3(2, 0, 0), onBody.LastContact.Point, within: 0.01f);
        Near.Equal(Vector3.Up, onBody.LastContact.Normal);
        // The target falls 3 units, from a centre at 4 to one at 1, and arrives at sqrt(2 * 9.81 *
        // 3) = 7.7. Seen from the target, the ground comes up at that speed. Stopping mass 2 takes
        // 15.4, which the ground receives downwards.
        Near.Equal(Vector3.Up * 7.7f, onBody.LastContact.RelativeVelocity, within: 0.2f);
        Near.Equal(Vector3.Up * -15.4f, ground.LastContact.Impulse, within: 0.5f);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Any_shape_thrown_on_the_ground_comes_to_rest_on_it(string shape)
    {
        Ground(new Surface(Bounce: 0.3f));
        var squashed = new Vector3(1, 0.3f, 1);
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "plank" => new BoxCollider { Size = new Vector3(0.2f, 0.4f, 2) },
            "flat hull" => new HullCollider([Vector3.Zero, Vector3.Right, Vector3.Up]),
            "line" => new HullCollider([Vector3.Zero, Vector3.Right]),
            "point" => new HullCollider([Vector3.One, Vector3.One]),
            "nothing" => new HullCollider([]),
            _ => new HullCollider([.. Enumerable.Range(0, 2000).Select(_ => Rand.OnUnitSphere * squashed)]),
        };
        var body = Engine.Add(new Node().At(0, 3, 0).Turned(20, 30, 40).With(collider))
            .Add(new Body { Velocity = new Vector3(3, -10, 0), AngularVelocity = new Vector3(2) });

        Steps(400);
        // The centre of mass is followed because the points of some hulls lie to one side of the
        // node.
        var rest = body.CenterOfMass;
        Steps(100);

        Near.Equal(rest, body.CenterOfMass, within: 0.05f);
        Assert.InRange(rest.Y, -0.02f, 0.51f);
    }

    /// <summary>
    /// The ball hits at 10 down and 10 along. Bounce 0.8 returns 8. Friction 0.6 takes at most 0.6
    /// * 10 = 6 from the slide and leaves 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10)]
    [InlineData(0.8f, 0, 8, 10)]
    [InlineData(0, 0.6f, 0, 4)]
    public void Surfaces_decide_the_bounce_and_the_grip(float bounce, float friction, float up, float along)
    {
        Ground(new Surface(bounce, friction));
        // Without gravity the speeds after the hit stay as they are, and with rotation frozen no
        // grip is lost to spin.
        var ball = Ball(0, 1, new Body { UsesGravity = false, FrozenRotation = Axes.All });
        ball.Velocity = new Vector3(10, -10, 0);

        Steps(20);

        Near.Equal(new Vector3(along, up, 0), ball.Velocity, within: 0.01f);
    }

    [Fact]
    public void Two_targets_that_collide_keep_their_momentum()
    {
        var heavy = Target(-3, 0, new Body { Mass = 3, UsesGravity = false, Velocity = Vector3.Right * 8 });
        var light = Target(0, 0.3f, new Body { UsesGravity = false });
        var heard = light.Node.Add(new Listener()).Heard;

        Steps(25);

        // Mass 3 at speed 8 brings 24, and the light target has mass 1. The hit is off centre, so
        // this also checks that the sideways parts cancel out.
        Near.Equal(Vector3.Right * 24, heavy.Velocity * 3 + light.Velocity);
        Assert.InRange(light.Velocity.X, 5, 8);
        Assert.Equal(["touch Target"], heard);
    }

    [Fact]
    public void A_body_put_down_inside_the_ground_eases_out_without_being_thrown()
    {
        Ground();
        // The target has radius 1, so it starts 0.8 deep. It may only rise, and never above its
        // resting height of 1.
        var target = Target(0, 0.2f);
        for (var step = 0; step < 50; step++)
        {
            Steps();
            Assert.InRange(target.Node.Position.Y, 0.2f, 1);
        }

        Assert.InRange(target.Node.Position.Y, 0.9f, 1);
    }

    [Fact]
    public void Each_collider_meets_others_by_the_layer_that_its_own_node_is_on_now()
    {
        var (walls, ghosts) = (Layer.Named("Wall"), Layer.Named("Ghost"));
        PhysicsWorld.Ignore(walls, ghosts);
        Ground().Layer = walls;
        var target = Target(0, 1);

        // This moves the root alone. The colliders are on the child nodes, which keep their layer,
        // so the target still rests on the ground.
        target.Node.Layer = ghosts;
        Steps(50);
        Assert.InRange(target.Node.Position.Y, 0.9f, 1);

        // Now the pieces change layer too, and a second of free fall takes the target from 1 to
        // about -3.9.
        target.Node.OnLayer(ghosts);
        Steps(50);
        Assert.True(target.Node.Position.Y < -3);
    }

    [Fact]
    public void A_wall_stops_things_where_its_node_has_been_moved_to()
    {
        var wall = Wall(2);
        var ball = Ball(0, 0, new Body { UsesGravity = false, Velocity = Vector3.Right * 10 });
        // The step lets the physics take in the wall's first place, so the move has to replace
        // what it already knows.
        Steps();
        wall.At(5, 0, 0);
        Steps(50);

        // The wall's near face is at 4.95, and the ball's radius takes off another 0.5.
        Assert.Equal(4.45f, ball.Node.Position.X, 0.02f);
    }

    [Theory]
    [InlineData(false, "touch")]
    [InlineData(true, "enter")]
    public void A_swept_body_meets_whatever_lies_between_two_steps(bool isTrigger, string report)
    {
        Wall(20);
        Target(-20, 0, new Body { UsesGravity = false });
        // At 120 units a second an arrow covers 2.4 in a step, far more than its own size or the
        // wall's thickness. Random starts vary where the steps fall around the obstacle, and the
        // shots alternate between wall and target.
        for (var shot = 0; shot < 40; shot++)
        {
            var (way, expected) = shot % 2 == 0 ? (1, "Wall") : (-1, "Target");
            var tip = new BoxCollider { Size = new Vector3(0.1f), IsTrigger = isTrigger };
            var arrow = new Node().At(Rand.Range(0f, 3f), Rand.Range(-0.5f, 0.5f), 0).Turned(shot, shot * 7, 0);
            var stop = Vector3.Zero;
            // The position is read inside the callback, so it shows where the arrow was when it
            // was told. Hiding the arrow there keeps it from meeting anything else.
            var listener = new Listener(_ => stop = arrow.Hidden().Position);
            var body = new Body { IsSwept = true, Mass = 0, UsesGravity = false, Velocity = Vector3.Right * way * 120 };
            Engine.Add(arrow.With(tip, listener, body));

            Steps(15);

            Assert.Equal([$"{report} {expected}"], listener.Heard);
            // The wall's face is at 19.95 and the target's near side at 19, so both directions fit
            // one range.
            Assert.InRange(stop.X * way, 18.8f, 20);
        }
    }

    [Fact]
    public void A_swept_body_slides_on_along_the_ground_and_through_triggers()
    {
        Ground(new Surface(Friction: 0));
        Target(10, 0, new Body { IsKinematic = true }).Node.GetAllInChildren<Collider>()
            .ForEach(piece => piece.IsTrigger = true);
        var ball = Ball(0, 0.5f, new Body { IsSwept = true, Velocity = Vector3.Right * 50 });

        Steps(50);

        // A second at 50 units a second ends near 50. The tolerance forgives about one step of 1
        // unit, but not a stop at the ground or at the triggers around x = 10.
        Near.Equal(new Vector3(49, 0.5f, 0), ball.Node.Position, within: 1.1f);
    }
}
