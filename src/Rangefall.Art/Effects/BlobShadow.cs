using Rangefall.Art.Sceneries;
using Rangefall.Art.Sprites;

namespace Rangefall.Art.Effects;

/// <summary>A soft spot on the ground under its node, in the scenery's tint, which fades as the node rises.</summary>
public sealed class BlobShadow : LiveDrawable
{
    // Clears the bumps of the ground and the paths that lie on it.
    private const float Lift = 0.12f;

    private static readonly Sprite _spot = EffectSprites.Paint(48, 48, sketch => sketch.Fill(
        Figure.Circle(24, 24, 23),
        Brush.Outwards(Color.White, Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0))));

    public BlobShadow() => Order = -2;

    public float Radius { get; init; } = 1;

    /// <summary>The height above the ground at which no shadow is left.</summary>
    public float Reach { get; init; } = 6;

    public float GroundY { get; init; } = Stage.GroundY;

    public override void Draw(DrawList list, Camera camera)
    {
        var position = Node.Position;
        var nearness = 1 - Ease.InQuad.At((position.Y - GroundY) / Reach);
        if (nearness > 0 && position.Y >= GroundY)
        {
            var radius = Radius * float.Lerp(0.6f, 1, nearness);
            var tint = Color32.Premultiplied(Atmosphere.ShadowTint.Faded(nearness));
            list.AddSprite(
                _spot, position with { Y = GroundY + Lift }, Vector3.Right * radius, Vector3.Forward * radius, tint);
        }
    }
}
