/*
 * Steps small scenes of bullets, targets and walls and checks which trigger reports arrive, in
 * what order and on which side. The words a Listener heard are compared as a whole list or
 * counted, so a doubled report fails as surely as a missing one. Later tests change the scene
 * between steps or from inside a handler, where a pair already found may have lost a member.
 */
namespace Rangefall.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void A_bullet_reports_each_wall_and_target_once_and_disturbs_none()
    {
        var flying = Target(4, 0, new Body { UsesGravity = false });
        var onTarget = flying.Node.Add(new Listener());
        Target(8, 0, new Body { IsKinematic = true }).Node.Name = "Held";
        Wall(12);
        var bullet = Engine.Add(Bullet(Vector3.Right * 20));

        Steps(50);

        Assert.Equal(
            ["enter Target", "exit Target", "enter Held", "exit Held", "enter Wall", "exit Wall"],
            bullet.Require<Listener>().Heard);
        Assert.Equal(["enter Bullet", "exit Bullet"], onTarget.Heard);
        Assert.Equal(Vector3.Zero, flying.Velocity);
    }

    [Fact]
    public void A_box_stretched_back_over_its_step_finds_what_the_bullet_jumped_over()
    {
        Wall(5);
        // The quarter turn lays the bullet's own z axis along its flight, so a box stretched
        // towards negative z trails behind it.
        var bullet = Engine.Add(Bullet(Vector3.Right * 400).Turned(0, 90, 0).Scaled(0.1f));
        var box = bullet.Require<BoxCollider>();
        // Bounds are read once before the box changes, so a remembered value would miss the wall.
        // The new box is 80 × 0.1 = 8 units long, and its centre lies 40 × 0.1 = 4 units back, so
        // it ends at the bullet.
        Assert.Equal(0.1f, box.Bounds.Size.X, 0.001f);
        (box.Center, box.Size) = (new Vector3(0, 0, -40), new Vector3(1, 1, 80));

        Steps();

        Assert.Equal(["enter Wall"], bullet.Require<Listener>().Heard);
    }

    [Fact]
    public void A_pooled_bullet_reused_between_two_steps_reports_the_same_target_again()
    {
        Target(0, 0, new Body { IsKinematic = true });
        var (pool, template) = (Engine.Host(new Pool("Bullets")), new Template("Bullet", () => Bullet(default)));
        var bullet = pool.Spawn(template);
        Steps(3);

        // No step runs between the return and the reuse, so the return itself must forget the
        // pair, or the second touch would pass for the first one continued.
        pool.Despawn(bullet);
        pool.Spawn(template);
        Steps(3);

        Assert.Equal(["enter Target", "enter Target"], bullet.Require<Listener>().Heard);
    }

    [Fact]
    public void A_field_without_a_body_feels_bodies_but_not_the_scenery()
    {
        Ground();
        var field = Engine.Add(new Node().Scaled(3).With(new SphereCollider { Radius = 1, IsTrigger = true }));
        var heard = field.Add(new Listener()).Heard;
        Target(0, 6);

        Steps(30);
        // The field reaches 1 × 3 = 3 units and the target starts at 6, so this early only the
        // ground could have been reported.
        Assert.Empty(heard);

        Steps(50);
        Assert.Equal(["enter Target"], heard);
    }

    /// <summary>
    /// The bullet's handler runs before the target is told. Hiding the bullet there still lets that
    /// target hear its enter, but drops the other two pairs. Destroying either side leaves the
    /// target untold, and the bullet goes on to hear all 3 when it destroys the others.
    /// </summary>
    [Theory]
    [InlineData("hides itself", 1, 1)]
    [InlineData("destroys itself", 1, 0)]
    [InlineData("destroys the other", 3, 0)]
    public void A_handler_may_take_things_away_in_the_middle_of_the_reports(string deed, int hits, int targetsTold)
    {
        var bullet = Engine.Add(Bullet(default).At(-1, 0, 0).Scaled(4));
        var targets = Enumerable.Range(-1, 3)
            .Select(y => Ball(0, y * 2, new Body { IsKinematic = true }).Node.Add(new Listener())).ToList();
        var handler = bullet.Add(new Listener(other =>
        {
            if (deed == "hides itself")
            {
                bullet.IsShown = false;
            }
            else
            {
                (deed == "destroys itself" ? bullet : other.Node).DestroyNow();
            }
        }));

        Steps(3);

        Assert.Equal(hits, handler.Heard.Count);
        Assert.Equal(targetsTold, targets.Sum(target => target.Heard.Count));
    }

    [Fact]
    public void What_is_spawned_during_a_step_has_its_first_frame_before_its_first_report()
    {
        Wall(0);
        var newcomer = new Newcomer();
        Engine.Host(new Spawner(Bullet(default).With(newcomer)));

        Steps();

        Assert.Equal(["start", "enter"], newcomer.Calls);
    }

    private sealed class Spawner(Node spawn) : Component
    {
        protected override void OnPhysicsStep() => Node.AddChild(spawn);
    }

    private sealed class Newcomer : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnStart() => Calls.Add("start");

        protected override void OnTriggerEnter(Collider other) => Calls.Add("enter");
    }
}
