/*
 * Fills the skill window and follows the player's choice of a tile. OnStart makes a row for each
 * skill in the table, turns the first one on and shows it through SetTitle. Later choices come
 * from the tiles, which call SetTitle on the ViewController that AddRow gave them. SetTitle
 * changes the picture and the text and, for a locked skill, lists the items that unlock it.
 */
using Rangefall.BattleView;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Menus.SkillCollection;

/// <summary>The window that shows every skill that a pack can offer, and what unlocks those still missing.</summary>
public sealed class SkillCollectionViewController : WindowController
{
    public required Node Content { get; init; }

    public required Template ItemPrefab { get; init; }

    public required Image SelectedItemImage { get; init; }

    public required Label SelectedItemDescriptionText { get; init; }

    public required Node UnlockPanel { get; init; }

    public required Node UnlockConditionIconListPanel { get; init; }

    public required Func<Sprite?, UiNode> GunIconImagePrefab { get; init; }

    public required Label SkillCountText { get; init; }

    public ToggleGroup ContentGroup { get; } = new();

    protected override Action BackAction => OnBack;

    private static SkillData Skills => GameSettings.Instance.PlayerSaveData.MySkillData;

    public void OnBack() => Close();

    public void SetTitle(PlayerSkillTemplateData skillData)
    {
        // Without a detail row, the window goes on showing the skill that was chosen before.
        if (TemplateDataManager.PlayerSkillDataManager.GetDetailTemplateData(skillData) is not { } detail)
        {
            return;
        }

        SelectedItemImage.Sprite = ResourceCache.Load<Sprite>(detail.Icon);
        SelectedItemDescriptionText.Text = detail.GetDescription();
        UnlockPanel.IsShown = !Skills.IsUnlock(skillData.SkillId);
        if (UnlockPanel.IsShown)
        {
            ShowUnlockItems(skillData.UnlockValues);
        }
    }

    protected override void OnStart()
    {
        // ToList makes the tiles here, and only once; a lazy query would add them again with each
        // pass below.
        var rows = TemplateDataManager.PlayerSkillDataManager.Rows.Select(AddRow).ToList();
        if (rows is [var first, ..])
        {
            first.ToggleButton.IsOn = true;
            // Called directly, because the tile listens to its toggle only from its own OnStart,
            // so turning it on above does not lead here.
            SetTitle(first.SkillData);
        }

        SkillCountText.Text = $"{rows.Count(row => Skills.IsUnlock(row.SkillData.SkillId))}/{rows.Count}";
    }

    private SkillItemViewController AddRow(PlayerSkillTemplateData skill)
    {
        var row = ItemPrefab.Instantiate(Content).Named($"Skill{skill.SkillId}").Require<SkillItemViewController>();
        row.SetSkill(skill);
        row.ViewController = this;
        row.ToggleButton.Group = ContentGroup;
        return row;
    }

    private void ShowUnlockItems(IEnumerable<int> itemIds)
    {
        // Clears the icons of the skill shown before, which would otherwise pile up.
        MyUtils.DestroyChild(UnlockConditionIconListPanel);
        // An id without an item row gives null, which OfType drops.
        foreach (var item in itemIds.Select(TemplateDataManager.ItemTemplateManager.Get).OfType<ItemInfoTemplate>())
        {
            UnlockConditionIconListPanel.AddChild(GunIconImagePrefab(ItemIcon.Load(item.Icon)).Named(item.Icon));
        }
    }
}
