/*
 * Builds the nodes of the splash and scripts them with tweens that run side by side. Build starts
 * the loading of the settings and gives the task to the SplashController, then adds the scenery,
 * sign, melon and gun. The melon's flight ends in Burst, which swaps the whole model for its
 * pieces. Melon and gun do not call each other: they match only through the shared shot time and
 * peak.
 */
using Rangefall.Art.Branding;
using Rangefall.Art.Effects;
using Rangefall.Art.Guns;
using Rangefall.Art.Modelling;
using Rangefall.Art.Sceneries;
using Rangefall.Art.Targets;
using Rangefall.Data.Config;

namespace Rangefall.Game.Flow;

/// <summary>
/// The splash: the game in three seconds. The sign drops in, a melon is thrown, and the gun bursts it.
/// </summary>
public static class SplashScene
{
    public const string Name = "SplashWindow";

    /// <summary>
    /// Both the length of the melon's flight and the delay of the gun's kick, so that the kick and
    /// the burst fall together.
    /// </summary>
    private const float ShotSeconds = 1.25f;
    private const float BurstSpeed = 3.2f;

    private static readonly Vector3 _melonPeak = new(0.5f, 3, 4);

    public static Node[] Build()
    {
        // Begun before any art is built, so that the reading runs beside that work.
        var settings = SplashController.BeginLoading();
        var meadow = Backgrounds.All["Meadow"];
        meadow.SetAtmosphere();
        var camera = new Camera { IsMain = true, FieldOfView = GameSettings.CameraFieldOfView };
        return
        [
            new Node("Camera").At(0, 1.8f, GameSettings.CameraZPos)
                .With(camera, new SplashController { Settings = settings }),
            meadow.Build().Root,
            Sign(),
            Melon(TargetModels.All["Melon"]),
            Gun(GunModels.All["Ranger"]),
        ];
    }

    private static Node Sign() => Logo.Model.ToNode("Logo").At(0, 13, 6).With(new TweenPlayer(sign =>
        sign.MoveTo(new Vector3(0, 7.4f, 6), seconds: 0.8f).Eased(Ease.OutBounce)));

    private static Node Melon(BakedModel model) => model.ToNode("Melon").At(-5, -2, _melonPeak.Z).Scaled(1.25f)
        .With(new TweenPlayer(melon =>
        {
            var from = melon.Position;
            return melon.Animate(ShotSeconds, t =>
            {
                // X runs evenly while Y slows towards the peak, which bends the path into an arc.
                // Halfway, X is -2.25 but Y is already 1.75 of its way from -2 to 3. The linear
                // easing below keeps t even, or the two curves would compound.
                melon.Position = Vector3.Lerp(from, _melonPeak, new Vector3(t, Ease.OutQuad.At(t), t));
                melon.Rotation = Quaternion.Euler(70, 0, 160 * (1 - t));
            }).Eased(Ease.Linear).Then(() => Burst(melon, model));
        }));

    private static void Burst(Node melon, BakedModel model)
    {
        // Only the view is switched off: the juice and the pieces hang from this node and need it
        // alive.
        melon.Require<MeshView>().IsEnabled = false;
        melon.AddChild(TargetEffects.All["JuiceBurst"].ToNode("Juice").Scaled(1.3f));
        foreach (var piece in model.Pieces)
        {
            var node = new Node("Piece") { LocalPosition = piece.Center };
            melon.AddChild(node.With(new MeshView(piece.Mesh)));
            // The goal is measured from the melon's centre, not from the piece's start: 3.2 / 2 =
            // 1.6 local units out.
            var outwards = piece.Center.Normalized;

            // In slow motion, so that the burst is the picture that stays.
            node.MoveLocallyTo(outwards * BurstSpeed / 2, seconds: 2.5f).Eased(Ease.OutExpo);
            node.RotateTo(Quaternion.About(outwards, 75), seconds: 2.5f).Eased(Ease.OutCubic);
        }
    }

    private static Node Gun(BakedGun model)
    {
        var gun = model.Body.ToNode("Gun").At(-0.2f, -1.6f, 1.5f).Scaled(0.8f);
        // The up vector points left, which rolls the gun onto its side while it aims at the peak.
        gun.LookAt(_melonPeak, up: -Vector3.Right);
        return gun.With(new TweenPlayer(node =>
            node.ShakePosition(node.Forward * -0.35f, seconds: 0.25f, swings: 1).After(ShotSeconds)));
    }
}
