/*
 * Copies a gun's summary into the widgets of one column. UpdateContext may be called again for
 * another gun, so it replaces every value, including the button's handler.
 */
using Rangefall.BattleView;

namespace Rangefall.Menus.Armory.Summaries;

/// <summary>Shows the summary of one gun, above a button.</summary>
public sealed class WeaponSimpleInfoController : Component
{
    public required Label Title { get; init; }

    public required Image GunIcon { get; init; }

    public required Image AtkScrollbar { get; init; }

    public required Image SpeedScrollbar { get; init; }

    public required Image StableBar { get; init; }

    public required Image ReloadTimeBar { get; init; }

    public required Button GoButton { get; init; }

    public required Label SpecialSkill { get; init; }

    public required Label Penetration { get; init; }

    public required Label ClipSize { get; init; }

    public void UpdateContext(WeaponSimpleInfoContext context)
    {
        // Without this, handlers of guns shown earlier would stay and run as well.
        GoButton.ClearClicked();
        // The action is read at the click, so it may be set on the context after this call.
        GoButton.Clicked += () => context.OnGoButtonClick?.Invoke();
        // Hidden labels are included because the card may be filled before it is shown.
        GoButton.Node.GetInChildren<Label>(includeHidden: true)!.Text = context.GoButtonText;
        Title.Text = context.Title;
        // An icon that is not found leaves the present picture in place.
        GunIcon.Sprite = Resources.Find<Sprite>(ItemIcon.Folder + context.IconPath) ?? GunIcon.Sprite;
        AtkScrollbar.FillAmount = context.AtkValue;
        SpeedScrollbar.FillAmount = context.SpeedValue;
        StableBar.FillAmount = context.StableValue;
        ReloadTimeBar.FillAmount = context.ReloadTimeValue;
        SpecialSkill.Text = context.SpecialSkill ?? "";
        Penetration.Show(context.Penetration);
        ClipSize.Show(context.ClipSize);
    }
}
