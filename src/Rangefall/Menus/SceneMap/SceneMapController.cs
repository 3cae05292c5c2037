/*
 * Runs the background window, with one page and one selector toggle for each scene map product.
 * Turning a page switches on its selector, whose change goes through the page's OnSelected to
 * OnItemSelected, which refreshes the title, use button and panel. Clicking a selector turns the
 * pager to its page. The use button hands over to the selected page, and the window closes when
 * the background manager reports a finished change.
 */
using Rangefall.Art;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Labels;

namespace Rangefall.Menus.SceneMap;

/// <summary>The window in which the player leafs through the backgrounds, buys one and switches to it.</summary>
public sealed class SceneMapController : WindowController
{
    private const float GiftTextSize = 26;

    /// <summary>
    /// In the order of the pages, so a page number is also an index here.
    /// </summary>
    private readonly List<Toggle> _selectors = [];
    private SceneMapItemController? _current;

    public required Func<UiNode> ItemPrefab { get; init; }

    /// <summary>Builds the toggle that stands for a page.</summary>
    public required Func<SceneMapItemController, UiNode> SelectPrefab { get; init; }

    public required Node SelectParent { get; init; }

    /// <summary>The face of the use button, which holds its number label.</summary>
    public required Node ButtonBg { get; init; }

    public required Label Title { get; init; }

    public required Pager ScrollController { get; init; }

    public required SceneMapPanelController PanelController { get; init; }

    protected override Action BackAction => OnBack;

    public void OnSceneUseCheck() => _current?.OnUseCheckAction();

    public void OnBack() => Close();

    protected override void OnStart()
    {
        var products = TemplateDataManager.ProductTemplateDataManager.GetByType(ItemType.SceneMap);
        var pages = products.Select(AddPage).ToList();
        // FindIndex gives -1 when no page is in use, which Max turns into the first page, 0.
        ScrollController.Page = Math.Max(0, pages.FindIndex(page => page.Context.IsInUse));
        // Attached only after the starting page is set, so that page's selector is switched on
        // separately below. With no products there is no selector, and the null check skips it.
        ScrollController.PageChanged += page => _selectors[page].IsOn = true;
        _selectors.ElementAtOrDefault(ScrollController.Page)?.IsOn = true;
        BackgroundSceneManager.Instance.OnBackgroundLoadedEvent += OnBack;
    }

    /// <summary>
    /// The manager is reached through a static instance, so a handler left on it would go on
    /// calling a window that is gone.
    /// </summary>
    protected override void OnDestroy() => BackgroundSceneManager.Instance.OnBackgroundLoadedEvent -= OnBack;

    /// <summary>
    /// A type without a case here, such as UnlockByPiece, leaves the label as its template made it.
    /// </summary>
    private static void ShowCondition(NumberLabelController label, ProductTemplateData product)
    {
        var value = product.UnlockConditionValue;
        switch (product.UnlockConditionType)
        {
            case UnlockType.UnlockByGold:
                label.UpdateBy(value, (int)ItemId.Gold);
                var isAffordable = GameSettings.Instance.PlayerSaveData.Inventory.GetNum(ItemId.Gold) >= value;
                label.Number.Color = isAffordable ? Color.White : Palette.Locked.Lighter(0.3f);
                break;
            case UnlockType.UnlockByWave:
                label.UpdateBy($"{value}level Unlock", icon: null);
                break;
            case UnlockType.UnlockBySingleGameScore or UnlockType.UnlockByAccumulatedGameScore:
                label.UpdateBy($"{value}Score Unlock", icon: null);
                break;
            case UnlockType.UnlockBy7DayLogin:
                label.UpdateBy($"<size={GiftTextSize}>{Localization.Get("WI_rewardunlock")}</size>", icon: null);
                break;
        }
    }

    private SceneMapItemController AddPage(ProductTemplateData product, int index)
    {
        var page = ScrollController.Content.AddChild(ItemPrefab()).Require<SceneMapItemController>();
        page.OnSelect = OnItemSelected;
        // The page needs its context before SelectPrefab runs, because the selector is built from
        // the page's picture and lock state.
        page.UpdateBy(new ItemContext(product, TemplateDataManager.ItemTemplateManager.Get(product.ItemId)!));

        var selector = SelectParent.AddChild(SelectPrefab(page)).Require<Toggle>();
        selector.Changed += page.OnSelected;
        selector.Clicked += () => ScrollController.TurnTo(index);
        _selectors.Add(selector);
        return page;
    }

    /// <summary>
    /// Also runs after a purchase, when the page calls OnSelected itself, so the button changes
    /// from the price to the use text.
    /// </summary>
    private void OnItemSelected(SceneMapItemController page)
    {
        _current = page;
        var context = page.Context;
        Title.Text = context.Name;
        ShowUseLabel(context);
        PanelController.UpdateBy(new SceneMapPanelContext(context.ItemId, context.Description));
    }

    private void ShowUseLabel(ItemContext context)
    {
        var path = context is { State: ItemState.Locked, ProductData.UnlockConditionType: UnlockType.UnlockByPiece }
            ? NumberLabelTemplates.PieceNumberLabel
            : NumberLabelTemplates.NumberLabel;
        // Each call adds a new label, so the old one has to go first.
        MyUtils.DestroyChild(ButtonBg);
        var label = ResourceCache.Load<Template>(path)!.Instantiate(ButtonBg).Require<NumberLabelController>();
        if (context.State == ItemState.Unlocked)
        {
            label.UpdateBy(Localization.Get("WI_use"), icon: null);
        }
        else
        {
            ShowCondition(label, context.ProductData);
        }
    }
}
