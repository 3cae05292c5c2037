/*
 * Plays a seeded battle of fifteen targets between two walls to check that the physics repeats
 * exactly, ignores distant objects and allocates nothing once warm. `BeginBattle` builds the scene
 * with random velocities and `PlayBattle` runs it and returns the final positions.
 * `Engine.Restart` has to come between two battles, so that each starts with an empty scene and
 * the same random sequence.
 */
namespace Rangefall.Engine.Tests.Physics;

public sealed class BattleTests : PhysicsTest
{
    [Fact]
    public void The_same_seed_plays_the_same_battle_and_nothing_leaves_the_walls()
    {
        var first = PlayBattle();
        Engine.Restart();

        // Positions are compared without tolerance, so any change in the order of calculation
        // between the runs shows up.
        Assert.Equal(first, PlayBattle());
        Assert.All(first, position => Assert.True(position is { X: > -6 and < 6, Y: > 0 and < 12 }, $"{position}"));
    }

    [Fact]
    public void Far_scenery_along_any_axis_changes_nothing_in_the_battle()
    {
        var alone = PlayBattle();
        foreach (var along in new[] { Vector3.Right, Vector3.Up, Vector3.Forward })
        {
            Engine.Restart();
            Assert.Equal(alone, PlayBattle(farAlong: along));
        }
    }

    [Fact]
    public void Steps_with_contacts_and_casts_allocate_nothing()
    {
        // The first battle pays for whatever is made only once in a process.
        PlayBattle();
        Engine.Restart();
        var targets = BeginBattle();
        // The capacity is reserved up front, so that the list needn't grow while allocation is
        // measured.
        var hits = new List<CastHit>(200);
        Engine.Host(new Caster(hits));
        Engine.Step();

        Assert.Equal(0, Engine.MeasureAllocation(frames: 300));
        // A target of radius 1 this low has come down to the ground, which proves that the
        // measured frames included contacts.
        Assert.Contains(targets, target => target.Node.Position.Y < 1.1f);
        Assert.NotEmpty(hits);
    }

    // Far enough to meet nothing, and so many in a line that they make the broad phase sweep along it.
    private List<Vector3> PlayBattle(Vector3? farAlong = null)
    {
        var targets = BeginBattle();
        for (var i = 0; farAlong is { } along && i < 100; i++)
        {
            Engine.Add(new Node("Far").At(Vector3.Up * 500 + along * (100 + i * 10)).With(new BoxCollider()));
        }

        Steps(400);
        return [.. targets.Select(target => target.Node.Position)];
    }

    /// <summary>
    /// Targets start in three rows of five: number 7 is at x = 2 * 2.2 - 4.4 = 0 and y = 4 + 1 * 3
    /// = 7. The spacing of 2.2 keeps balls of radius 1 from overlapping at the start. Frozen z
    /// keeps them from leaving sideways, where there are no walls.
    /// </summary>
    private List<Body> BeginBattle()
    {
        Ground(new Surface(Bounce: 0.4f));
        Wall(-6);
        Wall(6);
        Engine.Add(new Node().At(0, 1, 0).With(new SphereCollider { Radius = 3, IsTrigger = true }));
        return
        [
            .. Enumerable.Range(0, 15).Select(i => Target(i % 5 * 2.2f - 4.4f, 4 + i / 5 * 3, new Body
            {
                Velocity = Rand.InsideUnitSphere * 20,
                AngularVelocity = Rand.InsideUnitSphere * 7,
                FrozenPosition = Axes.Z,
                IsSwept = i == 0,
            })),
        ];
    }

    /// <summary>
    /// Casts in every frame into one shared list. Each query replaces the list's contents, so what
    /// remains afterwards comes from the overlap.
    /// </summary>
    private sealed class Caster(List<CastHit> hits) : Component
    {
        protected override void OnFrame()
        {
            PhysicsWorld.RaycastAll(new Ray(Vector3.Up * 30, -Vector3.Up), 50, LayerMask.All, hits);
            PhysicsWorld.OverlapSphere(Vector3.Zero, 10, LayerMask.All, hits);
        }
    }
}
