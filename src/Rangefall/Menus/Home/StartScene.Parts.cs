using Rangefall.Art.Sounds;
using Rangefall.Foundation.Sound;
using Rangefall.Game;
using Rangefall.Game.Targets;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Home;

public static partial class StartScene
{
    private const float CameraY = 1.8f;
    private const float CameraZ = -10.05f;

    // The screen's height over twice the tangent of half the field of view.
    private const float FocalLength = 988;

    /// <summary>Something that stands up to any number of shots.</summary>
    private static Node Shootable(string name, Vector3 place, Collider collider, params IEnumerable<Node> looks) =>
        Stand(new Node(name) { Tag = Tags.Item, Layer = Layers.Item }, place, looks)
            .With(collider, new HittedController { Invincible = true, HitClip = MaterialSounds.WoodHit[0] });

    // The root turns its +z to the camera, for the holes; the looks are turned back. An arrow that leaves a body lets
    // it fall, which frozen axes prevent.
    private static Node Stand(Node root, Vector3 place, params IEnumerable<Node> looks) =>
        root.At(place).Turned(0, 180, 0)
            .With(new Body { IsKinematic = true, FrozenPosition = Axes.All, FrozenRotation = Axes.All })
            .With(SoundSetup.Source())
            .With(TurnedBack(looks));

    private static Node TurnedBack(params IEnumerable<Node> looks) => new Node("Looks").Turned(0, 180, 0).With(looks);

    /// <summary>Lettering in the world, which at that depth is as large and as sharp as on the screen.</summary>
    private static Node Lettering(float z, UiNode content) =>
        new Node("Lettering").With(WorldCanvas(PixelsPerUnit(z), content));

    private static float PixelsPerUnit(float z) => FocalLength / (z - CameraZ);

    private static TweenPlayer Shake(Node looks, float degrees) =>
        new(_ => looks.ShakeRotation(new(0, 0, degrees), 0.5f, swings: 4)) { PlaysOnEnable = false };
}
