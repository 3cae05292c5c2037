using Newtonsoft.Json;
using Rangefall.Menus.Tasks;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.Payments;

namespace Rangefall.Data.Save;

/// <summary>All of the player's progress, in sixteen sections.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PlayerSaveData
{
    private readonly BaseDataSave[] _allDataSaves;
    private readonly SaveFile _file;

    private PlayerSaveData(SaveFile file)
    {
        _file = file;
        Inventory = new Inventory(this);
        PlayerAttributeLevelData = new PlayerAttributeLevelData(this);
        ProductData = new ProductData(this);
        EquipmentData = new EquipmentData(this);
        LoginGiftData = new LoginGiftData(this);
        FreeGiftManager = new FreeGiftManager(this);
        MyDailyTaskManager = new DailyTaskManager(this);
        MyAchievemntManager = new AchievementManager(this);
        MySkillData = new SkillData(this);

        // After a load each section settles in this order, and may rely on those before it.
        _allDataSaves =
        [
            Inventory, PlayerAttributeLevelData, ProductData, EquipmentData, ItemCollectionData, MyRefreshDateData,
            LoginGiftData, FreeGiftManager, MyAchievemntManager, MyDailyTaskManager, MyStoreData, MyStoreManager,
            MyRecordData, MyHintManager, MySkillData, RealNameData,
        ];
        foreach (var section in _allDataSaves)
        {
            section.OnDataChangeEvent += _ => NeedSave = true;
        }
    }

    [JsonProperty]
    public RecordData MyRecordData { get; } = new();

    [JsonProperty]
    public StoreData MyStoreData { get; } = new();

    [JsonProperty]
    public StoreManager MyStoreManager { get; } = new();

    [JsonProperty]
    public Inventory Inventory { get; }

    [JsonProperty]
    public PlayerAttributeLevelData PlayerAttributeLevelData { get; }

    [JsonProperty]
    public ProductData ProductData { get; }

    [JsonProperty]
    public EquipmentData EquipmentData { get; }

    [JsonProperty]
    public RefreshDateData MyRefreshDateData { get; } = new();

    [JsonProperty]
    public ItemCollectionData ItemCollectionData { get; } = new();

    [JsonProperty]
    public LoginGiftData LoginGiftData { get; }

    [JsonProperty]
    public FreeGiftManager FreeGiftManager { get; }

    [JsonProperty]
    public DailyTaskManager MyDailyTaskManager { get; }

    [JsonProperty]
    public AchievementManager MyAchievemntManager { get; }

    [JsonProperty]
    public HintManager MyHintManager { get; } = new();

    [JsonProperty]
    public SkillData MySkillData { get; }

    [JsonProperty]
    public RealName RealNameData { get; } = new();

    /// <summary>Something has changed since the last successful write.</summary>
    public bool NeedSave { get; private set; }
}
