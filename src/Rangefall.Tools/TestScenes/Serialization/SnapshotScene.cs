/*
 * Shows a SnapshotStage above a sheet with its three buttons and the names its script's references
 * lead to. Readouts refresh the status and those names late in each frame, so the effect of a
 * shuffle or load is seen directly. After a load the saved references name their nodes again,
 * while "Never saved" reads "none".
 */
using Rangefall.Art.Skins;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tools.TestScenes.Serialization;

/// <summary>The serialisation test: the stage, and what its script refers to.</summary>
internal static class SnapshotScene
{
    public const string Id = "TestSerialization";

    public static Node[] Build()
    {
        var stage = new SnapshotStage();
        var sheet = Skin.Sheet(height: 370,
            Skin.Text(out var status, TextStyles.Body),
            Skin.Well(
                Reference("Single reference", () => stage.Script.someNode),
                Reference("First of the array", () => stage.Script.testClassArray[0]?.go),
                Reference("Second of the array", () => stage.Script.testClassArray[1]?.go),
                Reference("Never saved", () => stage.Script.TransformThatWontBeSaved)).Padded(18, 14),
            Row(gap: 14,
                ToolSkin.Button(Finish.Green, "Save", stage.Save).Flexible(),
                ToolSkin.Button(Finish.Cream, "Shuffle", stage.Shuffle).Flexible(),
                ToolSkin.Button(Finish.Violet, "Load", stage.Load).Flexible()));
        return
        [
            new Node("Stage").At(0, 3.6f, 4).With(stage),
            TestScene.Root(Id, "Serialisation", Panel().Blocking(), sheet.Padded(28).Justified(Align.Center))
                .With(new Readout(() => status.Text = stage.Status)),
        ];
    }

    /// <summary>
    /// Takes a function rather than a node, because loading replaces the script and its targets. A
    /// reference that is null or leads to a destroyed node reads "none".
    /// </summary>
    private static UiNode Reference(string name, Func<Node?> read) => ToolSkin.Fact(name, out var value)
        .With(new Readout(() => value.Text = read() is { IsDestroyed: false } node ? node.Name : "none"));
}
