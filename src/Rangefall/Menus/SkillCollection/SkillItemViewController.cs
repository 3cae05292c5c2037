/*
 * Shows one skill as a tile and tells the window when it is chosen. The window calls SetSkill,
 * which loads the icon and sets the new mark and the lock, and then assigns ViewController and the
 * toggle's group. From OnStart on, turning the toggle on clears the new mark and calls the
 * window's SetTitle.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Menus.SkillCollection;

/// <summary>The tile of one skill in the collection.</summary>
public sealed class SkillItemViewController : Component
{
    private static readonly Color _grey = new(0.56f, 0.56f, 0.64f);

    /// <summary>
    /// The background that the tile was built with. SetLockState puts it back for an unlocked
    /// skill, so OnCreate has to run before SetSkill.
    /// </summary>
    private Sprite? _unlockBackground;

    public required Image Icon { get; init; }

    public required Node NewTip { get; init; }

    public required Toggle ToggleButton { get; init; }

    public required Node LockImage { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Sprite LockBackground { get; init; }

    public PlayerSkillTemplateData SkillData { get; private set; } = null!;

    public SkillCollectionViewController ViewController { get; set; } = null!;

    private static SkillData Skills => GameSettings.Instance.PlayerSaveData.MySkillData;

    public void SetSkill(PlayerSkillTemplateData skillData)
    {
        // Set before LoadIcon, whose error message reads the sub id from it.
        SkillData = skillData;
        if (TemplateDataManager.PlayerSkillDataManager.GetDetailTemplateData(skillData) is { } detail)
        {
            LoadIcon(detail.Icon);
        }

        NewTip.IsShown = Skills.IsNew(skillData.SkillId);
        SetLockState(!Skills.IsUnlock(skillData.SkillId));
    }

    public void SetLockState(bool isLocked)
    {
        LockImage.IsShown = isLocked;
        Icon.Color = isLocked ? _grey : Color.White;
        BackgroundImage.Sprite = isLocked ? LockBackground : _unlockBackground;
    }

    protected override void OnCreate() => _unlockBackground = BackgroundImage.Sprite;

    // Not before now, so that the window's own choice of the first tile leaves its mark.
    protected override void OnStart() => ToggleButton.Changed += OnToggled;

    private void LoadIcon(string path)
    {
        if (Resources.Find<Sprite>(path) is { } sprite)
        {
            Icon.Sprite = sprite;
        }
        else
        {
            Logger.LogErrorFormat($"load icon fail, skill={SkillData.SkillSubId}, icon={path}");
        }
    }

    private void OnToggled(bool isOn)
    {
        // A tile that is turned off does nothing, as the one that is turned on updates the window.
        if (isOn)
        {
            Skills.UnsettNew(SkillData.SkillId);
            NewTip.IsShown = false;
            ViewController.SetTitle(SkillData);
        }
    }
}
