namespace Rangefall.Testing;

public partial class TestRuntime
{
    // As long as a player would wait for a window to open.
    private const float Patience = 1.5f;
    private const int MostSwipes = 60;

    /// <summary>Every label that is showing, also those under a dimmer or scrolled out of view.</summary>
    public IEnumerable<Label> Labels => Shown<Label>().Where(label => label.IsActive && label.Text.Length > 0);

    public IReadOnlyList<string> Texts => [.. Labels.Select(label => label.Text)];

    /// <summary>The components of that type on every part of the UI that is showing.</summary>
    public IEnumerable<T> Shown<T>() => ShownNodes().SelectMany(node => node.Components).OfType<T>();

    /// <summary>Whether a text, the text of a key, or a node of that name is showing.</summary>
    public bool Shows(string what) => NodesCalled(what).Any();

    /// <summary>
    /// Clicks the topmost control that shows a text or the text of a key, or whose node has that name.
    /// </summary>
    public void Click(string what) => Click(what, () => NodesCalled(what).Reverse());

    /// <summary>Clicks the control on or around a node, after scrolling it into view.</summary>
    public void Click(Node node) => Click(node.ToString(), () => [node]);

    public void Click(Component component) => Click(component.Node);

    private static IEnumerable<UiNode> ShownNodes() =>
        from canvas in Canvas.Active
        from node in canvas.Node.SelfAndDescendants().OfType<UiNode>()
        where node.Canvas == canvas && IsShown(node)
        select node;

    private static bool IsShown(UiNode node) => node is { IsActive: true, Canvas.IsShowing: true }
        && SelfAndParents(node).OfType<UiNode>().All(above => above.Opacity > 0);

    private static IEnumerable<Node> SelfAndParents(Node? node) =>
        node is null ? [] : SelfAndParents(node.Parent).Prepend(node);

    private static IEnumerable<UiNode> NodesCalled(string what) => ShownNodes().Where(node =>
        node.Name == what || (node.Get<Label>() is { IsActive: true } label && Says(label, what)));

    private static bool Says(Label label, string what) =>
        label.Key == what || label.Text == what || (Localization.TryGet(what, out var text) && label.Text == text);

    private static Control? ControlOf(Node node)
    {
        var (own, around) = (node.Get<Control>(), node.GetInParents<Control>());
        var control = own ?? (around is not (null or ScrollView) ? around : node.GetInChildren<Control>());
        return control is ScrollView ? null : control;
    }

    /// <summary>A point of the node at which nothing else is in the way, the middle if that is free.</summary>
    private static Vector2? FreePoint(UiNode node)
    {
        float[] shares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];
        var rect = node.ScreenRect.Intersect(Screen.Rect);
        return shares.SelectMany(y => shares.Select(x => (Vector2?)(rect.Min + rect.Size * new Vector2(x, y))))
            .FirstOrDefault(point => !rect.IsEmpty && Pointer.NodeAt(point!.Value) == node);
    }

    private static string? Obstacle(Control? control) => control switch
    {
        null => "it is not a control",
        _ when !control.IsActive || !IsShown(control.Node) => "it is hidden",
        { IsInteractable: false } => "it is disabled",
        _ when FreePoint(control.Node) is not null => null,
        _ when Pointer.NodeAt(control.Node.ScreenRect.Center) is { } cover => $"it is covered by '{cover}'",
        _ => "it is out of view",
    };

    private void Click(string what, Func<IEnumerable<Node>> find)
    {
        string? problem = null;
        for (var frames = 0; frames * FrameTime <= Patience; frames++, Step())
        {
            problem = null;
            foreach (var control in find().Select(ControlOf).OrderBy(control => control is null).ToList())
            {
                if (control is { IsActive: true, IsInteractable: true })
                {
                    ScrollIntoView(control.Node);
                }

                if (Obstacle(control) is not { } obstacle)
                {
                    Report(FreePoint(control!.Node)!.Value, PointerAction.Press, PointerAction.Release);
                    return;
                }

                problem ??= obstacle;
            }
        }

        problem ??= $"it is not showing. These are: {string.Join(" | ", Texts)}";
        throw new InvalidOperationException($"Cannot click '{what}': {problem}.");
    }

    private void ScrollIntoView(UiNode node)
    {
        foreach (var view in SelfAndParents(node).Reverse().SelectMany(above => above.Components).OfType<ScrollView>())
        {
            var along = view.Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
            for (var swipes = 0; swipes < MostSwipes; swipes++)
            {
                var window = view.Node.ScreenRect;
                var (way, half) = ((window.Center - node.ScreenRect.Center) * along, window.Size * along / 2);
                if (way.Length() <= half.Length() || Pointer.NodeAt(window.Center)?.IsWithin(view.Node) != true)
                {
                    break;
                }

                // No further than the ends, since pulling past one means something to some lists.
                var isOnward = view.Axis == Axis.Vertical ? way.Y > 0 : way.X < 0;
                var left = isOnward ? view.Range - view.Offset : view.Offset;
                var swipe = way.Normalized * MathF.Min(MathF.Min(way.Length(), 1.5f * half.Length()), left);
                Drag(window.Center, window.Center + swipe);
                Run(0.5f);
            }
        }
    }
}
