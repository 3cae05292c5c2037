/*
 * Presents queued weapons one at a time on a turntable, with a button that shares the news for
 * gold. The ids come from GameController's NewWeaponId queue, and ShowNewWeapon removes them as it
 * goes. OnStart shows the first weapon, or closes the window if there is none. OnBack steps to the
 * next and closes once nothing is left to show.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Menus.Labels;
using Rangefall.Menus.Shared;
using Rangefall.Services.Share;

namespace Rangefall.Menus.NewWeapon;

/// <summary>Presents the weapons that the player has just gained, one after another.</summary>
public sealed class NewWeaponController : WindowController
{
    public const int ShareGainCoinCount = 50;

    private const float Yaw = -130;
    private const float Punch = 0.5f;
    private const float PunchSeconds = 0.5f;
    private const int PunchSwings = 10;

    /// <summary>
    /// Null until a weapon has been shown. OnBack tests it before calling ShowNewWeapon, so going
    /// back earlier closes the window without taking an id off the queue.
    /// </summary>
    private Node? _currentGun;

    public required AudioClip NewGunSound { get; init; }

    public required AudioSource StarSound { get; init; }

    public required Turntable GunModelParent { get; init; }

    public required Label WeaponName { get; init; }

    public required Label WeaponDescription { get; init; }

    /// <summary>
    /// Has to be set before the window starts, because Show and OnShare use it without a null
    /// check.
    /// </summary>
    public Node ShareButtonObj { get; set; } = null!;

    public required NumberLabelController NumberController { get; init; }

    protected override Action BackAction => OnBack;

    public void OnBack()
    {
        if (_currentGun is not null && ShowNewWeapon())
        {
            KeepBackKey();
        }
        else
        {
            Close();
        }
    }

    public void OnShare()
    {
        // Hidden at once, so that the reward is given once per weapon shown; Show brings the
        // button back with the next weapon.
        ShareButtonObj.IsShown = false;
        var inventory = GameSettings.Instance.PlayerSaveData.Inventory;
        inventory.Add(ItemId.Gold, ShareGainCoinCount, Statistics.ItemSource.Share);
        ShareButtons.Begin(WindowIds.NewWeapon);
        ShareButtons.Invite("Gain New Weapon!");
    }

    protected override void OnStart()
    {
        if (!ShowNewWeapon())
        {
            Close();
            return;
        }

        StarSound.Play();
        NumberController.UpdateBy(ShareGainCoinCount, (int)ItemId.Gold);
        WindowManager.Instance.CloseWindow(WindowIds.SevenDaysReward);
    }

    /// <summary>Shows the next weapon that the tables know, and answers whether one was waiting.</summary>
    private bool ShowNewWeapon()
    {
        // An id that the item table does not know is dropped and the loop goes on. If 7 is unknown
        // and 12 is known, a queue of 7 and 12 shows 12 and answers true; a queue of 7 alone ends
        // empty and answers false.
        while (GameController.Instance.NewWeaponId.TryDequeue(out var id))
        {
            if (TemplateDataManager.ItemTemplateManager.Get(id) is { } item)
            {
                Show(item);
                return true;
            }
        }

        return false;
    }

    private void Show(ItemInfoTemplate item)
    {
        ShareButtonObj.IsShown = true;
        SoundManager.Instance.PlaySingleSfxOneShot(NewGunSound);
        WeaponName.Text = item.Name;
        WeaponDescription.Text = Localization.Get($"itemdes{item.ItemId}");

        var mount = GunModelParent.ModelParent.Turned(0, Yaw, 0);
        _currentGun = GunModelParent.Show(DisplayModel.Of(item));
        // The player may step on while the last punch is still swinging. Its tween is stopped and
        // the scale put back to 1, or the new punch would start from a half-swung size.
        mount.StopTweens();
        mount.Scaled(1).PunchScale(Punch, PunchSeconds, PunchSwings).InRealTime();
    }
}
