/*
 * Plays one tip as a full-screen ad and reports its course through events. Show schedules Play,
 * which builds the screen, adds it to the main scene and raises Shown. From then on Countdown adds
 * up frame time; when the time is reached it removes the screen and Finished raises Completed,
 * then Closed. Leaving early, by the skip button or the back button, raises Closed alone.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Services.Ads.Provider;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.StandIns.Ads;

/// <summary>Takes the place of a video: a full-screen tip that counts down in real time, and can be skipped.</summary>
internal sealed class TipVideo(Tip tip) : IFullScreenAd
{
    private const float Seconds = 5;

    private bool _isUsed;

    public event Action? Shown;

    public event Action? Completed;

    public event Action? Closed;

    public IReadOnlyDictionary<string, object> MediaExtraInfo { get; } = new Dictionary<string, object>
    {
        ["expireTimestamp"] = long.MaxValue,
        ["materialMetaIsFromPreload"] = true,
    };

    public void Show()
    {
        if (!_isUsed)
        {
            // Set before the delayed Play runs, so a second Show during the wait can't open a
            // second screen.
            _isUsed = true;
            Outside.Later(Play);
        }
    }

    private void Play()
    {
        var screen = new Countdown(this);
        var card = Skin.Card(width: 540,
            Skin.Title("Ad_tip"),
            Stack(
                Skin.Halo(230, Palette.Gold.WithAlpha(0.7f)),
                Skin.InkedIcon(tip.Icon, 160, tip.Color).With(new TweenPlayer(node =>
                    node.ScaleTo(1.1f, 0.7f).Eased(Ease.InOutSine).Looping(LoopKind.Reverse).InRealTime()))),
            Skin.Paragraph(tip.Key, TextStyles.Body.Sized(28)).AtLeast(height: 130),
            Row(gap: 16,
                Skin.Gauge(out var bar, Palette.Gold, Palette.Amber, height: 28).Flexible(),
                Skin.Text(out var seconds, TextStyles.Reward).Sized(40)).Aligned(Align.Stretch));
        (screen.Bar, screen.SecondsText) = (bar, seconds);

        // Bar and SecondsText must be assigned by now, because the countdown draws into both as
        // soon as it starts.
        Outside.Show("Ad", screen, Skin.Backdrop(
            Skin.Sunburst(1500, Palette.Lilac.WithAlpha(0.3f)).Anchored(Anchor.Center, y: 100),
            card,
            Skin.TextButton(Finish.Cream, ButtonSize.Small, "Ad_skip", screen.Back, Icons.Next)
                .Anchored(Anchor.TopRight, -Skin.ScreenMargin, -Skin.ScreenMargin),
            Outside.Tag("Ad_standin").Anchored(Anchor.Bottom, y: 60)));
        Shown?.Invoke();
    }

    private void Finished()
    {
        // Completed goes first, so a listener to Closed can already tell a full view from a
        // skipped one.
        Completed?.Invoke();
        Closed?.Invoke();
    }

    private sealed class Countdown(TipVideo video) : OutsideScreen(() => video.Closed?.Invoke())
    {
        private float _watched;

        public Bar Bar { get; set; } = null!;

        public Label SecondsText { get; set; } = null!;

        protected override void OnStart() => ShowProgress();

        protected override void OnFrame()
        {
            // The base method fades the screen in; without this call it would stay almost
            // transparent.
            base.OnFrame();
            _watched += Time.UnscaledDelta;
            ShowProgress();
            if (_watched >= Seconds)
            {
                Answer(video.Finished);
            }
        }

        /// <summary>
        /// After 1.2 of the 5 seconds the bar stands at 0.24 and the label reads 4, as 3.8 is
        /// rounded up; 0 shows only once time is up.
        /// </summary>
        private void ShowProgress()
        {
            Bar.Value = _watched / Seconds;
            SecondsText.Show($"{(int)MathF.Ceiling(Seconds - _watched)}");
        }
    }
}
