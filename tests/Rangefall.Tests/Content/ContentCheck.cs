using System.Runtime.CompilerServices;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Tests.Data;

namespace Rangefall.Tests.Content;

/// <summary>The base of the checks on the shipped content. A check reports every fault that it finds.</summary>
public abstract class ContentCheck : IDisposable
{
    protected const int MagicLampId = 140;

    private readonly TestData _game = new();
    private readonly List<string> _faults = [];

    protected static GameConfig Config => GameConfig.Instance;

    protected static PlayLevelType[] Modes =>
        [PlayLevelType.NormalLevel, PlayLevelType.TimeLevel, PlayLevelType.SkeetLevel];

    protected PlayerSaveData NewSave => _game.Save;

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
    }

    protected static ItemInfoTemplate? Item(int id) => TemplateDataManager.ItemTemplateManager.Get(id);

    protected static IEnumerable<ItemInfoTemplate> Items(ItemType type) =>
        TemplateDataManager.ItemTemplateManager.Rows.Where(item => item.Type == type);

    protected static HitItemTemplate? Target(int id) => TemplateDataManager.HitItemTemplateDataManager.Get(id);

    /// <summary>The windows show and pay only the first entry, so a prize has exactly one.</summary>
    protected static bool IsPrize(IReadOnlyList<SimpleItemNum> prize) =>
        prize is [{ Num: > 0 } only] && Item(only.ItemId) is not null;

    protected static bool CountsFrom(int first, IEnumerable<int> ids) =>
        ids.Any() && ids.Index().All(entry => entry.Item == first + entry.Index);

    /// <summary>Notes a fault in the words of the condition that failed, and goes on.</summary>
    protected void Check(object? subject, bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
        {
            _faults.Add($"{subject}: expected {rule}");
        }
    }
}
