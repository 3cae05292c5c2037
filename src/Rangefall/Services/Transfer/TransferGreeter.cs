using Rangefall.Foundation.Windows.Toasts;

namespace Rangefall.Services.Transfer;

/// <summary>Says that a transfer has succeeded once the game has restarted, which no toast would survive.</summary>
internal sealed class TransferGreeter : Component
{
    public static bool IsDue { get; set; }

    protected override void OnStart()
    {
        if (IsDue)
        {
            IsDue = false;
            FloatingWindowController.Toast("Transfer_succeed", FloatingWindowType.Green);
        }
    }
}
