using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Weapons.Guns;

namespace Rangefall.BattleView;

public sealed partial class GameViewWrapper
{
    /// <summary>Where the templates of guns and grenades are, under their item's model name.</summary>
    public const string WeaponFolder = "Prefabs/GunPrefabs/";

    private const int JitterDegrees = 5;

    /// <summary>The Euler angles of a gun that rests on the anchor.</summary>
    public static Vector3 GunStandByRotatioin => new(-15, 35, 0);

    public List<GunController> GunList { get; } = [];

    /// <summary>The gun in hand; none until the first has been built.</summary>
    public GunController? CurrentGun { get; private set; }

    /// <summary>A resting rotation, a little different each time.</summary>
    public static Quaternion DrawStandByRotation()
    {
        return Quaternion.Euler(GunStandByRotatioin + new Vector3(Jitter(), Jitter(), Jitter()));

        static int Jitter() => Rand.Range(-JitterDegrees, JitterDegrees);
    }

    private void GunsUpdate()
    {
        GunList.Clear();
        MyUtils.DestroyChild(GunPosition);
        CurrentGun = null;
        foreach (var item in TemplateDataManager.ItemTemplateManager.Rows)
        {
            if (MyGameModel.UsedGunList.Contains(item.ItemId))
            {
                BuildGun(item);
            }
        }

        if (GunList.Count > 0)
        {
            MyGameModel.CurrentGun = MyGameModel.UsedGunList[0];
        }
    }

    private void BuildGun(ItemInfoTemplate item)
    {
        var path = WeaponFolder + item.Model;
        if (Resources.Find<Template>(path) is not { } template)
        {
            Logger.LogWarningFormat($"model not found, {path}");
            return;
        }

        var gun = template.Instantiate(GunPosition).Require<GunController>();

        // A dual gun turns each of its two guns instead.
        if (gun is not DuralGunController)
        {
            gun.Node.LocalRotation = DrawStandByRotation();
        }

        gun.RealShotPosition = RealShotPosition;
        gun.GunSightController = MyFrontSight;
        gun.SetItemId(item.ItemId);
        GunList.Add(gun);
    }

    private void SwitchGunUpdate(int id)
    {
        foreach (var gun in GunList)
        {
            if (gun.ItemId == id)
            {
                CurrentGun = gun;
                gun.Node.IsShown = true;
                gun.OnSwitchGun();
            }
            else
            {
                gun.EndFire();
                gun.Node.IsShown = false;
            }
        }

        if (CurrentGun is null)
        {
            return;
        }

        if (MyViewController is { } view)
        {
            CurrentGun.SetSpecialButton(view.GunModeSwitchButton);
        }

        MyGameModel.PlayerModel.PlayerSkillManager.OnGunSwitch(CurrentGun);
    }
}
