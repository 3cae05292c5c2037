/*
 * Builds one node tree that keeps the engine and renderer under a steady load. Build joins the
 * scenery, a HUD, a camera, thrown bodies and particle fountains. After that the scene runs
 * itself: Rethrower sends fallen bodies up again in the physics step, and Commotion shakes the
 * camera and changes the score in each frame. Positions and speeds come from Rand, so they vary
 * within fixed ranges.
 */
using Rangefall.Art;
using Rangefall.Art.Sceneries;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Art.Targets;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Bench;

/// <summary>The meadow through a shaking camera, with 150 bodies in the air, 1,000 particles and a HUD.</summary>
internal static class StressScene
{
    private const int Bodies = 150;
    private const int Emitters = 10;
    private const int ParticlesPerEmitter = 100;
    private const float TargetPlane = 6;

    // In a battle most of what flies is pieces.
    private const int BodiesPerWholeMelon = 10;

    public static Node Build()
    {
        var meadow = Backgrounds.All["Meadow"];
        meadow.SetAtmosphere();
        var camera = new Camera { FieldOfView = 59.745f };
        // The HUD has to be built first, because it hands out the score label that Commotion is
        // given in the next call.
        return new Node("Stress")
            .With(meadow.Build().Root, Hud(out var score))
            .With(new Node("Camera").At(0, 4.5f, -10.047f).With(camera, new Commotion(camera, score)))
            .With(Enumerable.Range(0, Bodies).Select(Thrown))
            .With(Enumerable.Range(0, Emitters).Select(Fountain));
    }

    private static Node Thrown(int index)
    {
        var melon = TargetModels.All["Melon"];
        // Indices 0, 10, 20 and so on are whole, which makes 15 melons and 135 pieces out of 150
        // bodies.
        var isWhole = index % BodiesPerWholeMelon == 0;
        // The same Body goes to the node and to its Rethrower, which sets its speed. With Z
        // frozen, it stays in the plane it starts in: 6, 7 or 8, by index % 3.
        var body = new Body { FrozenPosition = Axes.Z };
        return new Node("Thrown").At(Rand.Range(-4f, 4f), Rand.Range(-2f, 12f), TargetPlane + index % 3).With(
            new MeshView(isWhole ? melon.Mesh : melon.Pieces[index % melon.Pieces.Count].Mesh),
            new SphereCollider { Radius = isWhole ? 0.5f : 0.15f },
            body,
            new Rethrower(body));
    }

    /// <summary>
    /// The ten stand at heights from 0 to 10.8, one unit nearer the camera than the nearest bodies.
    /// Even indices blend additively and odd ones do not, so both ways of blending are under load.
    /// </summary>
    private static Node Fountain(int index) => new Node("Fountain")
        .At(Rand.Range(-3f, 3f), index * 1.2f, TargetPlane - 1)
        .With(new ParticleEmitter(new ParticleEffect(Icons.Sparkle.Flat(size: 32))
        {
            Rate = ParticlesPerEmitter,
            Speed = new Between(1, 4),
            Size = new Between(0.15f, 0.5f),
            Colors = Gradient.Even(Palette.Gold, Palette.Juice),
            IsAdditive = index % 2 == 0,
        }));

    private static UiNode Hud(out Label score) => ScreenCanvas(
        order: 1,
        Row(gap: 4, Enumerable.Range(0, 3).Select(_ => Skin.InkedIcon(Icons.Heart, size: 44)))
            .Anchored(Anchor.TopLeft, 16, -20),
        Column(
                gap: 8,
                Skin.Text(out score, TextStyles.Score),
                Skin.Pill(Skin.Literal("Best 3,150", TextStyles.Note)),
                Skin.Gauge(out _, Palette.Gold).Sized(width: 260))
            .Anchored(Anchor.Top, 0, -12),
        Skin.RoundButton(Icons.Pause, null).Anchored(Anchor.TopRight, -16, -16),
        Skin.DarkPanel(Skin.Literal("8 / 96", TextStyles.Popup)).Anchored(Anchor.BottomLeft, 16, 70),
        Row(gap: 12, Skin.RoundButton(Icons.Grenade, null), Skin.RoundButton(Icons.Restart, null, size: 84))
            .Anchored(Anchor.BottomRight, -16, 70));

    private sealed class Rethrower(Body body) : Component
    {
        protected override void OnPhysicsStep()
        {
            // Bodies start as low as -2, so one that begins below the ground is thrown up in the
            // same way as one that has fallen.
            if (Node.Position.Y < Stage.GroundY)
            {
                // X is drawn anew, Y is put back on the ground and Z is kept, so the body stays in
                // its own plane.
                Node.At(Rand.Range(-4f, 4f), Stage.GroundY, Node.Position.Z);
                // Aims sideways at the middle: from X = 3 the speed is -1, which would reach X = 0
                // after three seconds. This keeps the bodies from drifting out of view.
                body.Velocity = new Vector3(-Node.Position.X / 3, Rand.Range(12f, 19f), 0);
                body.AngularVelocity = Rand.InsideUnitSphere * 5;
            }
        }
    }

    private sealed class Commotion(Camera camera, Label score) : Component
    {
        protected override void OnFrame()
        {
            camera.Shake = new ViewShake(Rand.InsideUnitCircle * 6, Rand.Range(-0.3f, 0.3f));
            // The number differs in each frame, so the label never shows the same text twice
            // running.
            score.Show(Time.Frame * 10);
        }
    }
}
