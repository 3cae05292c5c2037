using Rangefall.Foundation.Windows.Toasts;

namespace Rangefall.Menus.Achievements;

/// <summary>Announces an achievement that has just been reached.</summary>
public static class AchieveFloatingWindowController
{
    public static void SimpleFloatPrompt(string content, string iconPath) =>
        FloatingWindowController.SimpleFloatPrompt(content, FloatingWindowType.Green);
}
