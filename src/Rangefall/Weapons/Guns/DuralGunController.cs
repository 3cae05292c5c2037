/*
 * Makes two guns act as one. Calls such as reloading go to both, while attributes, the bullet row
 * and state changes are taken from the first. Without AutoShoot the guns take turns by _counter:
 * StartFire moves it on, and EndFire and FireBulletWithGunAim then go to the gun that StartFire
 * chose. OnStart gives both guns the pair's sight and shot position.
 */
using Rangefall.BattleView;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Guns;

/// <summary>A pair of guns that take turns or, when they are automatic, fire together.</summary>
public sealed class DuralGunController : GunController
{
    /// <summary>
    /// Counts the single shots begun. At 0 the first gun is next; after one StartFire it is 1, so
    /// LastFired is gun 0 and NextToFire is gun 1.
    /// </summary>
    private int _counter;

    /// <summary>
    /// Must hold two guns, since turns are taken modulo 2 whatever the length of the list.
    /// </summary>
    public required IReadOnlyList<GunController> GunList { get; init; }

    public bool IsAutoShoot => CurrentAttribute[GunAttribute.AutoShoot] > 0;

    public override IntAttribute<GunAttribute> CurrentAttribute => GunList[0].CurrentAttribute;

    public override BulletTemplateData BulletTemplateData => GunList[0].BulletTemplateData;

    public override bool IsTempGun
    {
        get => base.IsTempGun;
        set
        {
            base.IsTempGun = value;
            ForEach(gun => gun.IsTempGun = value);
        }
    }

    private GunController NextToFire => GunList[_counter % 2];

    private GunController LastFired => GunList[(_counter + 1) % 2];

    public override void SetItemId(int id)
    {
        base.SetItemId(id);
        for (var i = 0; i < GunList.Count; i++)
        {
            GunList[i].SetItemId(id);
            // The index starts at 0, so the suffixes are -1 and -2.
            GunList[i].GunModelSuffixName = $"-{i + 1}";
        }
    }

    public override int GetClipCount() => Sum(static gun => gun.GetClipCount());

    public override int GetMaxClipCount() => Sum(static gun => gun.GetMaxClipCount());

    public override void StartFire(Vector3 aimOffset, Action? beforeShakeCallback)
    {
        if (IsAutoShoot)
        {
            ForEach(gun => gun.StartFire(aimOffset, beforeShakeCallback));
            return;
        }

        // Moved on before firing, so LastFired names this gun from the press until the next one.
        _counter++;
        LastFired.StartFire(aimOffset, beforeShakeCallback);
        AimPosition = LastFired.AimPosition;
        // The waiting gun gets no StartFire of its own, and its view would otherwise stay turned
        // to an older point.
        NextToFire.GunViewer.LookAt(AimPosition);
    }

    /// <summary>
    /// Must match StartFire: both guns are ended in automatic fire, else only the one that began.
    /// The counter stays as it is, so LastFired is still that gun.
    /// </summary>
    public override void EndFire()
    {
        if (IsAutoShoot)
        {
            ForEach(static gun => gun.EndFire());
        }
        else
        {
            LastFired.EndFire();
        }
    }

    /// <summary>
    /// In automatic fire both guns shoot and neither is the last, so one is picked at random.
    /// </summary>
    public override void FireBulletWithGunAim(int bulletId) =>
        (IsAutoShoot ? Rand.Pick(GunList) : LastFired).FireBulletWithGunAim(bulletId);

    public override void RecalculateAttribute() => ForEach(static gun => gun.RecalculateAttribute());

    public override void RecalculateClipSize() => ForEach(static gun => gun.RecalculateClipSize());

    public override void StartReload() => ForEach(static gun => gun.StartReload());

    public override void ResetGunClips() => ForEach(static gun => gun.ResetGunClips());

    public override void SetLookAtPosition(Vector3 position) => ForEach(gun => gun.SetLookAtPosition(position));

    public override void SetParam(bool useRayCast, bool ignoreState, bool alwaysFire) =>
        ForEach(gun => gun.SetParam(useRayCast, ignoreState, alwaysFire));

    public override void ThrowGunAway() => ForEach(static gun => gun.ThrowGunAway());

    public override void CheckEvent(GlobalEvent e, GlobalEventArgs args) => ForEach(gun => gun.CheckEvent(e, args));

    protected override void OnStart()
    {
        // Drawn once, outside the loop, so that both guns rest at the same angle.
        var rest = GameViewWrapper.DrawStandByRotation();
        foreach (var gun in GunList)
        {
            gun.Node.LocalRotation = rest;
            (gun.GunSightController, gun.RealShotPosition) = (GunSightController, RealShotPosition);
        }

        // Only the first gun is listened to, so a change that both go through is passed on once.
        // OnDestroy takes the handler off again.
        GunList[0].OnStateChangeEvent += InvokeGunStateChange;
    }

    // Each of the two has shown its own spread by now, and the one at rest must not have the last word.
    protected override void OnLateFrame() => ShowSpread(Math.Max(LastFired.TotalSpread, NextToFire.TotalSpread));

    protected override void OnDestroy()
    {
        GunList[0].OnStateChangeEvent -= InvokeGunStateChange;
        base.OnDestroy();
    }

    private void ForEach(Action<GunController> action)
    {
        for (var i = 0; i < GunList.Count; i++)
        {
            action(GunList[i]);
        }
    }

    private int Sum(Func<GunController, int> count)
    {
        var sum = 0;
        for (var i = 0; i < GunList.Count; i++)
        {
            sum += count(GunList[i]);
        }

        return sum;
    }
}
