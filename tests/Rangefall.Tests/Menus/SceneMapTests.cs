/*
 * Drives the background chooser in a running game and checks what is loaded, paid and saved
 * afterwards. Tests reach the chooser through Open, which shoots its sign on the home screen, and
 * pick a page with Use, which clicks the page's label and then the Use button. Results are read
 * from the scene loader, the gold and the list of open windows. The field initializer starts the
 * game before the test body runs, and Dispose ends it.
 */
using Rangefall.BattleView.Backgrounds;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Tests.Menus;

public sealed class SceneMapTests : IDisposable
{
    private const int Harbour = 302;
    private const int Canyon = 303;

    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// Reads the loaded scenes anew on each access, so it follows every change. A list rather than
    /// one name lets a test notice a background that was left loaded beside its successor.
    /// </summary>
    private static string[] Backgrounds => [.. SceneLoader.Loaded.Select(scene => scene.Name)
        .Where(name => name.StartsWith("Background", StringComparison.Ordinal))];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_background_is_bought_at_its_price_and_is_still_up_after_a_restart()
    {
        var price = TemplateDataManager.ProductTemplateDataManager.Get(Harbour)!.UnlockConditionValue;
        // One gold short must be refused. The exact price must then be accepted and leave 0, which
        // is checked after the restart.
        SetGold(price - 1);
        Open();
        Use("Harbour");
        Assert.True(_game.Shows("Purchase_failed_nomoney"));
        Assert.Equal(["Background1"], Backgrounds);

        SetGold(price);
        // The refusal leaves the window open, so the page can be used again without a second Open.
        Use("Harbour");
        Assert.Equal(["Background2"], Backgrounds);
        Assert.DoesNotContain(_game.Windows, id => id is WindowIds.SceneMap or WindowIds.Waiting);

        _game.Restart();
        Assert.Equal(["Background2"], Backgrounds);
        Assert.Equal(0, _game.Gold);
        Open();
        Assert.Contains("Night Harbour", _game.Texts);
        Assert.True(_game.Shows("WI_use"));
    }

    [Fact]
    public void Every_change_leaves_one_background_in_its_own_light()
    {
        // Both are marked as owned up front, so the tour below changes backgrounds without buying.
        _game.Save.ProductData.SetStored(Harbour);
        _game.Save.ProductData.SetStored(Canyon);
        (string Name, int Id)[] tour = [("Harbour", Harbour), ("Canyon", Canyon), ("Canyon", Canyon), ("Meadow", 301)];
        // Canyon comes twice in a row, to cover choosing the background that is already up.
        foreach (var (name, id) in tour)
        {
            Open();
            Use(name);

            Assert.Single(Backgrounds);
            Assert.Equal(id, BackgroundSceneController.Current!.SceneId);
            Assert.Same(BackgroundSceneController.Current.SkyMat, Atmosphere.Sky);
            Assert.Single(Light.Active, light => light.Kind == LightKind.Sun && light.Node.Layer == Layer.Default);
            Assert.DoesNotContain(WindowIds.SceneMap, _game.Windows);
        }
    }

    [Fact]
    public void Swiping_chooses_the_next_page_and_one_that_is_not_for_sale_stays_locked()
    {
        // The row is changed before the window opens, so that its page is built from the score
        // condition.
        var product = TemplateDataManager.ProductTemplateDataManager.Get(Harbour)!;
        (product.UnlockConditionType, product.UnlockConditionValue) = (UnlockType.UnlockBySingleGameScore, 5000);
        // More gold than the 5000 asked as a score, so a page that wrongly sold for gold would
        // show up as a loss from 9000.
        SetGold(9000);
        Open();

        _game.Drag(new Vector2(540, 720), new Vector2(100, 720));
        _game.Click("5000Score Unlock");
        _game.Settle();
        Assert.Equal(["Background1"], Backgrounds);
        Assert.Equal(9000, _game.Gold);

        _game.Press(Key.Escape);
        _game.Settle();
        Assert.DoesNotContain(WindowIds.SceneMap, _game.Windows);
    }

    [Fact]
    public void A_saved_background_that_is_not_known_falls_back_to_the_meadow()
    {
        _game.Save.MyRecordData.CurrentSceneMapName = "Background3";
        _game.Restart();

        Assert.Equal(["Background1"], Backgrounds);
        // The fallback also replaces the unknown name in the record, rather than only being shown.
        Assert.Equal("Background1", _game.Save.MyRecordData.CurrentSceneMapName);
    }

    [Fact]
    public void Going_back_through_the_splash_shows_no_background_there_and_one_after_it()
    {
        GameSettings.Reload();
        SceneLoader.Load(SplashScene.Name);
        _game.Run(seconds: 1);
        // The splash is still the main scene here, so this looks at the time before the main scene
        // loads its background.
        Assert.Empty(Backgrounds);

        _game.RunUntil(() => SceneLoader.Main.Name == MainScene.Name);
        _game.Settle();
        Assert.Equal(["Background1"], Backgrounds);
    }

    /// <summary>
    /// Adds the difference to the present amount, so going from price - 1 to price adds 1, and a
    /// lower target takes gold away.
    /// </summary>
    private void SetGold(int gold) => _game.Save.Inventory.Add(ItemId.Gold, gold - _game.Gold, "test");

    private void Open()
    {
        _game.AwaitHome();
        _game.ShootSign(WindowIds.SceneMap);
        _game.Settle();
    }

    private void Use(string name)
    {
        _game.Click(name);
        _game.Click("Use");
        _game.Run(seconds: 1);
    }
}
