/*
 * Checks gift codes typed into the settings window, from the request to the payment and the
 * notices. Redeem enters a code and sends it without waiting for the reply, so each test decides
 * what happens meanwhile. The first test runs without a LoopbackServer of its own, while the
 * others attach one and set its Reply before sending. InSettings and Open come from SettingTests
 * and leave the settings window ready for Redeem.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Tests.Services;
using static Rangefall.Testing.LoopbackServer;
using static Rangefall.Tests.Menus.SettingTests;

namespace Rangefall.Tests.Menus;

public sealed class GiftCodeTests
{
    [Fact]
    public void A_code_pays_once_even_when_the_window_closes_before_the_reply()
    {
        using var game = InSettings();
        var gold = game.Gold;
        // No code has been typed yet, so the button must not begin a wait.
        game.Click("Setting_redeem");
        Assert.False(game.IsWaiting);

        Redeem(game, "welcome");
        // The window is gone before the reply comes, so the payment must not depend on it.
        game.Press(Key.Escape);
        Assert.DoesNotContain(WindowIds.Setting, game.Windows);
        game.RunUntil(() => game.Gold == gold + 500, within: 5);
        Assert.False(game.IsWaiting);

        game.Restart();
        Redeem(Open(game), "welcome");
        game.RunUntil(() => game.Shows("UI_ERROR_EXCHANGE_CODE_USED"), within: 2);
        // A click right after the refusal begins no wait, but three seconds later the same button
        // does.
        game.Click("Setting_redeem");
        Assert.False(game.IsWaiting);
        game.Run(3);
        game.Click("Setting_redeem");
        Assert.True(game.IsWaiting);
        Assert.Equal(gold + 500, game.Gold);
    }

    [Fact]
    public void Items_are_announced_in_turn_and_a_gun_that_was_owned_is_refunded()
    {
        var items = TemplateDataManager.ItemTemplateManager;
        using var server = new LoopbackServer();
        using var game = InSettings(server.Attach);
        var (gold, piece) = (game.Gold, items.Rows.First(item => item.Type == ItemType.GunPiece));
        // Gun 1002 is owned beforehand, so its prize turns into gold at its price. Gun 1003 is
        // not, so it is unlocked.
        game.Save.ProductData.UnlockItem(1002, needAnimation: false);
        // Prizes are joined by an equals sign, each as an item id and a count. Here that is 500
        // gold, three gun pieces and two guns.
        server.Reply = _ => Page($$"""{ "code": 0, "items": "1:500={{piece.ItemId}}:3=1002:1=1003:1" }""");

        Redeem(game, "A&b c");
        game.AwaitServer(() => game.Shows("Claim Gold X 500"));
        // The second notice must wait for its turn: it is absent while the first appears and
        // follows within 1.5 seconds.
        Assert.False(game.Shows($"Claim {piece.Name} X 3"));
        game.RunUntil(() => game.Shows($"Claim {piece.Name} X 3"), within: 1.5f);
        game.Run(3);

        // The ampersand and the space of the typed code must arrive escaped, or the ampersand
        // would end the code and start another query field.
        var query = $"GET /code/exchange.php?&uid={game.Save.MyRecordData.GetUid()}&code=A%26b+c";
        Assert.Contains(query, server.Requests);
        Assert.Equal(gold + 500 + items.Get(1002)!.Price, game.Gold);
        Assert.Equal(3, game.Save.Inventory.GetNum(piece.ItemId));
        Assert.True(game.Save.ProductData.IsOwned(1003));
        Assert.Contains(WindowIds.NewWeapon, game.Windows);
    }

    /// <summary>
    /// The first four replies are refusals with a notice, and one without a code counts as unknown.
    /// The others are broken, which is written to the log instead. In "1:500=x:1" the second prize
    /// cannot be read, so the good first one is not paid either.
    /// </summary>
    [Theory]
    [InlineData("""{ "code": 100, "items": "1:500" }""", 200, "UI_ERROR_EXCHANGE_CODE_NOT_FOUND")]
    [InlineData("""{ "code": 102 }""", 200, "UI_ERROR_EXCHANGE_CODE_SAME_TYPE")]
    [InlineData("""{ "code": 7 }""", 200, "UI_ERROR_UNKOWN")]
    [InlineData("""{ "items": "1:500" }""", 200, "UI_ERROR_UNKOWN")]
    [InlineData("""{ "code": 0, "items": "1:500=x:1" }""", 200, null)]
    [InlineData("""{ "code": 0, "items": "1:500" }""", 503, null)]
    [InlineData("<html>", 200, null)]
    [InlineData("", 200, null)]
    public void A_refusal_or_a_broken_reply_pays_nothing_and_only_a_refusal_says_so(
        string reply, int status, string? toast)
    {
        using var server = new LoopbackServer();
        using var game = InSettings(server.Attach);
        var gold = game.Gold;
        server.Reply = _ => Page(reply, status);
        Redeem(game, "CODE");
        game.AwaitServer(() => !game.IsWaiting);
        game.Run(1);

        string[] refusals =
        [
            "UI_ERROR_EXCHANGE_CODE_NOT_FOUND", "UI_ERROR_EXCHANGE_CODE_SAME_TYPE", "UI_ERROR_UNKOWN",
        ];
        // SingleOrDefault gives null when no refusal is on show and throws when two are, so at
        // most one notice can pass.
        Assert.Equal(toast, refusals.SingleOrDefault(game.Shows));
        Assert.Equal(toast is null, game.Log.Lines.Any(line => line.Contains("redeem failed")));
        // The longer wait would reveal a late payment, and it lets the button send again for the
        // last check.
        game.Run(2.1f);
        Assert.Equal(gold, game.Gold);
        game.Click("Setting_redeem");
        Assert.True(game.IsWaiting);
    }

    private static void Redeem(TestGame game, string code)
    {
        game.Click("GiftCode");
        game.Type(code);
        game.Click("Setting_redeem");
    }
}
