using Rangefall.Data.Config;
using Rangefall.Menus.Shared;

namespace Rangefall.Menus.Collection;

/// <summary>One tile of the collection: a kind of target, or its silhouette while it is missing.</summary>
public sealed class CollectionItemController : Component
{
    public const string TemplatePath = "Prefabs/UIPrefabs/Collection/CollectionItem";

    public required Toggle CheckButton { get; init; }

    public required Node NewLabel { get; init; }

    public required Image ItemIcon { get; init; }

    public required Label Name { get; init; }

    /// <summary>The colour behind the icon, which only a collected kind has.</summary>
    public required Node Wash { get; init; }

    public CollectionItemContext Context { get; private set; } = null!;

    public Action<CollectionItemContext>? OnCheck { get; set; }

    public void UpdateBy(CollectionItemContext item)
    {
        Context = item;
        item.Description = Localization.Get(item.Description);
        Name.Text = item.ShownName;
        ItemIcon.Sprite = BattleView.ItemIcon.Load(item.IconPath);
        ItemIcon.SetNativeSize();
        NewLabel.IsShown = item.State == CollectionState.NewOwned;
        Wash.IsShown = !item.IsMissing;
        if (item.IsMissing)
        {
            ItemIcon.Color = Silhouette.Color;
            item.Name = CollectionItemContext.UnknownName;
        }
    }

    // Only the player's own choice counts as a look: the window chooses the first tile by itself.
    protected override void OnCreate() => CheckButton.Clicked += OnTap;

    private void OnTap()
    {
        if (Context.State == CollectionState.NewOwned)
        {
            GameSettings.Instance.PlayerSaveData.ItemCollectionData.CheckItem(Context.ItemId);
            NewLabel.IsShown = false;
            Context.State = CollectionState.Owned;
        }

        OnCheck?.Invoke(Context);
    }
}
