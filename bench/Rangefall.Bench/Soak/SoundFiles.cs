/*
 * Plays a short scripted game on storage held in memory and keeps what it leaves behind. Make
 * enriches the save, plays a battle, forces a save and then builds a configuration from the live
 * one. Fixed seeds for the save and the player keep the input alike from run to run.
 */
using Newtonsoft.Json.Linq;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Services.WebConfiguration;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>What there is to damage: a rich player's data folder, and a configuration that sets all it can.</summary>
internal sealed record SoundFiles(MemoryStorage Folder, string Config)
{
    private const int RowsPatched = 4;

    public static SoundFiles Make()
    {
        var folder = new MemoryStorage();
        using var game = TestGame.Start(storage: folder);
        Saves.MakeRich(game, new Random(1));
        game.StartMode();
        BattleRecord.Play(game, new ScriptedPlayer(seed: 1));
        game.Save.Save(force: true);

        // This reads live managers, so it has to happen before the game is disposed at the end of
        // the method.
        var config = JObject.FromObject(WebConfigManager.Instance!.Config);
        config["Version"] = JArray.Parse("""[{ "Range": [-2, -1], "Url": "https://example.com/" }]""");
        config["ShopList"] = JArray.FromObject(TemplateDataManager.ShopDataManager.Rows.Take(RowsPatched));
        config["ProductList"] =
            JArray.FromObject(TemplateDataManager.ProductTemplateDataManager.Rows.Take(RowsPatched));
        // The file is written encrypted, while the record carries the same JSON as plain text.
        FileHelper.WriteFileInPersistent(WebConfigManager.SavedConfigFileName, $"{config}", needEncrypted: true);
        return new SoundFiles(folder, $"{config}");
    }
}
