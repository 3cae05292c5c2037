/*
 * Lays a strip with a tip over the bottom of the main scene and swaps the text at a fixed
 * interval. The tips come from the delegate passed in, so a banner made by TipAdNetwork moves
 * through the same sequence as the full-screen tips. The close button only raises Disliked; the
 * strip stays up until DestroyView is called.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation.Windows;
using Rangefall.Services.Ads;
using Rangefall.Services.Ads.Provider;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.StandIns.Ads;

/// <summary>Takes the place of a banner: a strip of changing tips at the foot of the screen.</summary>
internal sealed class TipBanner(AdSize size, Func<Tip> nextTip) : IBannerAd
{
    private UiNode? _view;

    public event Action<string>? Disliked;

    public void Show(TimeSpan carouselInterval)
    {
        // The paragraph starts at width 0 and flexes, so it takes whatever the pill and the button
        // leave.
        var strip = Row(gap: 10,
            Skin.Pill(height: 30, Palette.Violet, Skin.Text("Ad_banner", TextStyles.Note.Sized(15))),
            Skin.Paragraph(out var tip, TextStyles.Small, TextAlign.Left).Sized(0, size.Height - 12).Flexible(),
            Skin.RoundButton(Icons.Close, () => Disliked?.Invoke("not interested"), size: 38).Named("Dislike"));
        strip.Sized(size.Width, size.Height).Padded(12, 0).Blocking().Anchored(Anchor.Bottom)
            .Backed(Plates.Framed(16, Palette.Cream, Palette.Ink));

        _view = SceneLoader.Main.Add(ScreenCanvas(DrawOrder.Outside, strip).Named("Banner"));
        tip.Key = nextTip().Key;
        tip.CallEvery((float)carouselInterval.TotalSeconds, () => tip.Key = nextTip().Key);
    }

    public void DestroyView()
    {
        _view?.Destroy();
        _view = null;
    }
}
