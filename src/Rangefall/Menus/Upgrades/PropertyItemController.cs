/*
 * Shows one attribute's level and price, and buys its next level. PlayerPropertyController fills
 * the row through UpdateBy; the button calls Upgrade, which lets the saved levels decide on the
 * purchase and then runs UpdateBy again. Context holds the row's own copy of the level, so a
 * change made elsewhere does not show until UpdateBy is called.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Menus.Labels;

namespace Rangefall.Menus.Upgrades;

/// <summary>The row of one attribute, with the button that buys its next level.</summary>
public sealed class PropertyItemController : Component
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public required Label Level { get; init; }

    public required Bar LevelScrollbar { get; init; }

    public required Button UpgradeButton { get; init; }

    public required NumberLabelController NumberController { get; init; }

    public ProprtyItemContext Context { get; private set; } = null!;

    public static Sprite? LoadIcon(PlayerAttribute attr) =>
        ResourceCache.Load<Sprite>($"{SkillTemplateBaseData.IconFolder}{attr}");

    public void UpdateBy(ProprtyItemContext context)
    {
        Context = context;
        var table = TemplateDataManager.AttributeLevelDataManager;
        var top = table.GetTopLevel(context.Attr);
        // With a top level of 10, level 9 fills 0.9 of the bar, and level 10 reads "Lv. Max" with
        // no button. A top of 0 also counts as reached, which keeps the division below from
        // running.
        var isTop = context.Level >= top;
        Icon.Sprite = LoadIcon(context.Attr);
        Name.Key = ProprtyItemContext.KeyPrefix + context.Name;
        Description.Key = ProprtyItemContext.KeyPrefix + context.Description;
        Level.Text = isTop ? "Lv. Max" : $"Lv. {context.Level}";
        LevelScrollbar.Value = isTop ? 1 : (float)context.Level / top;
        UpgradeButton.Node.IsShown = !isTop;
        // The cost stands in the row of the current level, so level 3 holds the price of reaching
        // 4. Without such a row the label keeps its earlier price.
        if (!isTop && table.Get(context.Attr, context.Level) is { } level)
        {
            NumberController.UpdateBy(level.Cost, (int)ItemId.Gold);
        }
    }

    public void Upgrade()
    {
        if (!GameSettings.Instance.PlayerSaveData.PlayerAttributeLevelData.UpgradeLevel(Context.Attr))
        {
            SoundManager.Instance.PlaySingleSfxOneShot(SoundType.InsufficientSound);
            FloatingWindowController.Toast("Purchase_failed_nomoney", FloatingWindowType.Red);
            return;
        }

        SoundManager.Instance.PlaySingleSfxOneShot(SoundType.UpgradeSound);
        // The new level is counted here rather than read back, which relies on UpgradeLevel
        // raising it by exactly one.
        UpdateBy(Context with { Level = Context.Level + 1 });
        GameSettings.ScheduleSave();
        FloatingWindowController.Toast("Purchase_succeed", FloatingWindowType.Green);
        GlobalNofitier.Instance.Send(GlobalEvent.AttrUpCountEvent, new((int)Context.Attr));
    }
}
