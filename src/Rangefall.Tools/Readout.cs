namespace Rangefall.Tools;

/// <summary>Keeps a panel's labels up to date, once everything else has had its turn in the frame.</summary>
internal sealed class Readout(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
