/*
 * Puts a Demo and its Gui on a panel inside a window of its own. It calls WindowScene.Root
 * directly, because the header's button has to run the demo's CloseScene.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Foundation.Windows;
using Rangefall.Tools.ImmediateMode;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tools.TestScenes.AntiAddiction;

/// <summary>The anti-addiction panel.</summary>
internal static class DemoScene
{
    public const string Id = "TestRealNamePlugein";

    public static Node[] Build()
    {
        var gui = new Gui();
        var demo = new Demo(gui);
        // The dark plate behind the line where Demo shows its last answer.
        var answer = Picture(Plates.Rounded(16), Palette.Ink.WithAlpha(0.6f)).Sized(572, 62)
            .Anchored(Anchor.Top, y: -94);
        var root = WindowScene.Root(Id, DrawOrder.Menu, new TestSceneController(), Skin.Backdrop(answer))
            .With(ToolSkin.Header("Anti-addiction", demo.CloseScene), Panel().With(gui, demo));
        return [root];
    }
}
