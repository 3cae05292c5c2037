/*
 * Lays out the card for CodeTest and wires the two together: buttons call its methods, while it
 * reads the number field and writes the status label. The gold counter beside the card shows the
 * effect of each action.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tools.TestScenes.Gold;

/// <summary>The gold and save panel.</summary>
internal static class CodeTestScene
{
    public const string Id = "TestCode";

    /// <summary>
    /// Enough for the longest int, -2147483648, which has 11 characters with its sign.
    /// </summary>
    private const int LongestNumber = 11;

    public static Node[] Build()
    {
        // Made before the card, whose buttons bind to its methods; the field and label it needs
        // exist only once the card is built.
        var test = new CodeTest();
        var card = Skin.Card(ToolSkin.CardWidth,
            ToolSkin.Paragraph("Type a number, then choose what to do with it.").Aligned(Align.Stretch),
            Skin.TextField(out var field, width: 300, LongestNumber).Named("Number"),
            Choice("An attribute's key, such as 2", Finish.Teal, "Upgrade", test.TestUpgradeLevel),
            Choice("An item's id, such as 1002", Finish.Gold, "Buy", test.BuyItem),
            Choice("A gun's id, for the first slot", Finish.Violet, "Equip", test.EquipSlot),
            ToolSkin.Report(out var status, height: 96),
            ToolSkin.Button(Finish.Green, "Save", test.SaveData, ButtonSize.Large));
        (test.InputField1, test.Status, status.Text) = (field, status, "The result will show here.");
        return [TestScene.Root(Id, "Gold and save", Skin.Backdrop(card), GoldCounter.Build()).With(test)];
    }

    private static UiNode Choice(string hint, Finish finish, string words, Action onClick) => Row(
        gap: 12,
        Skin.Literal(hint, TextStyles.Body.Colored(Palette.Cocoa), TextAlign.Left).Flexible(),
        ToolSkin.Button(finish, words, onClick)).Aligned(Align.Stretch);
}
