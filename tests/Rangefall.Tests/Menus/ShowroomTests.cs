/*
 * Checks the showroom, where weapons stand as models and a picture of the room can be shared. Open
 * goes through the weapon window and returns the showroom's controller, whose models and
 * screenshot the tests inspect. A press of A makes the controller check ownership again and take a
 * new picture. WatchedGraphics and weak references show that a replaced picture is really
 * released.
 */
using System.Runtime.CompilerServices;
using Rangefall.Art.Guns;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Shared;
using Rangefall.Menus.Showroom;
using Rangefall.Services.Share;

namespace Rangefall.Tests.Menus;

public sealed class ShowroomTests
{
    [Theory]
    [InlineData("StormCoil", true)]
    [InlineData("StormCoil", false, 1003)]
    [InlineData("StormCoilGold", false, 1003, 1103)]
    [InlineData("StormCoilGold", false, 1103)]
    public void A_gun_is_black_plain_or_golden_as_the_player_owns_it(string model, bool isBlack, params int[] owned)
    {
        using var game = HomeTests.AtHome();
        // Assert.All serves as a loop here, marking each id as owned before the window is opened.
        Assert.All(owned, id => game.Save.ProductData.SetStored(id));
        var window = Open(game);

        // A second check must leave the looks as they are.
        game.Press(Key.A);
        // Exactly one mesh may hang under the third bay, so a repeated check must not stack a
        // second model on the first. With 1103 owned the golden model stands there, whether or not
        // 1003 is owned too, and with neither the plain model is black.
        var view = Assert.Single(window.Weapons[2].Node.GetAllInChildren<MeshView>());
        Assert.Same(GunModels.All[model].Body.Mesh, view.Mesh);
        Assert.Equal(isBlack, IsBlack(window.Weapons[2]));
        Assert.Equal(owned.Contains(1103), view.Outline is not null);
    }

    [Fact]
    public void Every_weapon_has_a_bay_and_a_key_press_checks_them_again()
    {
        using var game = HomeTests.AtHome();
        var window = Open(game);
        // Both sides are sorted id lists, so a missing weapon, an extra one and one placed in two
        // bays would all fail.
        Assert.Equal(
            TemplateDataManager.ItemTemplateManager.Rows.Where(row => row.Type is ItemType.Weapon or ItemType.Grenade)
                .Select(row => row.ItemId).Order(),
            window.NormalGuns.Keys.Concat(window.GoldGuns.Keys).Concat(window.NormalGrenades.Keys).Order());
        Assert.Equal([false, true, true], window.Grenades.Select(IsBlack));

        // Stored while the window is open, so only the check caused by the key press can turn the
        // third grenade from black to normal.
        game.Save.ProductData.SetStored(2003);
        game.Press(Key.A);
        Assert.Equal([false, true, false], window.Grenades.Select(IsBlack));
    }

    [Fact]
    public void Its_picture_is_shared_and_either_way_back_leads_to_the_weapons()
    {
        using var game = HomeTests.AtHome();
        var window = Open(game);
        game.Click("BU_share");
        game.Click("Prompt_ok");
        game.Settle();
        Assert.Equal(Screen.Height, window.ScreenShot.Picture.Height);
        Assert.Equal(window.ScreenShot.Picture.EncodePng(), game.Storage.Read(NativeShare.ScreenshotName));

        game.Click("Back");
        game.Run(1);
        Assert.DoesNotContain(WindowIds.WeaponShare, game.Windows);
        game.Click("Showroom");
        game.Settle();
        game.Press(Key.Escape);
        game.Run(1);
        // An achievement banner may lie above the other windows, so it is passed over when looking
        // for the topmost one.
        Assert.Equal(WindowIds.Weapon, game.Windows.Last(id => id != WindowIds.AchieveFloatingWindow));
    }

    [Fact]
    public void A_picture_taken_again_lets_the_last_go_and_leaving_lets_go_of_the_other()
    {
        var graphics = new WatchedGraphics();
        using var game = TestGame.Start(configure: options => options with { Graphics = graphics });
        game.AwaitHome();
        var shot = Open(game).ScreenShot;

        // The first step replaces the picture by taking another, and the second drops that other
        // one by leaving.
        Assert.True(WatchedGraphics.IsCollected(LetGoAfter(() => PressAndWait(Key.A), shot, graphics)));
        Assert.True(WatchedGraphics.IsCollected(LetGoAfter(() => PressAndWait(Key.Escape), shot, graphics)));

        void PressAndWait(Key key)
        {
            game.Press(key);
            game.Run(1);
        }
    }

    // Apart, so that no local of the caller's keeps the picture.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LetGoAfter(Action step, ScreenShotCreator shot, WatchedGraphics graphics)
    {
        // There must be a real picture to begin with, as the placeholder texture would say nothing
        // about release.
        var picture = shot.Picture;
        Assert.NotSame(Texture.White, picture);
        step();
        Assert.True(graphics.HasForgotten(picture));
        Assert.NotSame(picture, shot.Picture);
        // A weak reference lets the caller ask whether the picture was collected without keeping
        // it alive.
        return new WeakReference(picture);
    }

    private static WeaponShareController Open(TestGame game)
    {
        game.ShootSign(WindowIds.Weapon);
        game.Click("Showroom");
        game.Run(1.2f);
        return WindowManager.Instance.GetWindowBy(WindowIds.WeaponShare)!.Roots[0].Require<WeaponShareController>();
    }

    /// <summary>
    /// True only if each mesh wears the silhouette texture. A model without any mesh also counts as
    /// black, because All holds for an empty sequence.
    /// </summary>
    private static bool IsBlack(WeaponTextureController model) =>
        model.Node.GetAllInChildren<MeshView>().All(view => view.Material.Texture == Silhouette.Texture);
}
