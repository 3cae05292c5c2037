/*
 * Pins down the format of the save, so that files already on players' devices stay readable. One
 * test sends a sample with all sections through a load and a write and compares the JSON. The
 * other two use the openssl program as an independent check of the encryption, once in each
 * direction. Cipher derives the key and handles the text, and Openssl runs the process.
 */
using System.Diagnostics;
using System.Text;
using Newtonsoft.Json.Linq;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;

namespace Rangefall.Tests.Data.Save;

public sealed class SaveFormatTests
{
    /// <summary>
    /// A member that is renamed, dropped or added in the save makes the comparison fail. The sample
    /// also holds forms that must survive unchanged: dates with a fraction, with a Z and without a
    /// zone, a list with a duplicate, and a name outside ASCII.
    /// </summary>
    private const string EveryMember = """
        {
          "MyRecordData": {
            "AchievementData": { "3": true }, "GamePlayCount": 12, "UserName": "小鹿-00FE12AB",
            "HighestSkeetScore": 1, "HighestScore": 2, "ClassicAccumulateScore": 3, "HighestTimeScore": 4,
            "CurrentSceneMapName": "Background2", "HighestHitCount": 5, "IsMusicOn": false, "IsEffectOn": false,
            "IsAutoAimOn": false, "IsShakeScreenOn": false, "IsVibrateOn": false, "LanguageId": 1, "QualityId": 0
          },
          "MyStoreData": { "NoAds": true, "OwnedProductList": ["suit"] },
          "MyStoreManager": { "PaymentList": { "T1": {
            "PurchaseMethodType": 2, "PurchaseTradeId": "T1", "PurchaseGainNumber": 6, "ProductType": 1,
            "ProductId": "noads" } } },
          "Inventory": { "_itemNumDictionary": { "1": 4321 } },
          "PlayerAttributeLevelData": { "PlayerAttributeLevel": { "GrenadeCount": 2 } },
          "ProductData": { "StoredItems": {
            "77": { "ItemId": 77, "IsUnlock": false, "UnlockType": 1001, "UnlockValue": 5, "LeftCount": 2 } } },
          "EquipmentData": {
            "Weapon1": { "SlotId": 1, "ItemId": 1002, "IsUnlock": true },
            "Weapon2": { "SlotId": 2, "ItemId": 1001, "IsUnlock": true },
            "WeaponGrenade": { "SlotId": 3, "ItemId": 2001, "IsUnlock": true }
          },
          "MyRefreshDateData": {
            "LastRefreshTime": "2030-03-01T01:02:03",
            "AccessDateDict": { "ShowAdsDateType": { "CheckTimes": 1, "RefreshDateTime": "2030-03-02T00:00:00" } },
            "AdsNextAvailableTime": "2030-03-03T00:00:00.5", "AdsLastWatchTime": "2030-03-04T00:00:00Z",
            "AdsStartWatchTime": "2030-03-05T00:00:00", "IsOverWatched": true, "RateLeftCount": -1,
            "AdsWatchedCount": 8, "MainscreenAdsWatchedCount": 2, "CoinRebornLeftCount": 3, "FreeRebornLeftCount": 4
          },
          "ItemCollectionData": { "CollectionDatas": { "88": { "ItemId": 88, "SmashCount": 9, "IsChecked": true } } },
          "LoginGiftData": { "NextId": 2, "LastReceiveTime": "2030-03-03T09:00:00", "FirstLoaded": false },
          "FreeGiftManager": { "_taskDictionary": { "1": {
            "_condition": { "IsFinish": false, "Counter": 0, "MaxValue": 60, "DueTime": "2031-01-01T00:00:00" },
            "State": 0 } } },
          "MyDailyTaskManager": { "_taskDictionary": { } },
          "MyAchievemntManager": { "IsFirstLoad": false, "_taskDictionary": { "1003": {
            "_condition": { "IsFinish": true, "Counter": 9, "MaxValue": 9 }, "State": 1 } } },
          "MyHintManager": { "NewWeaponList": [1002, 1002], "FirstHintGuide": false },
          "MySkillData": { "_dataDictionary": { "4": { "IsUnlock": true, "IsNew": true } } },
          "RealNameData": { "_pi": "2030-03-04T10:00:00" }
        }
        """;

