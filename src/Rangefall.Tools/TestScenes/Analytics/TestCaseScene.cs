/*
 * Assembles the analytics window around one TestCase. The test and the Gui it draws its button
 * with sit on the same panel, above a backdrop with an explanatory card. The card's figure is not
 * pushed by the test: a Readout fetches it late in each frame.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Tools.ImmediateMode;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tools.TestScenes.Analytics;

/// <summary>The analytics smoke test.</summary>
internal static class TestCaseScene
{
    public const string Id = "TestAnalytics";

    public static Node[] Build(ToolSettings settings)
    {
        var gui = new Gui();
        var test = new TestCase(gui, settings.AnalyticsTestAppKey);
        var card = Skin.Card(ToolSkin.CardWidth,
            ToolSkin.Paragraph(
                "The service has been started with the test key, and a user has signed in and off. "
                + "Each report is a line in the log of the data folder.").Aligned(Align.Stretch),
            Skin.Well(ToolSkin.Fact("Events sent", out var count)).Padded(18, 12).Aligned(Align.Stretch));
        var backdrop = Skin.Backdrop(
            Skin.InkedIcon(Icons.Ranking, 92, Palette.Gold).Anchored(Anchor.TopLeft, 36, -102),
            card.Anchored(Anchor.Top, y: -240));
        var root = TestScene.Root(Id, "Analytics", backdrop, Panel().With(gui, test));
        // Reads EventCount after the frame's other work, so a press shows in the same frame.
        return [root.With(new Readout(() => count.Show(test.EventCount, "N0")))];
    }
}
