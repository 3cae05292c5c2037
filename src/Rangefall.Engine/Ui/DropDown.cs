namespace Rangefall.Engine.Ui;

/// <summary>A button that shows the chosen one of a few options, and opens a list of them all.</summary>
public sealed class DropDown : Button
{
    private static DropDown? _open;
    private Canvas? _listCanvas;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>What opens: it holds the options, and is drawn over the rest of the window.</summary>
    public required UiNode List { get; init; }

    public required IReadOnlyList<Toggle> Options { get; init; }

    /// <summary>What the closed button shows for each option.</summary>
    public required IReadOnlyList<Node> Captions { get; init; }

    public int Index
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowChoice();
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnCreate()
    {
        Close();
        _listCanvas = List.Add(new Canvas());

        // A click anywhere else closes the list, and does nothing more.
        var outside = new UiNode("Outside").Stretched(-Screen.Height).With(new Button { Style = ButtonStyle.Still });
        List.AddChild(outside.OnClick(Close)).SiblingIndex = 0;

        var group = new ToggleGroup();
        foreach (var (index, option) in Options.Index())
        {
            option.Group = group;
            option.Clicked += () =>
            {
                Close();
                Index = index;
            };
        }

        ShowChoice();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>
    /// An open list takes the Esc of this frame for itself, before anyone else hears it, and closes: the window beneath
    /// stays.
    /// </summary>
    internal static void TakeEscape()
    {
        if (_open is { } open && Input.Take(Controls.Key.Escape))
        {
            open.Close();
        }
    }

    internal static void Reset() => _open = null;

    private protected override void OnClick()
    {
        _listCanvas?.Order = Node.Canvas!.Order;
        List.IsShown = true;
        _open = this;
    }

    private void Close()
    {
        List.IsShown = false;
        _open = _open == this ? null : _open;
    }

    private void ShowChoice()
    {
        // An initialiser may choose before it has handed over the options.
        for (var i = 0; _listCanvas is not null && i < Options.Count; i++)
        {
            (Options[i].IsOn, Captions[i].IsShown) = (i == Index, i == Index);
        }
    }
}
