using Rangefall.BattleView.GunViews;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Weapons.Aim;
using Rangefall.Weapons.Skills;

namespace Rangefall.Weapons.Guns;

/// <summary>A gun in the player's hand, and the base of every kind of gun.</summary>
public partial class GunController : Component
{
    public enum GunState
    {
        Invalid,
        ReloadNextBulletState,
        ReloadState,
        Ready,
        ReplaceState,
        SwitchModeState,
    }

    public enum GunTrigger
    {
        StartReload,
        FinishReload,
        ClipEmpty,
        BulletShot,
        FinishNextBulletReload,
        Replace,
        StartSwitchMode,
        FinishSwitchMode,
    }

    public event Action<GunController, GunTransition>? OnStateChangeEvent;

    public FrontSightContorller? GunSightController { get; set; }

    public Node? RealShotPosition { get; set; }

    public GunViewController GunViewer { get; init; } = null!;

    public int ItemId { get; private set; }

    public GunTemplateData Data { get; protected set; } = null!;

    public virtual BulletTemplateData BulletTemplateData => TemplateDataManager.BulletDataManager.Get(Data.BulletId)!;

    public virtual IntAttribute<GunAttribute> CurrentAttribute { get; } = new();

    public SpeicalSkillManager SkillManager { get; } = new();

    public Game.Flow.BuffHelper BuffManager { get; } = new();

    public GunState State => GunState.Invalid;

    public float ReloadInterval { get; private set; }

    public bool IsReplaced { get; set; }

    public virtual bool IsTempGun { get; set; }

    public int PrevClipSize { get; set; }

    public int TempAmmunitionCount { get; private set; }

    public Vector3 AimPosition { get; protected set; }

    public bool IsUnlimitedClip => SkillManager.UnlimitedClip;

    public bool IsUnlimitedAmmo => SkillManager.UnlimitedAmmo;

    public virtual int GetClipCount() => CurrentAttribute[GunAttribute.ClipSize];

    public virtual int GetMaxClipCount() => Data.Attribute[GunAttribute.ClipSize];

    public virtual void SetItemId(int id) => (ItemId, Data) = (id, TemplateDataManager.GunDataManager.Get(id)!.Clone());

    public void InvokeGunStateChange(GunController gun, GunTransition transition) =>
        OnStateChangeEvent?.Invoke(gun, transition);

    public virtual void RecalculateAttribute()
    {
    }

    public virtual void StartFire(Vector3 aimOffset, Action? beforeShakeCallback)
    {
    }

    public virtual void EndFire()
    {
    }

    public virtual void AimByMouse(Vector2 pointer, Vector2? aimOffset = null)
    {
    }

    public virtual void StartReload()
    {
    }

    public virtual void ResetGunClips()
    {
    }

    public virtual void AddSpecialEffect(Node effect)
    {
    }

    public virtual void SetLookAtPosition(Vector3 position)
    {
    }

    public virtual void SetParam(bool useRayCast, bool ignoreState, bool alwaysFire)
    {
    }

    public virtual void ThrowGunAway()
    {
    }

    public virtual void CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
    }

    public virtual void OnSpecialButtonClick()
    {
    }

    public virtual void SetSpecialButton(Button button)
    {
    }

    public virtual void OnSwitchGun()
    {
    }
}
