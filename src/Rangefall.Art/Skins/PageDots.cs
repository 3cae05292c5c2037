namespace Rangefall.Art.Skins;

/// <summary>Keeps a row filled with a dot for each page of a pager, however its pages come and go.</summary>
internal sealed class PageDots(Pager pager) : UiComponent
{
    private const float Size = 16;

    private readonly List<Image> _dots = [];
    private readonly Sprite _current = Plates.Framed(Size / 2, Palette.Gold, Palette.Ink, width: 2.5f);
    private readonly Sprite _other = Plates.Framed(Size / 2, Palette.Heather, Color.Clear, width: 2.5f);

    protected override void OnLateFrame()
    {
        var (count, page) = (pager.PageCount, pager.Page);
        while (_dots.Count < count)
        {
            _dots.Add(Node.AddChild(new UiNode().Sized(Size, Size)).Add(new Image()));
        }

        for (var i = 0; i < _dots.Count; i++)
        {
            (_dots[i].Node.IsShown, _dots[i].Sprite) = (i < count, i == page ? _current : _other);
        }
    }
}
