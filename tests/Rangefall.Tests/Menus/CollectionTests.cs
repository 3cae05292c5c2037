/*
 * Drives the collection window in a running game and checks its tally, the silhouettes of kinds
 * not yet collected and the marks on new entries. Both tests start on the home screen, and Open
 * shoots the window's sign and returns the controller of the window that appears. Entries and
 * OnShow read the scene afresh at each call, so they follow whatever the window shows at that
 * moment. A controller belongs to one opening: after the window is left or the game restarts, Open
 * has to be called again.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Collection;

namespace Rangefall.Tests.Menus;

public sealed class CollectionTests
{
    private const int Cupcake = 110;

    [Fact]
    public void A_missing_kind_is_a_nameless_silhouette_until_it_is_collected()
    {
        using var game = HomeTests.AtHome();
        var window = Open(game);
        // Both counts are read from the game, so the test holds for any number of listed kinds, as
        // long as Cupcake starts out missing.
        var (collected, listed) = (game.Save.ItemCollectionData.CollectionDatas.Count, Entries(window).Count);
        Assert.Equal($"{collected}/{listed}", window.Count.Text);
        Assert.Equal(listed - collected, Entries(window).Count(entry => entry.Name.Text == "???"));

        game.Click("Cupcake");
        Assert.Equal(("???", "Aim for the cherry."), (window.Title.Text, window.Description.Text));
        Assert.Same(window.BlackTexture, OnShow(window).Material.Texture);
        game.Click("Back");
        game.Settle();

        // The item is added while the window is closed, and the reopened window must count one
        // more and show the model without the black texture.
        game.Save.ItemCollectionData.AddItem(Cupcake, 1);
        window = Open(game);
        game.Click("Cupcake");
        Assert.Equal(("Cupcake", $"{collected + 1}/{listed}"), (window.Title.Text, window.Count.Text));
        Assert.Null(OnShow(window).Material.Texture);
    }

    [Fact]
    public void Only_a_tap_takes_the_new_mark_off_and_it_stays_off()
    {
        using var game = HomeTests.AtHome();
        var window = Open(game);
        Assert.Equal("Melon", window.Title.Text);
        game.Click(Entries(window)[1]);
        // The first entry is already on show when the window opens, yet it keeps its mark until it
        // is tapped itself.
        Assert.Equal([true, false, true], Marks(window));
        game.Press(Key.Escape);
        game.Settle();
        Assert.DoesNotContain(WindowIds.Collection, game.Windows);

        game.Restart();
        game.AwaitHome();
        window = Open(game);
        // After the restart the cleared mark can only come from the save.
        Assert.Equal([true, false, true], Marks(window));
        game.Click(Entries(window)[0]);
        Assert.Equal([false, false, true], Marks(window));

        static IEnumerable<bool> Marks(CollectionViewController window) =>
            Entries(window).Take(3).Select(entry => entry.NewLabel.IsShown);
    }

    private static CollectionViewController Open(TestGame game)
    {
        game.ShootSign(WindowIds.Collection);
        game.Settle();
        return WindowManager.Instance.GetWindowBy(WindowIds.Collection)!.Roots[0].Require<CollectionViewController>();
    }

    private static List<CollectionItemController> Entries(CollectionViewController window) =>
        [.. window.CollectionParent.GetAllInChildren<CollectionItemController>()];

    /// <summary>
    /// Single also fails if the model shown before is still there beside the new one.
    /// </summary>
    private static MeshView OnShow(CollectionViewController window) =>
        Assert.Single(window.CollectionShowPos.ModelParent.Children).Require<MeshView>();
}
