using Rangefall.Services.Share;

namespace Rangefall.Tools.TestScenes;

/// <summary>Takes a share picture of the scene when K is pressed, and shows it at half its size.</summary>
internal sealed class PictureShortcut(ScreenShotCreator creator) : Component
{
    public static UiNode Build()
    {
        var creator = new ScreenShotCreator { Image = new RawImage() };
        var print = new UiNode("Picture").Sized(Screen.Width / 2f, Screen.Height / 2f).With(creator.Image)
            .Anchored(Anchor.BottomLeft);
        return Widgets.Panel(print).With(creator, new PictureShortcut(creator));
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.K))
        {
            this.StartRoutine(creator.TakePicture(needEnable: true, completeAcion: null));
        }
    }
}