    [Fact]
    public void Every_member_is_read_and_written_under_its_name()
    {
        using var game = new TestData();
        // With empty tables, loading has no rows from which to add products or items to the
        // sample. The two task rows match the ids 1 and 1003 that the sample contains. All of this
        // has to be in place before the save is loaded.
        TemplateDataManager.ProductTemplateDataManager.OnCsvRead([]);
        TemplateDataManager.HitItemTemplateDataManager.OnCsvRead([]);
        game.UseTasks("1, 2, 3, 10, 60", "1003, 3, 3, 101, 0:9");
        var expected = TestData.Json(EveryMember);

        game.LoadSave(EveryMember);
        var written = game.Write();

        var dates = (JObject)written.SelectToken("MyRefreshDateData.AccessDateDict")!;
        // The sample names only the first kind of date, and loading adds the others. Remove
        // returns false for an absent name, so this both proves that they were added and takes
        // them out before the comparison.
        Assert.All(Enum.GetNames<RefreshDateType>()[1..], added => Assert.True(dates.Remove(added)));
        // DeepEquals ignores the order of properties in an object, so the order of the sections is
        // compared separately.
        Assert.Equal(expected.Properties().Select(p => p.Name), written.Properties().Select(p => p.Name));
        Assert.True(JToken.DeepEquals(expected, written), $"{written}");
    }

    [Fact]
    public void Openssl_deciphers_what_the_game_wrote()
    {
        using var game = new TestData();
        game.AddGold(4321);
        Assert.True(GameSettings.Save());

        var json = JObject.Parse(Cipher("-d", game.Disk.ReadText(TestData.SaveName), out var padding));

        Assert.Equal(4321, (int)json["Inventory"]!["_itemNumDictionary"]!["1"]!);
        // The padding follows PKCS#7: 1 to 16 characters, each with the number of characters as
        // its value.
        Assert.InRange(padding.Length, 1, 16);
        Assert.All(padding, pad => Assert.Equal(padding.Length, pad));
    }

    [Fact]
    public void The_game_reads_what_openssl_wrote()
    {
        using var game = new TestData();
        // Counted in UTF-8 bytes, since the Chinese characters take three each. A length that is 4
        // over a full block gets 12 characters of padding, and an exact multiple of 16 gets a
        // whole block of 16, never none.
        var padding = 16 - Encoding.UTF8.GetByteCount(EveryMember) % 16;
        // Codes from 1 to 16 take one byte each in UTF-8, so the number of characters added is
        // also the number of bytes.
        var file = Cipher("-e", EveryMember + new string((char)padding, padding), out _);
        game.Disk.Write(TestData.SaveName, Encoding.ASCII.GetBytes(file));

        game.Restart();

        Assert.Equal((4321, "小鹿-00FE12AB"), (game.Gold, game.Save.MyRecordData.UserName));
    }

    // To openssl, CFB is a stream cipher: it neither adds the padding nor takes it off.
    private static string Cipher(string direction, string input, out string padding)
    {
        // The -r option prints the digest first, so the first 32 characters are its hex digits.
        // The key is the ASCII text of these upper-case digits and not the 16 bytes they describe:
        // 32 characters make the 32 bytes that AES-256 needs.
        var digits = Openssl("dgst -md5 -r", "Rangefall!" + Application.DeviceId)[..32].ToUpperInvariant();
        var key = Convert.ToHexString(Encoding.ASCII.GetBytes(digits));
        // Two hex digits stand for one byte, so the range from 16 to 48 is bytes 8 to 23 of the
        // key, the 16 bytes of the initialisation vector. The options -a and -A keep the base64
        // text on a single line.
        var output = Openssl($"enc -aes-256-cfb {direction} -a -A -K {key} -iv {key[16..48]}", input);
        // The JSON ends with its last brace, and what follows is padding. Base64 has no brace, so
        // when enciphering LastIndexOf gives -1 and the whole output lands here; that is why only
        // deciphered text is cut.
        padding = output[(output.LastIndexOf('}') + 1)..];
        return direction == "-d" ? output[..^padding.Length] : output;
    }

    private static string Openssl(string arguments, string input)
    {
        // A byte order mark in front of the input would change both the digest and the cipher
        // text.
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        using var openssl = Process.Start(new ProcessStartInfo("openssl", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = utf8,
            StandardOutputEncoding = utf8,
        })!;
        openssl.StandardInput.Write(input);
        // openssl works until its input ends, so without closing the stream the read below would
        // wait forever.
        openssl.StandardInput.Close();
        // Read before waiting for the exit: a process that fills the output pipe blocks until
        // someone empties it.
        var output = openssl.StandardOutput.ReadToEnd();
        openssl.WaitForExit();
        Assert.Equal(0, openssl.ExitCode);
        return output;
    }
}
