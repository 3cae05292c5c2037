using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>The first background: a lawn with a garden path, high above a lake between hills and mountains.</summary>
internal static partial class Meadow
{
    private static readonly Color _shadow = Color.Hex(0x14552E, alpha: 0.4f);

    // The splash waits for this scenery, so its larger parts are made side by side. Each draws on random numbers of its
    // own, and grouping models only lists them in turn, so the scenery is the same as one made on one thread.
    public static Scenery Build()
    {
        var lawn = Task.Run(() => Lawn() + Path());
        var planting = Task.Run(() => Fences() + Planting());
        var valley = Task.Run(() => Valley() + Windmill() + Mountains());
        var clouds = Task.Run(() => Clouds().ToArray());
        var bushes = Task.Run(() => Bushes().ToArray());
        return new()
        {
            Light = Daylight.Noon,
            Fog = new Fog(Color.Hex(0xB4E2F6), Start: 26, End: 250, Maximum: 0.7f),
            SkyColors = new Gradient(
                (0, Color.Hex(0xFFF6DC)),
                (0.1f, Color.Hex(0xD9F1EC)),
                (0.2f, Color.Hex(0xB2E5FA)),
                (0.42f, Color.Hex(0x7DD0FA)),
                (0.75f, Color.Hex(0x41A2F0)),
                (1, Color.Hex(0x2478E0))),
            ShadowTint = _shadow,
            Still = [lawn.Result + planting.Result, valley.Result, Shadows() + Glare()],
            Clouds = clouds.Result,
            MovingParts = [Sails(), Ripples(), Boat(), .. bushes.Result],
        };
    }
}
