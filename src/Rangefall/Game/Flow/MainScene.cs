/*
 * Lists the nodes of the main scene. The builders hand each other what they make through out
 * variables: the camera goes to the view wrapper, the wrapper to the hints and the GameController,
 * and the window root to the WindowManager. The list is evaluated from top to bottom, so a maker
 * must stay above its users.
 */
using Rangefall.BattleView;
using Rangefall.BattleView.Hints;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Levels;
using Rangefall.Menus.SceneMap;
using Rangefall.Services;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Game.Flow;

/// <summary>The scene that lives for the whole run: the camera, the managers, and the root of every window.</summary>
public static class MainScene
{
    public const string Name = "Game";

    /// <summary>
    /// With no opening, GameController opens the home screen.
    /// </summary>
    public static Node[] Build() => Build(opening: null);

    /// <param name="opening">What the run opens with, in place of the home screen.</param>
    public static Node[] Build(Action? opening) =>
    [
        SoundSetup.BuildManager(),
        MainCamera(out var camera),
        Pools.Build(),
        ScreenCanvas(DrawOrder.Home).Named("Windows").As(out var uiRoot),
        ViewWrapperScene.Build(camera, out var wrapper),
        HintScene.Build(wrapper.GunPosition),
        new Node("Managers").With(
            new GameController { ViewWrapper = wrapper, Opening = opening }, new WindowManager { UIRoot = uiRoot }),
        OnlineServices.BuildManagers(),
        new Node("Battle").With(new ProgressManager(), new ItemGenerator(), new BackgroundSceneManager()),
    ];

    private static Node MainCamera(out Camera camera)
    {
        camera = new Camera { IsMain = true, Order = DrawOrder.World, Layers = Layers.World };
        // Shakes are looked up by the names in CameraShakes, so a new name there needs a preset
        // here.
        var rig = new CameraRig
        {
            Camera = camera,
            Presets =
            {
                [CameraShakes.BombShake] = new(Seconds: 0.9f, Strength: new(0.7f, 0.5f), Swings: 14, new(0, 0, 2.5f)),
                [CameraShakes.GrenadeShake] = new(Seconds: 0.5f, Strength: new(0.35f, 0.3f), Swings: 9, new(0, 0, 1)),
            },
        };
        // GameController.OnCreate replaces the Z of -10 with one calculated for the screen.
        return new Node("Camera").At(0, 1.8f, -10).With(camera, rig, new Glow { IsEnabled = false });
    }
}
