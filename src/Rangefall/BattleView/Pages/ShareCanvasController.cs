using Rangefall.Data.Tables;
using Rangefall.Menus.Labels;

namespace Rangefall.BattleView.Pages;

/// <summary>The share preview: it borrows a card's picture, shows the whole of it, and asks whether to share.</summary>
public sealed class ShareCanvasController : Component
{
    /// <summary>The rim around the picture on its card.</summary>
    public const float CardInset = 6;

    private const float PreviewInset = 10;

    private UiNode _imageObject = null!;
    private Node _originImageParent = null!;
    private Action? _shareCallback;

    public Page Page { get; set; } = null!;

    public Node ImageParent { get; set; } = null!;

    public NumberLabelController NumberController { get; set; } = null!;

    /// <param name="goldnumber">What sharing pays, which may be nothing.</param>
    public void UpdateBy(UiNode imageObject, int goldnumber, Action callback)
    {
        (_imageObject, _originImageParent, _shareCallback) = (imageObject, imageObject.Parent!, callback);
        Page.Show();
        Hang(ImageParent, PreviewInset);
        NumberController.Node.IsShown = goldnumber != 0;
        NumberController.UpdateBy(goldnumber, (int)ItemId.Gold);
    }

    public void OnShare()
    {
        OnBack();
        _shareCallback?.Invoke();
    }

    public void OnBack()
    {
        Page.Hide();
        Hang(_originImageParent, CardInset);
    }

    private void Hang(Node frame, float inset) =>
        frame.AddChild(_imageObject).Stretched(inset).Turned(0, 0, 0).Scaled(1);
}
