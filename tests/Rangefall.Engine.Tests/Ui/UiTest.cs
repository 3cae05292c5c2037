namespace Rangefall.Engine.Tests.Ui;

/// <summary>A run with the game paused, since no part of the UI may depend on game time.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Time.Scale = 0;

    protected static TextStyle Plain { get; } = new(new Font(new FontFace("Fonts/NunitoBlack")), 20);

    protected TestRuntime Game { get; } = new();

    /// <summary>What the controls under test have reported, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UiNode Block(float width, float height) => Widgets.Box(Color.White).Sized(width, height);

    protected UiNode Show(params Node[] children) => Game.Add(Widgets.ScreenCanvas(order: 0, children));

    protected UiNode NamedButton(string name) => Block(200, 100).Named(name).OnClick(() => Heard.Add(name));
}
