/*
 * Hangs a crate in the air and lets two buttons act on its spin. The same Body is on the crate, is
 * halted by "Stop" and is read by the Readout, while "Add torque" goes through the testtorque
 * component on the crate's node.
 */
using Rangefall.Art.Skins;
using Rangefall.Art.Targets;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tools.TestScenes.Torque;

/// <summary>The torque test: a weightless crate, and its spin in figures.</summary>
internal static class TorqueScene
{
    public const string Id = "TestTorque";

    public static Node[] Build()
    {
        var model = TargetModels.All["Crate"];
        // Without gravity the crate stays in view, with nothing to stand on.
        var body = new Body { UsesGravity = false };
        var test = new testtorque { Torque = new(20, 80, 0) };
        var sheet = Skin.Sheet(height: 330,
            ToolSkin.Paragraph("Each press twists the crate for one physics step."),
            Skin.Well(ToolSkin.Fact("Torque", out var torque), ToolSkin.Fact("Spin, in rad/s", out var spin))
                .Padded(18, 14),
            Row(gap: 14,
                ToolSkin.Button(Finish.Cream, "Stop", () => body.AngularVelocity = default, ButtonSize.Large),
                ToolSkin.Button(Finish.Green, "Add torque", test.AddTorque, ButtonSize.Large).Flexible()));
        // Written once, as "20, 80, 0", since the scene never changes the torque; the spin is the
        // length of the angular velocity and is refreshed each frame.
        torque.Text = $"{test.Torque.X}, {test.Torque.Y}, {test.Torque.Z}";
        return
        [
            TestScene.Root(Id, "Torque", Panel().Blocking(), sheet.Padded(28).Justified(Align.Center))
                .With(new Readout(() => spin.Show($"{body.AngularVelocity.Length():0.00}"))),
            model.ToNode("Crate").At(0, 3.4f, 4).Turned(-15, 25, 0).Scaled(2)
                .With(body, new HullCollider(model.Mesh), test),
        ];
    }
}
