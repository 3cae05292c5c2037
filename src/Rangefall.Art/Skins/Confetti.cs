/*
 * Draws 130 scraps whose places, spin and colour follow from their index and one shared age, so no
 * state is kept for a single scrap. Enabling sets the age to minus the delay, frames add real
 * time, and Draw paints nothing until it passes zero.
 */
namespace Rangefall.Art.Skins;

/// <summary>Scraps of coloured paper that shoot up from its node's middle and then flutter down for ever.</summary>
public sealed class Confetti : Graphic
{
    private const int Count = 130;
    private const float BurstSeconds = 0.9f;
    private const float Overshoot = 30;

    private static readonly Color[] _colors =
        [Palette.Gold, Palette.Coral, Palette.Teal, Palette.Lilac, Palette.Cream, Palette.Gold];

    private float _age;

    /// <summary>Real seconds from being shown to the burst.</summary>
    public float Delay { get; init; }

    public override Vector2 PreferredSize(float maxWidth) => Vector2.Zero;

    public override void Draw(Painter painter)
    {
        var room = Node.Rect.Grown(Overshoot);
        for (var i = 0; i < Count && _age > 0; i++)
        {
            var (across, down, pace) = (Spread(i, 0.7549f), Spread(i, 0.5698f), Spread(i, 0.3247f));
            // Wraps from foot to top, 30 units outside the node. Scrap 0 starts halfway down and
            // falls 0.11 of the room a second, so it wraps after about 4.5 seconds.
            var fallen = (down + _age * (0.07f + 0.08f * pace)) % 1;
            var place = new Vector2(across - 0.5f, 0.5f - fallen) * room.Size;
            place.X += 18 * MathF.Sin(_age * (1.2f + pace) + i);
            // Scales the falling layout out from the middle, so the burst passes into the fall
            // without a switch.
            place = room.Center + place * Ease.OutExpo.At(_age / BurstSeconds);

            var (sin, cos) = MathF.SinCos(i + _age * (4 * across - 2));
            // Narrows the scrap as if it turned over; below zero its darker back shows.
            var flutter = MathF.Cos(i + _age * (3 + 4 * down));
            var (length, width) = (new Vector2(cos, sin) * (7 + 4 * pace), new Vector2(-sin, cos) * 5.5f * flutter);
            var color = Color.Lerp(_colors[i % _colors.Length], Palette.Ink, flutter < 0 ? 0.2f : 0);
            painter.Polygon(
                Texture.White, Corner(place - length - width), Corner(place + length - width),
                Corner(place + length + width), Corner(place - length + width));

            PaintVertex Corner(Vector2 position) => new(position, new Vector2(0.5f), color);
        }
    }

    protected override void OnEnable() => _age = -Delay;

    protected override void OnFrame() => _age += Time.UnscaledDelta;

    // Multiples of an awkward fraction scatter evenly, and draw nothing from the game's dice.
    private static float Spread(int index, float step) => (index * step + 0.5f) % 1;
}
