using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.StandIns;

/// <summary>What the stand-ins share: late answers, and screens above the game. Both end with the main scene.</summary>
internal static class Outside
{
    // Longer than the waiting window takes to load, since an answer may close it.
    private const float AnswerSeconds = 0.25f;

    public static void Later(Action answer) =>
        GameController.Instance.StartRoutine(MyUtils.DelayTask(AnswerSeconds, answer, isRealTime: true));

    /// <summary>The line by which a screen says what it is.</summary>
    public static UiNode Tag(string key) => Skin.Pill(
        height: 38, Palette.Dusk, Skin.FlatIcon(Icons.Info, 22, Palette.Lavender), Skin.Text(key, TextStyles.Note));

    public static UiNode Show(string name, Component controller, UiNode content) =>
        SceneLoader.Main.Add(ScreenCanvas(DrawOrder.Outside + 1, content).Named(name).With(controller));
}
