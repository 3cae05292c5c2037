namespace Rangefall.Engine.Tests.Physics;

/// <summary>The things of a battle, to put into a running engine.</summary>
public abstract class PhysicsTest : EngineTest
{
    private static readonly Vector3[][] _wedges = [.. Enumerable.Range(0, 6).Select(Wedge)];

    protected void StartOver(IGraphics graphics) =>
        Engine = new TestRuntime(configure: options => options with { Graphics = graphics });

    protected void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Runtime.Step(Time.DefaultFixedStep);
        }
    }

    /// <summary>A wide slab whose top is at height 0.</summary>
    protected Node Ground(Surface? surface = null) => Engine.Add(new Node("Ground").At(0, -1, 0)
        .With(new BoxCollider { Size = new Vector3(600, 2, 600), Surface = surface ?? Surface.Default }));

    /// <summary>A thin sheet across the x axis.</summary>
    protected Node Wall(float x) =>
        Engine.Add(new Node("Wall").At(x, 0, 0).With(new BoxCollider { Size = new Vector3(0.1f, 60, 60) }));

    protected Body Ball(float x, float y, Body? body = null) =>
        Engine.Add(new Node("Ball").At(x, y, 0).With(new SphereCollider())).Add(body ?? new Body());

    /// <summary>A ball of radius 1, made of six wedges on one body.</summary>
    protected Body Target(float x, float y, Body? body = null) => Engine
        .Add(new Node("Target").At(x, y, 0).With(_wedges.Select(w => new Node("Piece").With(new HullCollider(w)))))
        .Add(body ?? new Body());

    protected static Node Bullet(Vector3 velocity) => new Node("Bullet").With(
        new Body { IsKinematic = true }, new BoxCollider { IsTrigger = true }, new Mover(velocity), new Listener());

    private static Vector3[] Wedge(int index) =>
    [
        .. from longitude in new[] { 0, 30, 60 }
           from latitude in new[] { -90, -60, -30, 0, 30, 60, 90 }
           select Quaternion.Euler(latitude, index * 60 + longitude, 0) * Vector3.Forward,
    ];

    /// <summary>Moves its node in the physics step, as a bullet does.</summary>
    protected sealed class Mover(Vector3 velocity) : Component
    {
        protected override void OnPhysicsStep() => Node.Position += velocity * Time.FixedStep;
    }

    /// <summary>Notes what it is told, as "touch", "enter" or "exit" and the name of the other's root.</summary>
    protected sealed class Listener(Action<Collider>? react = null) : Component
    {
        public List<string> Heard { get; } = [];

        public Contact LastContact { get; private set; }

        protected override void OnContact(Contact contact)
        {
            LastContact = contact;
            Hear("touch", contact.Other);
        }

        protected override void OnTriggerEnter(Collider other) => Hear("enter", other);

        protected override void OnTriggerExit(Collider other) => Hear("exit", other);

        private void Hear(string what, Collider other)
        {
            Heard.Add($"{what} {other.Node.Root.Name}");
            react?.Invoke(other);
        }
    }
}
