using Rangefall.Foundation.Windows;
using Rangefall.Services.Web;

namespace Rangefall.Services.Transfer;

/// <summary>A panel that sends a request behind the waiting window, which goes when either of them ends.</summary>
public abstract class TransferPanel : Component
{
    private bool _isWaiting;

    protected IEnumerator<Wait> Await(WebCall call)
    {
        _isWaiting = true;
        WindowManager.Instance.OpenWindow(WindowIds.Waiting);
        yield return call.Send();
        EndWaiting();
    }

    protected override void OnDisable() => EndWaiting();

    private void EndWaiting()
    {
        if (_isWaiting && WindowManager.Instance.IsActive)
        {
            WindowManager.Instance.CloseWindow(WindowIds.Waiting);
        }

        _isWaiting = false;
    }
}
