using Rangefall.BattleView.GunViews;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Weapons.Aim;
using Rangefall.Weapons.Bullets;
using Rangefall.Weapons.Skills;

namespace Rangefall.Weapons.Guns;

/// <summary>A gun in the player's hand, and the base of every kind of gun.</summary>
public partial class GunController : Component
{
    private const float Milliseconds = 1000;
    private const float SecondsPerMinute = 60;

    private readonly IntAttribute<GunAttribute> _currentAttribute = new();
    private BulletTemplateData _bulletTemplateData = null!;
    private float _shootInterval;
    private bool _autoShoot;

    public FrontSightContorller? GunSightController { get; set; }

    /// <summary>A marker that follows the point of the last shot.</summary>
    public Node? RealShotPosition { get; set; }

    /// <summary>A pair of guns has no view of its own.</summary>
    public GunViewController GunViewer { get; init; } = null!;

    /// <summary>Tells the models of a pair of guns apart.</summary>
    public string GunModelSuffixName { get; set; } = "";

    public int ItemId { get; private set; }

    /// <summary>The gun's own copy of its current mode's row, with the clip bonuses added.</summary>
    public GunTemplateData Data { get; private set; } = null!;

    public virtual BulletTemplateData BulletTemplateData => _bulletTemplateData;

    /// <summary>The live numbers: their clip size is the rounds left in the clip.</summary>
    public virtual IntAttribute<GunAttribute> CurrentAttribute => _currentAttribute;

    public SpeicalSkillManager SkillManager { get; } = new();

    public BuffHelper BuffManager { get; } = new();

    public float ShootInterval => _shootInterval;

    public float ReloadInterval { get; private set; }

    /// <summary>Whether the gun took another's place in the middle of a battle.</summary>
    public bool IsReplaced { get; set; }

    /// <summary>Whether the gun was picked up, and goes when its ammunition is spent.</summary>
    public virtual bool IsTempGun { get; set; }

    /// <summary>The rounds that the equipped gun had in its clip when it was put away.</summary>
    public int PrevClipSize { get; set; }

    /// <summary>The reserve that the gun brings when it is picked up.</summary>
    public int TempAmmunitionCount { get; private set; }

    public virtual void SetItemId(int id)
    {
        if (id != ItemId)
        {
            ItemId = id;
            TakeRow(id);
            CurrentGunModeTemplate = TemplateDataManager.GunModeTemplateDataManager.GetFirstModeByGunId(id);
            TempAmmunitionCount = Data.TempAmmuniationCount;
        }
    }

    public virtual void LoadGun()
    {
        EndSwitchGunMode(ItemId);
        if (IsReplaced)
        {
            Clip = IsTempGun ? 0 : PrevClipSize;
            CalculateReload();
        }
    }

    /// <summary>Makes the gun what a row of the gun table says: its own, or that of one of its modes.</summary>
    public virtual bool EndSwitchGunMode(int gunModeId)
    {
        Logger.LogInfoFormat($"load gun mode id={gunModeId}");
        TakeRow(gunModeId);
        LoadSounds();
        ResetStateMachine();
        RecalculateClipSize();
        _currentAttribute.Copy(Data.Attribute);
        RestoreModeClip();
        LoadSpeicalSkill();
        RecalculateAttribute();
        return true;
    }

    /// <summary>Works out the gun's timings anew, after any of their bonuses has changed.</summary>
    public virtual void RecalculateAttribute()
    {
        var scene = (Battle.FavoringScene?.ExtraShootSpeedPercent ?? 0) / 100f;
        var rate = scene + FactorOf(PlayerAttribute.ShootSpeedIncreasePercent);
        _shootInterval = SecondsPerMinute / rate / Data.Attribute[GunAttribute.RoundPerMin];
        _accuracyInfo.SpreadBase = Data.Attribute[GunAttribute.SpreadStand];
        _accuracyInfo.MaxCoolDownTime = SecondsOf(GunAttribute.SpreadCoolDownTime);
        _autoShoot = CurrentAttribute[GunAttribute.AutoShoot] > 0;
        ReloadInterval = SecondsOf(GunAttribute.ReloadTime) / FactorOf(PlayerAttribute.ReloadSpeedExtraPercent);
    }

    /// <summary>Tells the gun's own skills of an event, and then the player's.</summary>
    public virtual void CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        SkillManager.CheckEvent(e, args);
        Battle.PlayerSkills.CheckEvent(e, args);
    }

    public virtual void AddSpecialEffect(Node effect) =>
        (GunViewer?.Mount ?? Node).AddChild(effect).At(0, 0, 0).Turned(0, 0, 0).Scaled(1);

    public virtual void ThrowGunAway() => GunViewer.ThrowGunAway();

    public virtual void OnBulletSpawned(BaseBulletController body)
    {
    }

    public virtual void OnBulletBeforeDespawned(BaseBulletController body)
    {
    }

    protected override void OnStart()
    {
        LoadGun();
        GunViewer.ItemModel = Data.ItemModel + GunModelSuffixName;
    }

    protected override void OnFrame()
    {
        if (KeepsFiring)
        {
            Shoot(AimPosition);
        }

        if (_currentShakeTime > 0)
        {
            _currentShakeTime -= Time.Delta;
        }

        _accuracyInfo.Update(Time.Delta);
        ShowSpread(TotalSpread);
        BuffManager.UpdateBuffList(Time.Delta);
        SkillManager.Update(Time.Delta);
    }

    protected override void OnDestroy() => SkillManager.Reset();

    private void TakeRow(int id)
    {
        Data = TemplateDataManager.GunDataManager.Get(id)?.Clone()
            ?? throw new InvalidOperationException($"There is no gun {id}.");
        _bulletTemplateData = TemplateDataManager.BulletDataManager.Get(Data.BulletId)
            ?? throw new InvalidOperationException($"There is no bullet {Data.BulletId}.");
    }

    private void LoadSpeicalSkill()
    {
        if (Data.SpecialSkillId != 0 && SpecialSkillBase.CreateById(Data.SpecialSkillId) is { } skill)
        {
            SkillManager.Gun = this;
            SkillManager.Reset();
            SkillManager.Add(skill);
        }
    }

    private float SecondsOf(GunAttribute time) => CurrentAttribute[time] / Milliseconds;

    private float FactorOf(PlayerAttribute bonus) =>
        1 + Battle.Player.TotalAttribute.GetPercentValue(bonus) + SkillManager.SpecialAttribute.GetPercentValue(bonus);
}
