/*
 * Holds one instance of each table for the whole program and fills them from CSV files.
 * LoadTemplateData loads the drops first, then walks Files, reading each table and logging the
 * counts of a few. Reset walks the same list to empty them. Both work on the existing table
 * objects, so a reference to a table outlives a reload, while rows taken from it earlier may no
 * longer be in it.
 */
using Rangefall.Data.Drops;
using Rangefall.Foundation;
using Rangefall.Menus.Tasks;

namespace Rangefall.Data.Tables;

/// <summary>Owns every table of the game. A lookup of a key that is not in its table answers null.</summary>
public static class TemplateDataManager
{
    /// <summary>
    /// Joined to a file name by plain concatenation, so the closing slash is needed: "Item.csv"
    /// becomes "Configs/csv/Item.csv".
    /// </summary>
    public const string CsvPath = "Configs/csv/";

    public static DropManager DropManager { get; } = new();

    public static Table<int, ItemInfoTemplate> ItemTemplateManager { get; } =
        new(ItemInfoTemplate.ParseFromCsv, row => row.ItemId);

    public static GunDataManager GunDataManager { get; } = new();

    public static Table<int, GrenadeTemplateData> GrenadeDataManager { get; } =
        new(GrenadeTemplateData.ParseFromCsv, row => row.Id);

    public static Table<int, BulletTemplateData> BulletDataManager { get; } =
        new(BulletTemplateData.ParseFromCsv, row => row.BulletId);

    public static GroupedTable<WaveTemplateData> WaveDataManager { get; } =
        new(WaveTemplateData.ParseFromCsv, row => row.LevelId);

    public static AttributeLevelDataManager AttributeLevelDataManager { get; } = new();

    /// <summary>
    /// GetByType groups a row by the ItemType it had when it was added; overwriting ItemType in
    /// place later does not move it to another list.
    /// </summary>
    public static TypedTable<ItemType, ProductTemplateData> ProductTemplateDataManager { get; } =
        new(ProductTemplateData.ParseFromCsv, row => row.ItemId, row => row.ItemType);

    public static Table<int, EquipmentSlotTemplateData> EquipmentSlotTemplateDataManager { get; } =
        new(EquipmentSlotTemplateData.ParseFromCsv, row => row.SlotId);

    public static Table<int, HitItemTemplate> HitItemTemplateDataManager { get; } =
        new(HitItemTemplate.ParseFromCsv, row => row.Id);

    /// <summary>
    /// The key is ProductId, which is fixed once a row is made, so overwriting the other fields in
    /// place cannot strand a row under a stale key.
    /// </summary>
    public static Table<string, ShopTemplateData> ShopDataManager { get; } =
        new(ShopTemplateData.ParseFromCsv, row => row.ProductId);

    public static Table<int, LevelTemplateData> LevelTemplateDataManager { get; } =
        new(LevelTemplateData.ParseFromCsv, row => row.LevelId);

    /// <summary>
    /// The parser answers null for a bad row and the table skips it, so a load carries on, but
    /// looking up the NextId that led to that day then gives null.
    /// </summary>
    public static Table<int, LoginGiftTemplate> LoginGiftTemplateManager { get; } =
        new(LoginGiftTemplate.ParseFromCsv, row => row.Id);

    public static TypedTable<TaskType, TaskInfoTemplate> TaskInfoTemplateManager { get; } =
        new(TaskInfoTemplate.ParseFromCsv, row => row.TaskId, row => row.Type);

    public static Table<int, AchievementTemplate> MyAchievementTemplateManager { get; } =
        new(AchievementTemplate.ParseFromCsv, row => row.AchieveId);

    /// <summary>
    /// With UniqueColumn set, a second row with Id 3 throws; without it, the second would silently
    /// replace the first.
    /// </summary>
    public static Table<int, WaveRandomConfig> TimeModeWaveTemplateDataManager { get; } =
        new(WaveRandomConfig.ParseFromCsv, row => row.Id) { UniqueColumn = nameof(WaveRandomConfig.Id) };

    public static Table<int, SkeetWaveConfig> SkeetModeWaveTemplateDataManager { get; } =
        new(SkeetWaveConfig.ParseFromCsv, row => row.Id) { UniqueColumn = nameof(SkeetWaveConfig.Id) };

    public static GunModeTemplateDataManager GunModeTemplateDataManager { get; } = new();

    public static PlayerSkillDataManager PlayerSkillDataManager { get; } = new();

    public static SkillPackGetLevelTemplateDataManager SkillPackGetLevelDataManager { get; } = new();

    /// <summary>
    /// A table left out of this list is neither filled by LoadTemplateData nor emptied by Reset.
    /// The three detail tables of the skills need entries of their own beside the main one.
    /// </summary>
    private static (string File, CsvTemplateReader Table)[] Files =>
    [
        ("Item.csv", ItemTemplateManager),
        ("GunConfig.csv", GunDataManager),
        ("GrenadeConfig.csv", GrenadeDataManager),
        ("BulletConfig.csv", BulletDataManager),
        ("WaveConfig.csv", WaveDataManager),
        ("AttributeLevelUp.csv", AttributeLevelDataManager),
        ("Product_ios.csv", ProductTemplateDataManager),
        ("EquipmentSlot.csv", EquipmentSlotTemplateDataManager),
        ("HitItemConfig.csv", HitItemTemplateDataManager),
        ("Shop.csv", ShopDataManager),
        ("LevelConfig.csv", LevelTemplateDataManager),
        ("LoginGift.csv", LoginGiftTemplateManager),
        ("Task.csv", TaskInfoTemplateManager),
        ("AchievementConfig.csv", MyAchievementTemplateManager),
        ("TimeModeWaveConfig.csv", TimeModeWaveTemplateDataManager),
        ("SkeetModeLevelConfig.csv", SkeetModeWaveTemplateDataManager),
        ("GunModeConfig.csv", GunModeTemplateDataManager),
        ("PlayerSkillMain.csv", PlayerSkillDataManager),
        ("SpecialSkill.csv", PlayerSkillDataManager.SpecialSkills),
        ("PropertySkill.csv", PlayerSkillDataManager.PropertySkills),
        ("OnceSkill.csv", PlayerSkillDataManager.OnceSkills),
        ("SkillPackGetLevel.csv", SkillPackGetLevelDataManager),
    ];

    /// <summary>Reads every table afresh, and stops at the first that is missing or malformed.</summary>
    public static void LoadTemplateData()
    {
        // The drops have their own loader and are not in Files, hence the separate call here and
        // in Reset.
        DropManager.Load();
        foreach (var (file, table) in Files)
        {
            // An exception here ends the load midway: tables earlier in the list hold new rows,
            // later ones still hold what they had before.
            table.ReadCsv(CsvPath + file);
            ReportCount(table);
        }
    }

    internal static void Reset()
    {
        DropManager.Load([], []);
        foreach (var (_, table) in Files)
        {
            // With no rows to add, OnCsvRead does only its clearing, and no file is read.
            table.OnCsvRead([]);
        }
    }

    private static void ReportCount(CsvTemplateReader table)
    {
        var skills = PlayerSkillDataManager;
        if (table == TaskInfoTemplateManager)
        {
            Logger.LogFormat($"load task num={TaskInfoTemplateManager.Rows.Count}");
        }
        else if (table == skills)
        {
            Log.Info($"load main skill, count={skills.Rows.Count}");
        }
        else if (table == skills.SpecialSkills || table == skills.PropertySkills || table == skills.OnceSkills)
        {
            Log.Info($"load special skill, count={skills.SpecialSkills.Rows.Count}");
        }
    }
}
