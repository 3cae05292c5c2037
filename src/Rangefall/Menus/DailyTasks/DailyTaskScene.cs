/*
 * Builds the daily task card and the template for its rows. Build makes an empty column and shares
 * it between the card and the controller, which fills it with rows made by TaskRow. Each row has
 * its task's number, name, description and progress on the left and its prize on the right.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Labels;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.DailyTasks;

/// <summary>The daily tasks: a card with a row for each, and a way to draw others.</summary>
public static class DailyTaskScene
{
    /// <summary>
    /// The usual least width is dropped, so that the claim button can take the width given to it in
    /// TaskRow.
    /// </summary>
    private static readonly ButtonSize _prizeSize = ButtonSize.Medium with { LeastWidth = 0 };

    public static Node[] Build()
    {
        var tasks = Column(gap: 10, Align.Stretch).Aligned(Align.Stretch);
        // Comes before the card, whose close and swap buttons call its methods.
        var window = new DailyTaskController { Parent = tasks, ItemPrefab = new Template("Task", TaskRow) };
        var card = Skin.Card(
            width: 568,
            Skin.Title("DailyTask_title"),
            Skin.CloseButton(window.OnBack),
            tasks,
            Column(
                gap: 4,
                Skin.TextButton(Finish.Cream, ButtonSize.Small, "DailyTask_swap", window.ForceRefresh, Icons.Restart),
                Skin.Text("DailyTask_swap_des", TextStyles.Caption.Sized(17)).AtMost(500)));
        var content = Skin.Dimmer(card.Anchored(Anchor.Center, y: -36));
        return [WindowScene.Root(WindowIds.DailyTask, DrawOrder.Menu, window, content).Animated(card)];
    }

    private static UiNode TaskRow()
    {
        var place = Stack(Skin.Text(out var number, TextStyles.Label.Sized(24))).Sized(40, 40)
            .Backed(Plates.Framed(20, Palette.Violet, Palette.Ink));
        var goal = Column(
            gap: 3,
            Align.Stretch,
            Row(gap: 8, place, Skin.Text(out var name, TextStyles.Heading.Sized(27), TextAlign.Left).Flexible()),
            Skin.Paragraph(out var description, TextStyles.Body.Sized(18), TextAlign.Left).Sized(height: 48),
            Skin.Gauge(out var bar, Palette.DeepTeal, Palette.Teal, height: 28)
                .With(Skin.Text(out var progress, TextStyles.Label.Sized(18)).Anchored(Anchor.Center)));
        var prize = NumberLabelTemplates.Build(out var label, _prizeSize.Style.Sized(26));
        // The click handler is left out because the row that handles it needs this button first;
        // it is attached below, once both exist.
        var claim = Skin.ButtonOf(Finish.Green, _prizeSize, onClick: null, prize).Named("Rwd_receive").Sized(136)
            .Having(out Button button);
        var row = new DailyTaskItemController
        {
            Number = number,
            Name = name,
            Description = description,
            ProgressText = progress,
            ProgressBar = bar,
            ReceiveButton = button,
            NumberController = label,
        };
        button.Clicked += row.OnReceive;
        // The hollow is 146 wide around a button of 136, which leaves 5 on each side. It belongs
        // to the tile and not to the button, so it still frames the prize when the button's image
        // is switched off.
        var hollow = Skin.Showcase(Palette.Gold, claim.Anchored(Anchor.Center, y: -3)).Sized(146, 122);
        return Skin.Tile(Row(gap: 14, goal.Flexible(), hollow).Padded(new Insets(8, 4, 2, 2))).With(row);
    }
}
