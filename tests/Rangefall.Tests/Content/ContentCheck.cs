using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Tests.Data;

namespace Rangefall.Tests.Content;

/// <summary>The base of the checks on the shipped tables and art, which need no scene.</summary>
public abstract class ContentCheck : Checklist
{
    protected const int MagicLampId = 140;

    private readonly TestData _game = new();

    protected static GameConfig Config => GameConfig.Instance;

    protected static PlayLevelType[] Modes =>
        [PlayLevelType.NormalLevel, PlayLevelType.TimeLevel, PlayLevelType.SkeetLevel];

    protected PlayerSaveData NewSave => _game.Save;

    protected static ItemInfoTemplate? Item(int id) => TemplateDataManager.ItemTemplateManager.Get(id);

    protected static IEnumerable<ItemInfoTemplate> Items(ItemType type) =>
        TemplateDataManager.ItemTemplateManager.Rows.Where(item => item.Type == type);

    protected static HitItemTemplate? Target(int id) => TemplateDataManager.HitItemTemplateDataManager.Get(id);

    /// <summary>The windows show and pay only the first entry, so a prize has exactly one.</summary>
    protected static bool IsPrize(IReadOnlyList<SimpleItemNum> prize) =>
        prize is [{ Num: > 0 } only] && Item(only.ItemId) is not null;

    protected static bool CountsFrom(int first, IEnumerable<int> ids) =>
        ids.Any() && ids.Index().All(entry => entry.Item == first + entry.Index);

    protected override void EndGame() => _game.Dispose();
}
