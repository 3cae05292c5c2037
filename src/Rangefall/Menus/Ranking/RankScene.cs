/*
 * Builds the ranking window's nodes and hands them to a LeaderBoardWindowController. Build makes
 * the controls first, because the controller takes them as required properties, and the header
 * afterwards, because its back button calls the controller. BoardRow serves both as the template
 * for the list and as the player's own row, so the two share one layout.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Armory.Summaries;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Ranking;

/// <summary>The ranking window: the player's name and the period, above a sheet with a tab for each mode.</summary>
public static class RankScene
{
    private const float RowHeight = 80;

    // More than a name may have, so that the window can say why it stops.
    private const int FieldLength = 64;

    public static Node[] Build()
    {
        var modes = new ToggleGroup();
        var tabs = Skin.Tabs(
            Skin.Tab(out var classic, modes, "Game_mode1"),
            Skin.Tab(out var timing, modes, "Game_mode2"),
            Skin.Tab(out var skeet, modes, "Game_mode3"));
        // Agrees with the controller's starting mode. The controller does not exist yet, so this
        // cannot reach its handlers and load a board.
        classic.IsOn = true;

        // The list, both notices and the spinner share one area. Only the empty notice starts
        // hidden, so the window opens with the loading notice and the spinner over a list without
        // rows.
        var board = new UiNode().Flexible().With(
            Skin.List(Column(gap: 6, Align.Stretch).As(out var rows)).Named("Board").Stretched(new Insets(-10, 0))
                .Having(out ScrollView scroll),
            Notice(Icons.Ranking, "Rank_loading").As(out var prompt),
            Notice(Icons.Trophy, "Rank_empty").As(out var emptyPrompt).Hidden(),
            Spinner().As(out var waiting).Anchored(Anchor.Bottom, y: 12));
        // The note and the row lie on top of each other, and the row starts hidden, so the player
        // is shown as unranked at first. The plate is 100 high and the row is inset by 10 on each
        // side, which leaves it its 80.
        var ownPlace = new UiNode().Sized(height: RowHeight + 20).Backed(Plates.Rounded(26), Palette.Dusk).With(
            Skin.Paragraph("Rank_unranked", TextStyles.Note.Sized(22)).Stretched(12).As(out var selfPrompt),
            BoardRow().Named("OwnRow").Stretched(10).Having(out LeaderBoardItemController self).Hidden());
        var choices = Row(
            gap: 12,
            Skin.TextField(out var name, width: 318, FieldLength, icon: Icons.Pencil).Named("Nickname"),
            Skin.DropDown(out var periods, width: 230, "Rank_today", "Rank_week", "Rank_history").Named("Period"));

        var comparison = GunComparison.Build(out var gunPanel);
        var window = new LeaderBoardWindowController
        {
            ClassicToggle = classic,
            TimingToggle = timing,
            SkeetToggle = skeet,
            DateList = periods,
            InputNameField = name,
            ScrollController = scroll,
            Parent = rows,
            ItemPrefab = new Template("RankItem", BoardRow),
            Prompt = prompt,
            EmptyPrompt = emptyPrompt,
            WaitingPanel = waiting,
            SelfItem = self,
            SelfPanel = self.Node,
            SelfPrompt = selfPrompt,
            GunInfoPanel = gunPanel,
        };
        var content = Skin.Backdrop(
            Skin.MenuHeader("BU_rank", window.OnBack),
            choices.Anchored(Anchor.Top, y: -180),
            Skin.Sheet(height: 826, tabs, board, ownPlace));
        return [WindowScene.Root(WindowIds.RankWindow, DrawOrder.Menu, window, content, comparison).Animated(board)];
    }

    private static UiNode BoardRow()
    {
        var medal = Picture(Plates.Framed(24, Color.White, Palette.Ink), Color.Clear).Sized(48, 48);
        // The gun's picture and click are null here and are reached later through the controller's
        // GunIcon and GunButton. Rich text is off for the name, so tags in a nickname show as
        // typed.
        var row = Row(
            gap: 10,
            Stack(medal, Skin.Text(out var rank, TextStyles.Heading.Sized(28))).Sized(60),
            Skin.Text(out var name, TextStyles.Body.Sized(24), TextAlign.Left).Flexible(),
            Skin.Showcase(Palette.Cobalt, Picture(null).Having(out Image gun).Stretched(2)).Named("Gun").Sized(104, 56)
                .Clickable(onClick: null).Having(out Button gunButton),
            Skin.Text(out var score, TextStyles.Heading, TextAlign.Right).Sized(116));
        (name.IsRich, gun.KeepsAspect) = (false, true);
        // The plate must be in place before the controller is made, since Bg takes the Image that
        // the row then carries.
        row.Sized(height: RowHeight).Padded(new Insets(10, 5, 18, 0)).Backed(Plates.Tile);
        return row.With(new LeaderBoardItemController
        {
            Rank = rank,
            Medal = medal.Require<Image>(),
            Name = name,
            Score = score,
            GunIcon = gun,
            GunButton = gunButton,
            Bg = row.Require<Image>(),
        });
    }

    private static UiNode Notice(Icon icon, string key) => Column(
        gap: 12,
        Skin.FlatIcon(icon, 120, Palette.Biscuit),
        Skin.Paragraph(key, TextStyles.Caption.Sized(24)).Sized(460)).Anchored(Anchor.Center);

    /// <summary>
    /// Runs in real time, so it keeps turning even when game time is slowed or stopped.
    /// </summary>
    private static UiNode Spinner() => Stack(
        Picture(Plates.Disc(72), Palette.Ink.WithAlpha(0.8f)),
        Skin.FlatIcon(Icons.Aim, 52, Color.White)
            .With(new TweenPlayer(node => node.Spin(-Vector3.Forward, seconds: 1.2f).InRealTime()))).Named("Spinner");
}
