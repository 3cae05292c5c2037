/*
 * Builds the controls for choosing and writing as trees of nodes. Each method first makes the
 * nodes that show a state, then gives those same nodes both to the tree and to a Toggle, DropDown
 * or TextField, which shows its state through them. The component goes out to the caller, who
 * reads it or listens to it, while the returned node only has to be placed.
 */
using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Art.Skins;

public static partial class Skin
{
    private const float TabHeight = 56;
    private const float FieldHeight = 56;

    // Wide controls would lurch if they swelled as much as a button does.
    private static readonly ButtonStyle _gentle = new() { HoveredScale = 1.02f, PressedScale = 0.98f };

    private static Sprite FieldPlate => Plates.Framed(16, Color.White, Palette.Ink);

    /// <summary>As a child of a sheet or a card, tabs that stand on its top edge.</summary>
    public static UiNode Tabs(params IEnumerable<Node> tabs) =>
        Row(gap: 4, tabs).Named("Tabs").Padded(36, 0).Anchored(Anchor.TopEdge, y: TabHeight - 3.5f);

    public static UiNode Tab(out Toggle toggle, ToggleGroup group, string key, Icon? icon = null)
    {
        var chosen = Face(Palette.Cream, Palette.Ink, icon?.Color).Stretched();
        // Insets run left, foot, right, top. The unchosen face is 8 lower at its top and ends 3.5
        // above the foot, because Tabs lets the row overlap the sheet's edge by 3.5: only the
        // chosen face covers that edge and seems joined to the sheet. Change both values together.
        var other = Face(Palette.Heather, Color.Hex(0xECE8FF), Color.Hex(0xECE8FF))
            .Stretched(new Insets(0, 3.5f, 0, 8));
        toggle = new Toggle { Group = group, OnMark = chosen, OffMark = other, Style = _gentle };
        // With its pivot at the foot, a tab that swells under the pointer stays standing on the
        // edge.
        return new UiNode(key).Sized(height: TabHeight).Flexible().Pivoted(0.5f, 0)
            .With(other, chosen).Clickable(toggle);

        UiNode Face(Color ground, Color words, Color? sign) =>
            Row(gap: 10, icon is null ? [] : [FlatIcon(icon, 30, sign)])
                .With(Text(key, TextStyles.Label.Sized(27).Bare(words)))
                .Padded(new Insets(14, 0, 14, 6)).Backed(Plates.Tab(ground));
    }

    /// <summary>A switch, green with its knob at the right while it is on.</summary>
    public static UiNode Switch(out Toggle toggle)
    {
        // The sign moves 21 away from the knob's side. With the knob at the right of the 96 wide
        // switch, the check's middle is at 48 - 21 = 27, in the half that the knob leaves free.
        var on = Side(Palette.Green, Anchor.Right, Icons.Check);
        var off = Side(Palette.Locked, Anchor.Left, Icons.Close);
        toggle = new Toggle { OnMark = on, OffMark = off };
        return new UiNode("Switch").Sized(96, 54).With(off, on).Clickable(toggle);

        static UiNode Side(Color color, Anchor knob, Icon sign) => Panel(
            Picture(Plates.Framed(20, color, Palette.Ink)).Stretched(new Insets(2, 8, 2, 6)),
            FlatIcon(sign, 22, Color.White).Anchored(Anchor.Center, x: knob == Anchor.Left ? 21 : -21, y: 1),
            Picture(Plates.RoundButton(Finish.Cream, 48)).Anchored(knob));
    }

    /// <summary>A tile that the player can choose, alone among its group.</summary>
    public static UiNode ChoiceTile(out Toggle toggle, ToggleGroup? group, params IEnumerable<Node> children)
    {
        var frame = Selection();
        toggle = new Toggle { Group = group, OnMark = frame, Style = _gentle };
        return Tile(children).With(frame).Clickable(toggle);
    }

    /// <summary>A field that opens a list of the texts of those keys.</summary>
    public static UiNode DropDown(out DropDown dropDown, float width, params IReadOnlyList<string> keys)
    {
        var style = TextStyles.Heading.Sized(24);
        // Both lists follow the order of the keys, so an index means the same choice in each.
        // ToList matters: the nodes are used twice, and a lazy query would make new ones the
        // second time, leaving the drop-down with nodes that are not on screen.
        var captions = keys.Select(key => Text(key, style, TextAlign.Left).Flexible()).ToList();
        var options = keys.Select(Option).ToList();
        // The pivot at its top edge makes the list hang down from 4 below the field, however many
        // options it has.
        var list = Column(gap: 2, Align.Stretch, options).Padded(8).Backed(FieldPlate).Blocking()
            .Anchored(Anchor.BottomEdge, y: -4).Pivoted(0.5f, 1);
        dropDown = new DropDown
        {
            List = list,
            Options = [.. options.Select(option => option.Require<Toggle>())],
            Captions = captions,
            Style = _gentle,
        };
        return Row(gap: 8, captions).With(FlatIcon(Icons.Unfold, 24), list).Sized(width, FieldHeight).Padded(18, 0)
            .Backed(FieldPlate).Clickable(dropDown);

        // Each option must carry a Toggle, since the drop-down requires one from every node in the
        // list.
        UiNode Option(string key)
        {
            var mark = Picture(Plates.Rounded(10), Palette.Gold).Stretched();
            return Row(gap: 0, mark, Text(key, style, TextAlign.Left).Flexible()).Sized(height: 46).Padded(10, 0)
                .Clickable(new Toggle { OnMark = mark, Style = _gentle });
        }
    }

    /// <summary>A line for the player to write in, with the text of a key as a hint while it is empty.</summary>
    public static UiNode TextField(
        out TextField field, float width, int maxLength, string? hintKey = null, Icon? icon = null)
    {
        var line = Text(out var label, TextStyles.Body.Sized(24), TextAlign.Left).Stretched(new Insets(4, 0));
        var hint = hintKey is null ? null : Text(hintKey, TextStyles.Body.Colored(Palette.Locked), TextAlign.Left);
        // The hint takes the margin of the line, so the first letter written appears where the
        // hint began.
        field = new TextField { Label = label, Placeholder = hint?.Stretched(line.Margin), MaxLength = maxLength };
        // An icon 28 wide, 14 from the right edge, reaches 42 inwards; 46 keeps the text 4 clear
        // of it.
        var room = Panel(hint is null ? [line] : [hint, line]).Stretched(new Insets(14, 0, icon is null ? 14 : 46, 0));
        return new UiNode("Field").Sized(width, FieldHeight).Backed(FieldPlate)
            .With(icon is null ? [room] : [room, FlatIcon(icon, 28).Anchored(Anchor.Right, -14)]).With(field);
    }
}
