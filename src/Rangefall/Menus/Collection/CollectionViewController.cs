/*
 * Fills the collection's grid and puts the chosen kind of target on the turntable. Load turns the
 * target rows into tiles, selects the first and counts what has been collected. A tap on a tile
 * comes back through OnCheck with that tile's context, whose texts the tile has already prepared.
 * A missing kind is still shown, but under an unknown name and with a dark texture over its model.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Targets;
using Rangefall.Menus.Shared;

namespace Rangefall.Menus.Collection;

/// <summary>Lists every kind of target, collected or not, and shows the chosen one on a stand.</summary>
public sealed class CollectionViewController : WindowController
{
    // What lies flat would be seen edge-on.
    private const float FlatTilt = -28;

    private readonly ToggleGroup _group = new();

    public required Turntable CollectionShowPos { get; init; }

    public required Node CollectionParent { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Label Count { get; init; }

    public required Bar Progress { get; init; }

    public required Texture BlackTexture { get; init; }

    protected override Action BackAction => OnBack;

    public void OnBack() => Close();

    public void Load()
    {
        var template = ResourceCache.Load<Template>(CollectionItemController.TemplatePath)!;
        // ToList makes the tiles exactly once. AddEntry instantiates nodes, so counting over the
        // bare query would add them again.
        var entries = TemplateDataManager.ItemTemplateManager.Rows
            .Where(row => row.Type == ItemType.HittedItem).OrderBy(row => row.Position)
            .Select(row => AddEntry(template, row)).ToList();
        if (entries is [var first, ..])
        {
            // Tiles report only taps, so setting the toggle does not call OnCheck and it is called
            // by hand. This also leaves a new first tile marked as new.
            first.CheckButton.IsOn = true;
            OnCheck(first.Context);
        }

        // New kinds count as collected: 12 tiles with 3 missing give 9/12 and a bar at 0.75. An
        // empty table divides by 1 and gives 0.
        var collected = entries.Count(entry => !entry.Context.IsMissing);
        Count.Show($"{collected}/{entries.Count}");
        Progress.Value = (float)collected / Math.Max(entries.Count, 1);
    }

    public void OnCheck(CollectionItemContext context)
    {
        SoundManager.Instance.PlaySingleSfxOneShot(SoundType.NormalSound);
        Title.Text = context.ShownName;
        Description.Text = context.Description;
        // Cleared before the model is looked up, so a kind without one leaves the stand empty
        // instead of keeping the last model.
        CollectionShowPos.Clear();
        if (ResourceCache.Load<Template>(TargetPaths.ItemModels + context.ModelPath) is not { } template)
        {
            return;
        }

        var size = template.Prototype.Require<MeshView>().Mesh.Bounds.Size;
        // A model less than half as high as it is deep is tilted: height 1 and depth 4 qualify,
        // since 1 is below 2. Others are set back to 0, as the parent keeps its turn between
        // models.
        CollectionShowPos.ModelParent.Turned(size.Y < size.Z / 2 ? FlatTilt : 0, 0, 0);
        var model = CollectionShowPos.Show(template);
        CollectionShowPos.Pop();
        if (context.IsMissing)
        {
            model.GetAllInChildren<MeshView>().SetTexture(BlackTexture);
        }
    }

    protected override void OnStart() => Load();

    /// <summary>
    /// No record means missing, and a record not yet checked means new.
    /// </summary>
    private static CollectionState StateOf(int itemId) =>
        GameSettings.Instance.PlayerSaveData.ItemCollectionData.CollectionDatas.GetOrDefault(itemId) switch
        {
            null => CollectionState.NotOwnedWithCondition,
            { IsChecked: true } => CollectionState.Owned,
            _ => CollectionState.NewOwned,
        };

    private CollectionItemController AddEntry(Template template, ItemInfoTemplate row)
    {
        var entry = template.Instantiate(CollectionParent).Named(row.Model).Require<CollectionItemController>();
        entry.CheckButton.Group = _group;
        entry.OnCheck = OnCheck;
        // UpdateBy replaces the description key in this context with its text, so it must run
        // before OnCheck shows it.
        entry.UpdateBy(new CollectionItemContext
        {
            ItemId = row.ItemId,
            Name = row.Name,
            Description = row.Description,
            ModelPath = row.Model,
            IconPath = row.Icon,
            State = StateOf(row.ItemId),
        });
        return entry;
    }
}
