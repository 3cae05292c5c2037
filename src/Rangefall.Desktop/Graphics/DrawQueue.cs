using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Rangefall.Desktop.Graphics;

/// <summary>A drawable that a camera sees, with what decides its turn.</summary>
/// <param name="Distance">How far its centre lies in front of the camera.</param>
/// <param name="FarSide">How far any of a mesh may lie.</param>
/// <param name="Age">Its place among the active drawables, which keeps ties from flickering.</param>
/// <param name="Kind">The same for the same mesh and material, which may be drawn together.</param>
internal readonly record struct Queued(
    Drawable Drawable, bool IsSolid, float Distance, float FarSide, int Age, int Kind = 0);

/// <summary>
/// What one camera sees, to be drawn in order: the solid by kind and then from near to far, so that the copies of a
/// mesh come together to be drawn at once; then the see-through, by order and from far to near.
/// </summary>
internal sealed class DrawQueue
{
    private readonly List<Queued> _items = new(256);

    public ReadOnlySpan<Queued> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Shares what the view sees between two queues, which may be the same one.</summary>
    public static void Gather(in View view, DrawQueue still, DrawQueue moving)
    {
        still._items.Clear();
        moving._items.Clear();
        for (var i = 0; i < Drawable.Active.Count; i++)
        {
            var drawable = Drawable.Active[i];
            if (!view.Camera.Layers.Contains(drawable.Node.Layer))
            {
                continue;
            }

            if (drawable is MeshView meshView)
            {
                (meshView.IsStill ? still : moving).AddIfSeen(view, meshView, i);
            }
            else
            {
                moving._items.Add(new Queued(drawable, IsSolid: false, view.DistanceOf(drawable.Node.Position), 0, i));
            }
        }
    }

    public void Sort() => _items.Sort(static (a, b) => Turn(a).CompareTo(Turn(b)));

    private static (bool, int, float, int) Turn(in Queued item) => item.IsSolid
        ? (false, item.Kind, item.Distance, item.Age)
        : (true, item.Drawable.Order, -item.Distance, item.Age);

    private void AddIfSeen(in View view, MeshView meshView, int age)
    {
        var opacity = meshView.Tint.A * meshView.Material.Tint.A;
        var (bounds, scale) = (meshView.Mesh.Bounds, Vector3.Abs(meshView.Node.WorldScale));
        var center = meshView.Node.ToWorld(bounds.Center);
        var radius = bounds.Size.Length() / 2 * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        if (opacity > 0 && view.Sees(center, radius))
        {
            var isSolid = meshView.Material.Blend == Blend.Opaque && opacity >= 1;
            var distance = view.DistanceOf(center);
            var kind = HashCode.Combine(
                RuntimeHelpers.GetHashCode(meshView.Mesh), RuntimeHelpers.GetHashCode(meshView.Material));
            _items.Add(new Queued(meshView, isSolid, distance, distance + radius, age, kind));
        }
    }
}
