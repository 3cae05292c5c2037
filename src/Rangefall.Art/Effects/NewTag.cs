/*
 * Draws a star badge with a pointer below it at its node's position, along the node's own right
 * and up axes. The size is worked out from the clock on each draw and nothing is stored, so all
 * tags throb in step.
 */
using Rangefall.Art.Sprites;
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Effects;

/// <summary>The throbbing badge over a kind of target that the player has never shot.</summary>
public sealed class NewTag : LiveDrawable
{
    private const float HalfWidth = 0.46f;
    private const float Throb = 0.07f;
    private const float ThrobsPerSecond = 2;

    private static readonly Sprite _badge = EffectSprites.Paint(64, 72, sketch => sketch
        .Inked(
            Star(32, 32, 27, notch: 0.8f, points: 10).Grown(1) + Figure.Path("M23 52 H41 L32 68 Z"),
            Brush.Down(Palette.Coral.Lighter(0.2f), Palette.Coral))
        .Inked(Star(32, 33, 14, notch: 0.5f).Grown(1.5f), Brush.Down(Palette.RewardTop, Palette.RewardFoot), 2));

    public override void Draw(DrawList list, Camera camera)
    {
        // SinPi repeats whenever its argument grows by 2, here every 0.5 s, and the half width
        // swings between about 0.428 and 0.492.
        var size = HalfWidth * (1 + Throb * float.SinPi(2 * ThrobsPerSecond * Time.Now));
        var (right, up) = (Node.Right * size, Node.Up * size);
        list.AddSprite(_badge, Node.Position, right, up * (_badge.Size.Y / _badge.Size.X), Color32.From(Color.White));
    }
}
