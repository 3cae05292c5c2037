namespace Rangefall.Engine.Scenes;

/// <summary>
/// Keeps used copies of templates hidden under its node and hands them out again. A member is created once, and
/// enabled and disabled for each use; one that was destroyed meanwhile is forgotten.
/// </summary>
public sealed class Pool(string name) : Component
{
    private static readonly Dictionary<string, Pool> _byName = [];

    private readonly Dictionary<Template, Stack<Member>> _idle = [];
    private readonly List<(Member Member, int Use, double Deadline)> _returns = [];

    public static Pool Named(string name) => _byName[name];

    /// <summary>Destroys the copies that wait in every pool. Those that are in use stay.</summary>
    public static void ClearAllIdle()
    {
        foreach (var idle in _byName.Values.SelectMany(pool => pool._idle.Values))
        {
            while (idle.TryPop(out var member))
            {
                member.Node.Destroy();
            }
        }
    }

    /// <summary>Hands out a copy under a parent, or without one, in the template's own local pose.</summary>
    public Node Spawn(Template template, Node? parent = null) => Show(Take(template, parent));

    public Node Spawn(Template template, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Take(template, parent);
        (node.Position, node.Rotation) = (position, rotation);
        return Show(node);
    }

    /// <summary>Takes a copy back, now or after that much game time. Until then it stays active.</summary>
    public void Despawn(Node node, float after = 0)
    {
        if (node.Get<Member>() is not { } member)
        {
            node.Destroy(after);
        }
        else if (after > 0 && member.IsOut)
        {
            _returns.Add((member, member.Use, Time.DeadlineIn(after)));
        }
        else
        {
            TakeBack(member);
        }
    }

    protected override void OnCreate() => _byName[name] = this;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _returns.Count; i++)
        {
            var (member, use, deadline) = _returns[i];
            if (member.Use == use && Time.HasReached(deadline))
            {
                TakeBack(member);
            }
        }

        _returns.RemoveAll(static entry => entry.Member.Use != entry.Use || entry.Member.IsDestroyed);
    }

    protected override void OnDestroy()
    {
        if (_byName.GetValueOrDefault(name) == this)
        {
            _byName.Remove(name);
        }
    }

    private static Node Show(Node node)
    {
        node.IsShown = true;
        return node;
    }

    private Node Take(Template template, Node? parent)
    {
        var member = TakeIdle(template) ?? Create(template);
        var node = member.Node;
        member.IsOut = true;
        node.SetParent(parent, keepWorldPose: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = member.Pose;
        return node;
    }

    private Member? TakeIdle(Template template)
    {
        while (_idle.TryGetValue(template, out var idle) && idle.TryPop(out var member))
        {
            if (member.Exists())
            {
                return member;
            }
        }

        return null;
    }

    private Member Create(Template template)
    {
        _idle.TryAdd(template, []);
        var node = template.Build().Hidden();
        var member = node.Add(new Member(_idle[template], (node.LocalPosition, node.LocalRotation, node.LocalScale)));
        Node.AddChild(node);
        return member;
    }

    private void TakeBack(Member member)
    {
        if (member.IsOut && member.Exists() && this.Exists())
        {
            member.IsOut = false;
            member.Use++;
            member.Node.IsShown = false;
            member.Node.SetParent(Node, keepWorldPose: false);
            member.Home.Push(member);
        }
    }

    private sealed class Member(Stack<Member> home, (Vector3, Quaternion, Vector3) pose) : Component
    {
        public Stack<Member> Home => home;

        public (Vector3, Quaternion, Vector3) Pose => pose;

        public bool IsOut { get; set; }

        /// <summary>Counts the returns, so that a delayed return cannot end a later use.</summary>
        public int Use { get; set; }
    }
}
