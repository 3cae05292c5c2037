using System.Runtime.InteropServices;

namespace Rangefall.Engine.Physics.Simulation;

/// <summary>
/// One physics step: bodies fly, whatever then overlaps is found and pushed apart, and the components are told. Each
/// step reads the nodes afresh, so game code may move, scale, re-layer and re-parent them as it likes.
/// </summary>
internal static class Simulator
{
    private static readonly List<Collider> _colliders = [];
    private static readonly List<Body> _bodies = [];
    private static readonly List<SpringJoint> _joints = [];
    private static readonly List<Actor> _actors = [];
    private static int _lastId;

    public static ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    public static void Add(Collider collider)
    {
        collider.OwnActor.Id = ++_lastId;
        _colliders.Add(collider);

        // Room is made while things spawn, so that the steps in between need none.
        _actors.EnsureCapacity(_colliders.Count);
        BroadPhase.Reserve(_colliders.Count);
        Meetings.Reserve(_colliders.Count);
        ContactSolver.Reserve(_colliders.Count);
    }

    public static void Remove(Collider collider)
    {
        collider.OwnActor.Id = 0;
        _colliders.Remove(collider);
    }

    public static void Add(Body body)
    {
        body.Actor.Id = ++_lastId;
        body.ForgetPath();
        _bodies.Add(body);
    }

    public static void Remove(Body body)
    {
        body.Actor.Id = 0;
        _bodies.Remove(body);
    }

    public static void Add(SpringJoint joint) => _joints.Add(joint);

    public static void Remove(SpringJoint joint) => _joints.Remove(joint);

    /// <summary>Gives the components their physics step, then takes the world's own.</summary>
    public static void Step()
    {
        _bodies.ForEach(static body => body.BeginPath());
        Lifecycle.CallAll(Callback.PhysicsStep);

        var step = Time.FixedStep;
        GatherActors();
        Fly(step);
        Detector.FindMeetings(_actors, step);
        ContactSolver.Solve();
        foreach (var body in _bodies)
        {
            if (body.Actor.IsDynamic)
            {
                body.Actor.End();
            }

            body.EndPath();
        }

        Meetings.Report();
    }

    /// <summary>Draws the frame with each body part of the way through its last step, and puts them all back.</summary>
    public static void DrawBetweenSteps(IGraphics graphics)
    {
        _bodies.ForEach(static body => body.PoseForDrawing(Time.StepProgress));
        try
        {
            PhysicsWorld.RaisePosedForDrawing();
            graphics.DrawFrame();
        }
        finally
        {
            _bodies.ForEach(static body => body.RestorePose());
        }
    }

    public static void Reset()
    {
        _colliders.Clear();
        _bodies.Clear();
        _joints.Clear();
        _actors.Clear();
        _lastId = 0;
        Meetings.Reset();
    }

    private static void GatherActors()
    {
        foreach (var actor in _actors)
        {
            actor.Colliders.Clear();
        }

        _actors.Clear();
        foreach (var collider in _colliders)
        {
            var actor = collider.Body?.Actor ?? collider.OwnActor;
            if (actor.Colliders.Count == 0)
            {
                _actors.Add(actor);
            }

            actor.Colliders.Add(collider);
        }
    }

    private static void Fly(float step)
    {
        foreach (var body in _bodies)
        {
            body.Actor.JoinedTo = null;
            body.Actor.Begin(step);
        }

        foreach (var joint in _joints)
        {
            joint.Pull(step);
        }

        foreach (var body in _bodies)
        {
            if (body.Actor.IsDynamic)
            {
                body.BeginPath();
                body.Actor.Fly(step);
            }
        }
    }
}
