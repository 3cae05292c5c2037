namespace Rangefall.Game;

/// <summary>The layers of the game's nodes, and which of them meet in the physics.</summary>
public static class Layers
{
    /// <summary>Targets, packs and the home screen's shootable buttons.</summary>
    public static Layer Item { get; } = Layer.Named(nameof(Item));

    /// <summary>Bombs, which aiming passes by.</summary>
    public static Layer Bomb { get; } = Layer.Named(nameof(Bomb));

    public static Layer Wall { get; } = Layer.Named(nameof(Wall));

    /// <summary>The ground and the scenery.</summary>
    public static Layer Background { get; } = Layer.Named(nameof(Background));

    /// <summary>What can be aimed at and shot without being a target.</summary>
    public static Layer GunRayCast { get; } = Layer.Named(nameof(GunRayCast));

    /// <summary>A target that the gravity gun has thrown.</summary>
    public static Layer ItemBullet { get; } = Layer.Named(nameof(ItemBullet));

    public static Layer Bullet { get; } = Layer.Named(nameof(Bullet));

    /// <summary>Debris: pieces, shells and fallen targets, which meet nothing but the ground.</summary>
    public static Layer NotCollideWithWall { get; } = Layer.Named(nameof(NotCollideWithWall));

    public static Layer WeaponUI { get; } = Layer.Named(nameof(WeaponUI));

    public static Layer NewGunUI { get; } = Layer.Named(nameof(NewGunUI));

    public static Layer ShareUI { get; } = Layer.Named(nameof(ShareUI));

    /// <summary>What a blast reaches.</summary>
    public static LayerMask Targets { get; } = LayerMask.Of(Item, Bomb);

    /// <summary>Everything but the models that windows show through cameras of their own.</summary>
    public static LayerMask World { get; } = LayerMask.AllBut(WeaponUI, NewGunUI, ShareUI);

    internal static void Install()
    {
        // Targets pass through each other, so that every throw flies the arc that the player can read.
        PhysicsWorld.Ignore(Item, Targets);
        PhysicsWorld.Ignore(Bomb, Targets);
        PhysicsWorld.Ignore(Bullet, Bullet);
        PhysicsWorld.Ignore(GunRayCast, LayerMask.AllBut(Bullet));
        PhysicsWorld.Ignore(NotCollideWithWall, LayerMask.AllBut(Background, Layer.Default));
    }
}
