using Newtonsoft.Json;
using Rangefall.Menus.Tasks;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.Payments;

namespace Rangefall.Data.Save;

/// <summary>All of the player's progress, in sixteen sections.</summary>
/// <remarks>
/// Every save that the game has written holds all sixteen, and each section the members that keep the player's
/// progress. A file without one of them is damaged, though it reads: a new player's defaults must not pass for it.
/// </remarks>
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

    [JsonProperty(Required = Required.Always)]
    public RecordData MyRecordData { get; } = new();

    [JsonProperty(Required = Required.Always)]
    public StoreData MyStoreData { get; } = new();

    [JsonProperty(Required = Required.Always)]
    public StoreManager MyStoreManager { get; } = new();

    [JsonProperty(Required = Required.Always)]
    public Inventory Inventory { get; }

    [JsonProperty(Required = Required.Always)]
    public PlayerAttributeLevelData PlayerAttributeLevelData { get; }

    [JsonProperty(Required = Required.Always)]
    public ProductData ProductData { get; }

    [JsonProperty(Required = Required.Always)]
    public EquipmentData EquipmentData { get; }

    [JsonProperty(Required = Required.Always)]
    public RefreshDateData MyRefreshDateData { get; } = new();

    [JsonProperty(Required = Required.Always)]
    public ItemCollectionData ItemCollectionData { get; } = new();

    [JsonProperty(Required = Required.Always)]
    public LoginGiftData LoginGiftData { get; }

    [JsonProperty(Required = Required.Always)]
    public FreeGiftManager FreeGiftManager { get; }

    [JsonProperty(Required = Required.Always)]
    public DailyTaskManager MyDailyTaskManager { get; }

    [JsonProperty(Required = Required.Always)]
    public AchievementManager MyAchievemntManager { get; }

    [JsonProperty(Required = Required.Always)]
    public HintManager MyHintManager { get; } = new();

    [JsonProperty(Required = Required.Always)]
    public SkillData MySkillData { get; }

    [JsonProperty(Required = Required.Always)]
    public RealName RealNameData { get; } = new();

    /// <summary>Something has changed since the last successful write.</summary>
    public bool NeedSave { get; private set; }
}
