namespace Rangefall.Engine.Ui;

/// <summary>
/// One line of text that the player edits. A click begins the edit; Enter, Esc or a click elsewhere ends it.
/// </summary>
public sealed partial class TextField : Control
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;

    private static TextField? _focused;

    private readonly UiNode _caretMark = new UiNode("Caret").Anchored(Anchor.Center).Hidden();
    private string _text = "";
    private int _caret;
    private float _blinkStart;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player ends an edit, but not when the field is hidden in the middle of one.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text as it was typed, never as markup. A long one is cut off at the label's parent.</summary>
    public required Label Label { get; init; }

    /// <summary>What is shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; init; } = 64;

    public string Text { get => _text; set => Replace(value, caret: value.Length); }

    public bool IsFocused => _focused == this;

    /// <summary>Ends the edit that is going on, unless it is that control's.</summary>
    internal static void EndEditOutside(Control? control)
    {
        if (_focused is { } edited && edited != control)
        {
            edited.Focus(false);
            edited.EditEnded?.Invoke(edited.Text);
        }
    }

    internal override void OnPointerUp(Vector2 point, bool isClick)
    {
        if (isClick)
        {
            _caret = Label.IndexAt(Label.Node.FromScreen(point) ?? default);
            Focus(true);
        }
    }

    protected override void OnCreate()
    {
        Label.IsRich = false;
        (Label.Node.Parent as UiNode)?.ClipsChildren = true;
        Label.Node.AddChild(_caretMark.With(new Image { Color = Label.Style.Color }));
        Show();
    }

    // Late, so that the Esc that ends an edit has rested for everyone else and does not also close the window.
    protected override void OnLateFrame()
    {
        if (!IsFocused)
        {
            return;
        }

        Insert(Input.TypedText);
        foreach (var key in Input.Keys)
        {
            Handle(key);
        }

        _caretMark.Opacity = (Time.RealNow - _blinkStart) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        if (IsFocused && !IsUsable)
        {
            Focus(false);
        }
    }

    protected override void OnDisable()
    {
        if (IsFocused)
        {
            Focus(false);
        }
    }

    private void Focus(bool isFocused)
    {
        (_focused, Input.IsTyping) = (isFocused ? this : null, isFocused);
        Show();
    }

    private void Replace(string text, int caret)
    {
        var isChanged = text != _text;
        (_text, _caret) = (text, caret);
        if (Node is not null)
        {
            Show();
        }

        if (isChanged)
        {
            Changed?.Invoke(text);
        }
    }

    private void Show()
    {
        Label.Text = _text;
        Placeholder?.IsShown = _text.Length == 0 && !IsFocused;
        (_caretMark.IsShown, _blinkStart) = (IsFocused, Time.RealNow);

        var (caret, room) = (Label.CaretAt(IsFocused ? _caret : 0), Label.Node.Rect);
        (_caretMark.Size, _caretMark.AnchoredPosition) = (new(CaretWidth, caret.Height), caret.Center - room.Center);

        // A text too long for the field slides, to keep the caret in view.
        Label.Node.AnchoredPosition = new Vector2(room.Clamp(caret.Center).X - caret.X, 0);
    }
}
