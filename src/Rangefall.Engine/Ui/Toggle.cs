namespace Rangefall.Engine.Ui;

/// <summary>Toggles of which one at most is on. The player cannot switch that one off, only another one on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Current { get; internal set; }
}

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for every change, by the player or by code. In a group, the old toggle reports first.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowMarks();
                UpdateGroup();
                Changed?.Invoke(value);
            }
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Current == this)
            {
                field.Current = null;
            }

            field = value;
            UpdateGroup();
        }
    }

    /// <summary>What is shown only while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>What is shown only while the toggle is off.</summary>
    public Node? OffMark { get; init; }

    protected override void OnCreate() => ShowMarks();

    protected override void OnDestroy() => Group = null;

    private protected override void OnClick() => IsOn = !IsOn || Group is not null;

    private void ShowMarks()
    {
        OnMark?.IsShown = IsOn;
        OffMark?.IsShown = !IsOn;
    }

    private void UpdateGroup()
    {
        if (Group is null || IsOn == (Group.Current == this))
        {
            return;
        }

        var previous = Group.Current;
        Group.Current = IsOn ? this : null;
        previous?.IsOn = false;
    }
}
