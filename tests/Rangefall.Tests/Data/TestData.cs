using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Game.Flow;
using Rangefall.StandIns;

namespace Rangefall.Tests.Data;

/// <summary>The game's tables, configuration and save, loaded on an engine that shows no scene.</summary>
public sealed class TestData : TestRuntime
{
    public const string SaveName = GameSettings.SaveFileName;
    public const string BackupName = SaveName + FileHelper.BackupSuffix;
    public const int TaskGold = 50;

    public const string TaskHeader =
        "TaskId,Type,TimeType,ConditionType,ConditionValue,Prize,NextTaskId,Title,Description,Icon";

    /// <param name="contentFolder">Content of the test's own, which the test then loads itself.</param>
    /// <param name="storage">A data folder in place of one in memory.</param>
    public TestData(string? contentFolder = null, IStorage? storage = null)
        : base(
            storage: storage,
            configure: options => options with { ContentFolder = contentFolder ?? options.ContentFolder })
    {
        Install();
        if (contentFolder is null)
        {
            GameSettings.Load();
        }
    }

    public PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    public MemoryStorage Disk => (MemoryStorage)Storage;

    public int Gold => Save.Inventory.GetNum(ItemId.Gold);

    /// <summary>The toasts that were asked for. No frame runs, so they never open.</summary>
    public IEnumerable<FloatingWindowContext> Toasts =>
        WindowManager.Instance.Windows.Select(window => window.RawContext).OfType<FloatingWindowContext>();

    public static IEnumerable<CsvRow> Csv(string text) => CsvFile.Parse("Test.csv", text);

    /// <summary>Leaves dates as the text that they are.</summary>
    public static JObject Json(string text) => JsonConvert.DeserializeObject<JObject>(
        text, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })!;

    public static void Send(GlobalEvent e, int arg0 = 0, int arg1 = 0) =>
        GlobalNofitier.Instance.Send(e, new(arg0, arg1));

    /// <summary>Swaps a table for one of the test's own, and loads the save again under it.</summary>
    public void Use(CsvTemplateReader table, string csv)
    {
        table.OnCsvRead(Csv(csv));
        GameSettings.Reload();
    }

    /// <summary>Swaps the task table for rows of an id, a type, a time type, a condition and its value.</summary>
    public void UseTasks(params string[] rows) => Use(
        TemplateDataManager.TaskInfoTemplateManager,
        TaskHeader + string.Concat(rows.Select(row => $"\n{row},1:{TaskGold},,,,")));

    public void AddGold(int amount) => Save.Inventory.Add(ItemId.Gold, amount, Statistics.ItemSource.OtherSource);

    /// <summary>Writes the save, and answers what the file holds.</summary>
    public JObject Write()
    {
        Assert.True(Save.Save(force: true));
        return Json(FileHelper.ReadFile(SaveName, isEncrypted: true));
    }

    /// <summary>A save as the game writes it, with these members in place of its own.</summary>
    public string WholeSave(string json)
    {
        var whole = Write();
        whole.Merge(Json(json), new JsonMergeSettings
        {
            MergeArrayHandling = MergeArrayHandling.Replace,
            MergeNullValueHandling = MergeNullValueHandling.Merge,
        });
        return whole.ToString();
    }

    public void WriteAndReload()
    {
        Write();
        GameSettings.Reload();
    }

    /// <summary>Puts a save on the disk, and loads it.</summary>
    public void LoadSave(string json)
    {
        Assert.True(FileHelper.WriteFileInPersistent(SaveName, json, needEncrypted: true));
        GameSettings.Reload();
    }

    public override void Restart()
    {
        base.Restart();
        Install();
        GameSettings.Load();
    }

    /// <summary>For a test in which gold flies or weapons are presented.</summary>
    public void AddMainScene() => Array.ForEach(MainScene.Build(), root => Add(root));

    private void Install()
    {
        GameBoot.Install(StandInPlatform.Create());
        Logger.EnableLog = true;
        Host(new WindowManager { UIRoot = new UiNode() });
    }
}
