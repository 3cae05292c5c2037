/*
 * Checks how a downloaded web configuration is laid over the built-in settings and tables, and
 * what the game falls back on when the download is missing, odd or damaged. Some tests call
 * WebConfigText.Apply directly, while others start a whole game, with or without a LoopbackServer,
 * and restart it to see what the saved copy gives back. Results are read from GameSettings,
 * TemplateDataManager and WebConfigManager, which a game must have set up first.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Menus.Armory;
using Rangefall.Services.Ads;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Tests.Services;

public sealed class WebConfigTests
{
    private const string Suit = "com.orbilo.rangefall.gunsuit";

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the JSON keeps its single ones.
    /// The comment between members and the product that no table knows are there to be tolerated.
    /// </summary>
    private const string Text = $$"""
        {
          "OtherConfig": { "WatchVideoReward": 77 },
            // A note between two members.
          "Version": [{ "Range": [1, 2], "Url": "https://example.com/new" }],
          "ShopList": [
            { "ProductId": "{{Suit}}", "TaptapPrice": 9, "SuitSet": [{ "ItemId": 1016, "Num": 1 }] },
            { "ProductId": "unknown" }
          ],
          "ProductList": [{ "ItemId": 1003, "SaleDiscount": 50 }]
        }
        """;

    [Fact]
    public void A_download_overrides_rows_replaces_lists_and_serves_when_the_server_is_down()
    {
        using var server = new LoopbackServer { Reply = _ => LoopbackServer.Page(Text) };
        using var game = TestGame.Start(services: server.Attach);
        AssertApplied();
        Assert.Contains("GET /", server.Requests);
        // The saved copy must not be readable as plain text, so a member's name may not appear in
        // it.
        Assert.DoesNotContain("WatchVideoReward", game.Storage.ReadText(WebConfigManager.SavedConfigFileName));

        game.Restart();
        AssertApplied();

        // From here the server gives nothing usable, so the values can only come from the copy
        // saved earlier.
        server.Reply = _ => LoopbackServer.Page("", status: 503);
        game.Restart();
        AssertApplied();

        void AssertApplied()
        {
            game.AwaitDownloadedConfig();
            var suit = TemplateDataManager.ShopDataManager.Get(Suit)!;
            Assert.Equal((77, 9), (GameSettings.OtherConfig.WatchVideoReward, suit.TaptapPrice));
            Assert.Equal([new SimpleItemNum(1016, 1)], suit.SuitSet);
            // One entry after repeated starts shows that the list is replaced and does not grow.
            Assert.Single(WebConfigManager.Instance!.Config.Version);
            Assert.Equal(50, TemplateDataManager.ProductTemplateDataManager.Get(1003)!.SaleDiscount);
        }
    }

    [Theory]
    [InlineData("""{ "Version": "" }""")]
    [InlineData("""{ "Version": [""] }""")]
    public void An_empty_text_in_the_place_of_a_list_or_an_entry_counts_as_left_out(string text)
    {
        var config = new WebConfig();
        WebConfigText.Apply(text, config);
        Assert.Empty(config.Version);
    }

    [Fact]
    public void A_row_keeps_its_built_in_value_where_the_download_names_nothing_and_takes_the_rest()
    {
        const string NoAds = "com.orbilo.rangefall.noads";
        using var game = TestGame.Start();
        var (offers, products) = (TemplateDataManager.ShopDataManager, TemplateDataManager.ProductTemplateDataManager);
        var (suit, noAds, gun) = (offers.Get(Suit)!, offers.Get(NoAds)!, products.Get(1015)!);
        // Apply changes the table rows in place, so copies are needed to compare with; an empty
        // "with" makes a new record holding the same values.
        var (suitBefore, noAdsBefore, gunBefore) = (suit with { }, noAds with { }, gun with { });

        // In the suit's and the gun's rows only the price and the discount are usable; the rest
        // are unknown names, wrong types or numbers out of range, such as 1e40, and must leave the
        // built-in values. The NoAds row sets some of the same members to values that are
        // accepted.
        WebConfigText.Apply(
            $$"""
            {
              "ShopList": [
                { "ProductId": "{{Suit}}", "TaptapPrice": 9, "Icon": "x", "Prefab": "ShopItemPrompt", "Name": "x",
                  "Description": 7, "Type": 7 },
                { "ProductId": "{{NoAds}}", "Prefab": "noadsoffer", "Icon": "Shop_coin2", "Type": "Consumable" }
              ],
              "ProductList": [
                { "ItemId": 1015, "SaleDiscount": 50, "LockedIcon": "x", "LockedModel": "x", "ItemType": 99,
                  "UnlockConditionType": 1e40 }
              ]
            }
            """,
            new WebConfig());

        Assert.Equal(suitBefore with { TaptapPrice = 9 }, suit);
        Assert.Equal(
            noAdsBefore with { Prefab = "noadsoffer", Icon = "Shop_coin2", Type = ShopDataType.Consumable }, noAds);
        Assert.Equal(gunBefore with { SaleDiscount = 50 }, gun);
        // Opening both windows shows that the changed rows can still be displayed, beyond merely
        // comparing equal.
        WindowManager.Instance.OpenWindow(WindowIds.Shop);
        game.Settle();
        Assert.True(game.Shows(suit.Name));
        WindowManager.Instance.OpenWindow(WindowIds.Weapon, rawContext: new WeaponViewContext { TargetId = 1015 });
        game.Settle();
    }

    [Fact]
    public void The_built_in_dialogs_open_no_web_page()
    {
        List<Uri> opened = [];
        // Catches addresses that would go to the browser, so the test can assert that there were
        // none.
        using var game = TestGame.Start(configure: options => options with { OpenBrowser = opened.Add });

        game.Press(Key.Escape);
        game.Click("Exit_Dialog_StayButton");
        game.Settle();
        // Reports six plays so that CheckRate brings up the rating dialog, whose button is clicked
        // next.
        ConditionManager.Instance.UpdateCondition(ConditionItemType.PlayCountType, 6);
        Prompts.CheckRate();
        game.Click("Rate_ok");

        Assert.Empty(opened);
    }

    [Fact]
    public void The_built_in_values_hold_on_every_start_and_mend_a_damaged_cache()
    {
        using var game = TestGame.Start();
        game.Restart();
        Assert.True(GameSettings.OtherConfig.CanBuy);

        // First damage: text that is no saved configuration. The second, below, is a file of 3L <<
        // 30 = 3,221,225,472 bytes, more than a single .NET byte array can hold.
        game.Storage.Write(WebConfigManager.SavedConfigFileName, "damaged"u8);
        game.Restart();
        Assert.True(GameSettings.OtherConfig.CanBuy);

        ((MemoryStorage)game.Storage).WriteHuge(WebConfigManager.SavedConfigFileName, 3L << 30);
        game.Restart();
        Assert.True(GameSettings.OtherConfig.CanBuy);
        // An unreadable file is set aside under a new name. The suffix 2 belongs to the second
        // one, so the first was not overwritten.
        Assert.Contains(WebConfigManager.SavedConfigFileName + "_unreadable2", ((MemoryStorage)game.Storage).Names);
    }
}
