using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Game.Flow;
using Rangefall.Services.Ads;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Tests.Services;

public sealed class WebConfigTests
{
    private const string Suit = "com.orbilo.rangefall.gunsuit";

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
        Assert.DoesNotContain("WatchVideoReward", game.Storage.ReadText(WebConfigManager.SavedConfigFileName));

        game.Restart();
        AssertApplied();

        server.Reply = _ => LoopbackServer.Page("", status: 503);
        game.Restart();
        AssertApplied();

        void AssertApplied()
        {
            game.AwaitDownloadedConfig();
            var suit = TemplateDataManager.ShopDataManager.Get(Suit)!;
            Assert.Equal((77, 9), (GameSettings.OtherConfig.WatchVideoReward, suit.TaptapPrice));
            Assert.Equal([new SimpleItemNum(1016, 1)], suit.SuitSet);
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
    public void The_built_in_dialogs_open_no_web_page()
    {
        List<Uri> opened = [];
        using var game = TestGame.Start(configure: options => options with { OpenBrowser = opened.Add });

        game.Press(Key.Escape);
        game.Click("Exit_Dialog_StayButton");
        game.Settle();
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

        game.Storage.Write(WebConfigManager.SavedConfigFileName, "damaged"u8);
        game.Restart();
        Assert.True(GameSettings.OtherConfig.CanBuy);
    }
}
