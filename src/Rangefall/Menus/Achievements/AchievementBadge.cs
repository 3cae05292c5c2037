/*
 * Draws one sprite twice, a black copy behind and a copy in front that is filled by progress; a
 * veiled achievement has both in black.
 */
using Rangefall.Foundation;

namespace Rangefall.Menus.Achievements;

/// <summary>An achievement's picture, which fills its own shadow as the player gets on.</summary>
public sealed record AchievementBadge(Image ItemIcon, Image ItemBackIcon)
{
    public const string Folder = "Prefabs/UIPrefabs/Achievement/";

    public static Sprite? Load(string icon) => ResourceCache.Load<Sprite>(Folder + icon);

    public void Show(AchievementItemContext context)
    {
        ItemIcon.Sprite = ItemBackIcon.Sprite = Load(context.IconPath);
        ItemBackIcon.Color = Color.Black;
        ItemIcon.Color = context.IsVeiled ? Color.Black : Color.White;
        // The cast avoids whole-number division: 40 percent fills 0.4, not 0.
        ItemIcon.FillAmount = (float)context.Progress / AchievementItemContext.Complete;
    }
}
