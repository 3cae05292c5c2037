namespace Rangefall.Engine.Rendering;

/// <summary>Something in the world that cameras draw while it is active and on one of their layers.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> _active = [];

    /// <summary>Every active drawable, oldest first.</summary>
    public static IReadOnlyList<Drawable> Active => _active;

    /// <summary>Among see-through things, a higher order is drawn later; equal orders go from far to near.</summary>
    public int Order { get; set; }

    protected override void OnEnable() => _active.Add(this);

    protected override void OnDisable() => _active.RemoveAt(_active.LastIndexOf(this));
}

/// <summary>A see-through drawable that writes its triangles anew for each frame, in world space, unlit.</summary>
public abstract class LiveDrawable : Drawable
{
    public abstract void Draw(DrawList list, Camera camera);
}
