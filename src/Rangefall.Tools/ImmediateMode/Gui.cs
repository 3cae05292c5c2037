using Rangefall.Art.Skins;

namespace Rangefall.Tools.ImmediateMode;

/// <summary>
/// Labels and buttons that are there for as long as they are asked for in every frame. Their rectangles are counted
/// from the top left of the screen, and each is known again by its place in the order of the calls.
/// </summary>
public sealed class Gui : Component
{
    // Larger letters would spill over the lip of the skin's buttons.
    private const float LargestLetterShare = 0.6f;

    private readonly List<Slot> _labels = [];
    private readonly List<Slot> _buttons = [];
    private int _labelsAsked;
    private int _buttonsAsked;

    public void Label(Rect rect, string text, float fontSize)
    {
        if (_labelsAsked == _labels.Count)
        {
            var node = Skin.Text(out var label, TextStyles.Label.Sized(fontSize), TextAlign.Left);
            _labels.Add(new Slot(Node.AddChild(node), label));
        }

        _labels[_labelsAsked++].Show(rect, text, fontSize);
    }

    /// <summary>Whether the button was clicked in this frame.</summary>
    public bool Button(Rect rect, string text, float fontSize)
    {
        if (_buttonsAsked == _buttons.Count)
        {
            _buttons.Add(NewButton(new ButtonSize(rect.Height, LeastWidth: 0, TextStyles.Button.Sized(fontSize))));
        }

        var slot = _buttons[_buttonsAsked++];
        slot.Show(rect, text, MathF.Min(fontSize, rect.Height * LargestLetterShare));
        return slot.WasClicked;
    }

    protected override void OnLateFrame()
    {
        EndFrame(_labels, ref _labelsAsked);
        EndFrame(_buttons, ref _buttonsAsked);
    }

    private static void EndFrame(List<Slot> slots, ref int asked)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            (slots[i].Node.IsShown, slots[i].WasClicked) = (i < asked, false);
        }

        asked = 0;
    }

    private Slot NewButton(ButtonSize size)
    {
        var words = Skin.Text(out var label, Skin.StyleOn(Finish.Cream, size)).Stretched(new Insets(16, 9, 16, 3));
        var slot = new Slot(Node.AddChild(Skin.ButtonOf(Finish.Cream, size, onClick: null, words)), label);
        slot.Node.Require<Button>().Clicked += () => slot.WasClicked = true;
        return slot;
    }

    private sealed record Slot(UiNode Node, Label Words)
    {
        public bool WasClicked { get; set; }

        public void Show(Rect rect, string text, float fontSize)
        {
            // What would run off the screen is narrowed, so that it keeps its rounded end.
            var width = MathF.Min(rect.Width, Screen.Width - Skin.ScreenMargin - rect.X);
            Node.Sized(width, rect.Height).Anchored(Anchor.TopLeft, rect.X, -rect.Y);
            (Words.Text, Words.IsRich) = (text, false);
            if (Words.Style.Size != fontSize)
            {
                Words.Style = Words.Style.Sized(fontSize);
            }
        }
    }
}
