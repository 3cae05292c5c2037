using Rangefall.Art.Sceneries;
using Rangefall.Data.Config;
using Rangefall.Game;
using Rangefall.Game.Targets;

namespace Rangefall.BattleView.Backgrounds;

/// <summary>The scenes that stand behind the home screen and the battles.</summary>
public static class BackgroundScenes
{
    public const string Meadow = GameSettings.DefaultBackgroundName;
    public const string Harbour = "Background2";
    public const string Canyon = "Background4";

    // The ground ends where the scenery's does, so that a missed clay falls on past it.
    private static readonly Vector3 _groundSize = new(80, 4, 24);

    public static void Register()
    {
        SceneLoader.Register(Meadow, BuildMeadow);
        SceneLoader.Register(Harbour, BuildHarbour);
        SceneLoader.Register(Canyon, BuildCanyon);
    }

    private static Node[] BuildMeadow()
    {
        var scenery = Art.Sceneries.Backgrounds.All[nameof(Meadow)];
        var (root, sun, _) = scenery.Build();
        sun.With(EndlessDay(sun, scenery));
        return Scene(root, scenery, id: 301, extraDamagePercent: 15);
    }

    private static Node[] BuildHarbour()
    {
        var scenery = Art.Sceneries.Backgrounds.All[nameof(Harbour)];
        var root = scenery.Build().Root.With(scenery.SearchLights.Select(SearchLight));
        return Scene(root, scenery, id: 302, extraShootSpeedPercent: 20);
    }

    private static Node[] BuildCanyon()
    {
        var scenery = Art.Sceneries.Backgrounds.All[nameof(Canyon)];
        return Scene(scenery.Build().Root, scenery, id: 303, extraClipSize: 4);
    }

    private static Node[] Scene(
        Node root,
        Scenery scenery,
        int id,
        int extraDamagePercent = 0,
        int extraShootSpeedPercent = 0,
        int extraClipSize = 0)
    {
        var ground = Ground();
        var settings = new BackgroundSceneController
        {
            SceneId = id,
            Bottom = ground,
            SkyMat = scenery.NewSky(),
            Ambient = scenery.Light.Ambient,
            Fog = scenery.Fog,
            ShadowTint = scenery.ShadowTint,
            ExtraDamagePercent = extraDamagePercent,
            ExtraShootSpeedPercent = extraShootSpeedPercent,
            ExtraClipSize = extraClipSize,
        };
        return [root.With(settings, new BackgroundViewController()), ground];
    }

    private static Node Ground() => new Node("Ground") { Tag = Tags.Ground, Layer = Layers.Background }
        .At(0, Stage.GroundY, 0)
        .With(new BoxCollider { Size = _groundSize, Center = Vector3.Up * (-_groundSize.Y / 2) })
        .With(new DestroyItemAndHurt());

    /// <summary>Each has its own pace, and every other one sets out from the far side, so that they cross.</summary>
    private static Node SearchLight(MovingPart beam, int index) => beam.Build().With(new SearchLightController
    {
        MoveSpeed = 1.5f + index * 0.45f,
        SearchPosition = new Vector3(index % 2 == 0 ? -5 : 1, 12, 5),
    });

    /// <summary>
    /// A sun that crosses the sky from left to right in an hour and a half and then stays. Its circle is sunk, so that
    /// it is down while it still shines from high up, and its night runs backwards, so that it never gets any lower.
    /// </summary>
    private static SunController EndlessDay(Node sun, Scenery scenery)
    {
        const float DegreesPerSecond = 0.016f;
        var center = Vector3.Up * (1 - sun.LocalPosition.Y);
        sun.LocalPosition += center;
        return new SunController
        {
            IsSun = true,
            OriginalPoint = center,
            DownPointY = 0,
            DayRotateSpeed = -DegreesPerSecond,
            NightRotateSpeed = DegreesPerSecond,
            MinIntensity = 1,
            MaxIntensity = 1.04f,
            DayNightColor = Gradient.Even(scenery.Light.Ambient.Above, scenery.Light.Ambient.Above.Lighter(0.05f)),
        };
    }
}
