/*
 * Decides how each showroom model looks from what the player owns, and shares a picture of the
 * result. OnStart waits briefly and runs CheckOwnedWeapon, which numbers the models, blacks out
 * the missing ones, gilds the owned golden ones and then starts the screenshot. OnShare takes no
 * picture of its own but sends the one that ScreenShot holds. The A key runs the whole check
 * again.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Services.Share;

namespace Rangefall.Menus.Showroom;

/// <summary>The showroom: blacks out the weapons that the player lacks, gilds the golden ones, and shares it.</summary>
public sealed class WeaponShareController : WindowController
{
    public const int FirstGunId = 1001;
    public const int FirstGrenadeId = 2001;

    /// <summary>What a golden gun's id has over that of its plain version.</summary>
    public const int GoldenIdOffset = 100;

    private const float CheckDelay = 0.08f;
    private const string Subject = "My weapons";

    public required ScreenShotCreator ScreenShot { get; init; }

    /// <summary>In the order of their ids, without a gap.</summary>
    public required IReadOnlyList<WeaponTextureController> Weapons { get; init; }

    /// <inheritdoc cref="Weapons"/>
    public required IReadOnlyList<WeaponTextureController> Grenades { get; init; }

    public Dictionary<int, WeaponTextureController> NormalGuns { get; private set; } = [];

    public Dictionary<int, WeaponTextureController> GoldGuns { get; private set; } = [];

    public Dictionary<int, WeaponTextureController> NormalGrenades { get; private set; } = [];

    protected override Action BackAction => OnBack;

    public void OnBack() => Close();

    public void CheckOwnedWeapon()
    {
        NormalGuns = Numbered(Weapons, FirstGunId);
        // The same models once more, under golden ids: the third gun is 1003 when plain and 1103
        // when golden. Guns whose golden id is not in GoldenGuns drop out.
        GoldGuns = Numbered(Weapons, FirstGunId + GoldenIdOffset)
            .Where(gun => GameSettings.GoldenGuns.Contains(gun.Key)).ToDictionary();
        NormalGrenades = Numbered(Grenades, FirstGrenadeId);
        BlackOutMissing(NormalGuns, "Weapon");
        BlackOutMissing(NormalGrenades, "Grenade");
        // Gilding comes after the blackout, so that an owned golden gun ends up golden even if its
        // plain version is missing and was just set black.
        foreach (var (id, model) in GoldGuns.Where(gun => IsOwned(gun.Key)))
        {
            Logger.LogInfoFormat($"Weapon{id} set gold");
            model.SetTexture(WeaponTextureType.Gold);
        }

        // Started last, so that the picture is taken after the looks are set.
        this.StartRoutine(ScreenShot.TakePicture(needEnable: true, completeAcion: null));
    }

    public void OnShare()
    {
        ShareButtons.Begin(WindowIds.WeaponShare);
        var message = Localization.Format("Share_Content_WeaponShare", GameSettings.ShortUrl);
        this.StartRoutine(NativeShare.Instance.ShareScreenshotWithImage(Subject, message, ScreenShot.Picture));
    }

    // In real time: the weapon window can be reached from a paused battle.
    protected override void OnStart() =>
        this.StartRoutine(MyUtils.DelayTask(CheckDelay, CheckOwnedWeapon, isRealTime: true));

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A))
        {
            CheckOwnedWeapon();
        }
    }

    private static bool IsOwned(int id) => GameSettings.Instance.PlayerSaveData.ProductData.IsOwned(id);

    /// <summary>
    /// Index counts from 0, so the order of the list alone decides the ids.
    /// </summary>
    private static Dictionary<int, WeaponTextureController> Numbered(
        IEnumerable<WeaponTextureController> models, int firstId) =>
        models.Index().ToDictionary(model => firstId + model.Index, model => model.Item);

    private static void BlackOutMissing(Dictionary<int, WeaponTextureController> models, string kind)
    {
        foreach (var (id, model) in models)
        {
            var isOwned = IsOwned(id);
            Logger.LogInfoFormat($"{kind}{id} {(isOwned ? "owned" : "set black")}");
            // Owned weapons are set to normal as well, which brings a model back from black when
            // the check runs again after a purchase.
            model.SetTexture(isOwned ? WeaponTextureType.Normal : WeaponTextureType.Black);
        }
    }
}
