using Rangefall.Art.Modelling;

namespace Rangefall.Art.Targets;

/// <summary>A plum rock with violet crystals that break through its crust.</summary>
internal static class Geode
{
    private static readonly Color _rock = Color.Hex(0x93609F);
    private static readonly Color _crystal = Color.Hex(0xC85CFF);
    private static readonly Color _tip = Color.Hex(0xFBC8FF);

    public static Model Build()
    {
        var rock = Shape.Icosphere(0.52f).Roughened(0.05f, seed: 3).Painted(_rock.Unlit(0.25f)).Shaded(0.6f).Mottled(0.09f);
        var crystal = Shape.Lathe(sides: 4, (0.1f, 0), (0.14f, 0.27f), (0, 0.44f))
            .Where(face => face.Normal.Y > -0.9f)
            .Painted(Color.Hex(0xA11FFF).Unlit(0.75f), _tip.Unlit(0.75f))
            .Speckled(0.12f);
        var cluster = (crystal + crystal.Scaled(0.8f).Turned(0, 0, 30).At(-0.13f, 0, 0).Around(3)).At(0, 0.36f, 0);
        var clusters = cluster.MirroredY() + cluster.Turned(0, 0, 90).Around(4);
        Model Layer(float radius, Color color) =>
            Shape.Icosphere(radius).Roughened(radius * 0.2f, seed: 5).Painted(color.Unlit());

        return (rock + clusters)
            .Filled(Layer(0.4f, _tip), Layer(0.34f, _crystal), Layer(0.2f, Palette.Violet))
            .Shards(5, _rock.Unlit())
            .Turned(-20, 20, 25);
    }
}
