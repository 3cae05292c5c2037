using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Game.Flow;

/// <summary>The scene that lives for the whole run: the camera, the managers, and the root of every window.</summary>
public static class MainScene
{
    public const string Name = "Game";

    public static Node[] Build() =>
    [
        SoundSetup.BuildManager(),
        new Node("Camera").At(0, 1.8f, -10).With(new Camera { IsMain = true, Order = DrawOrder.World }),
        ScreenCanvas(DrawOrder.Home).Named("Windows").As(out var uiRoot),
        new Node("Managers").With(new GameController(), new WindowManager { UIRoot = uiRoot }),
    ];
}
