namespace Rangefall.Game;

/// <summary>The main scene's pools.</summary>
public static class Pools
{
    /// <summary>Bullet bodies and shells.</summary>
    public static Pool BulletShell => Pool.Named(nameof(BulletShell));

    /// <summary>Trails, blasts and holes.</summary>
    public static Pool Particles => Pool.Named(nameof(Particles));

    /// <summary>Popups and flying icons.</summary>
    public static Pool UIPrefabPool => Pool.Named(nameof(UIPrefabPool));

    internal static Node Build() => new Node(nameof(Pools))
        .With(Named(nameof(BulletShell)), Named(nameof(Particles)), Named(nameof(UIPrefabPool)));

    private static Node Named(string name) => new Node(name).With(new Pool(name));
}
