namespace Rangefall.Desktop.Tests.Support;

/// <summary>A test that opens a real window, and is skipped where there is no X display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() =>
        Skip = XDisplay.IsAtHand ? null : "Needs an X display and its tools: run ./test.sh.";
}
