using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;

namespace Rangefall.Game.Targets;

/// <summary>Anything that the player can shoot. It ends in their fire, or on the ground.</summary>
public partial class HittedController : Component, IItemBase
{
    private const int HpWithoutRow = 10;
    private const int SkeetHp = 5;
    private const float SkeetHitRadius = 0.9f;
    private const float SpeedKeptByHit = 0.2f;
    private const float LowestY = -10;
    private const float FurthestZ = 300;
    private const float NewTagHeight = 1.5f;

    private AudioSource? _hitAudioSource;
    private int _currentHp;
    private float _age;

    /// <summary>Raised with the point of each hit, before it counts.</summary>
    public event Action<Vector3>? OnHitEvent;

    public event Action<IItemBase>? OnHpChange;

    /// <summary>None for a target that stands in a scene.</summary>
    public HitItemTemplate? TemplateData { get; set; }

    public int ExtraHp { get; set; }

    /// <summary>Multiplies the hit points that the target starts with, and not its maximum.</summary>
    public float HpMultiply { get; init; } = 1;

    /// <summary>Its kind is not in the player's collection yet.</summary>
    public bool IsNew { get; set; }

    public int MaxHp { get; private set; }

    /// <summary>It has flown long enough to be auto-aimed at and to land. Bullets hurt it before that.</summary>
    public bool CanDamage { get; private set; }

    public float WaitTimeBeforeDamage { get; init; } = 0.5f;

    public bool Invincible { get; set; }

    /// <summary>Whether hits may split the target. A listener to the hit can still change it.</summary>
    public bool CanExplosive { get; set; } = true;

    /// <summary>What a bullet pays, of its penetration, to pass through.</summary>
    public int PenetrationCost { get; init; } = 1;

    /// <summary>Played in place of the row's hit sound.</summary>
    public AudioClip? HitClip { get; init; }

    /// <summary>The sound of a burst without a row.</summary>
    public AudioClip? ExplosiveClip { get; init; }

    public Body? Body { get; private set; }

    public int HitCount { get; private set; }

    public HitItemTemplate.HitItemType Type => TemplateData?.Type ?? HitItemTemplate.HitItemType.Normal;

    protected TargetLook? Look { get; private set; }

    private static bool IsSkeet => GameController.Instance.LevelType == PlayLevelType.SkeetLevel;

    public int GetHp() => _currentHp;

    public int GetMaxHp() => MaxHp;

    public virtual void Damage(int num, Vector3 hitPoint)
    {
        TakeHit(hitPoint);
        if (!Invincible)
        {
            LoseHp(num, DestroyByPlayer);
        }
    }

    /// <summary>A bullet all but stops the target.</summary>
    public virtual void Shake() => Body?.Velocity *= SpeedKeptByHit;

    public void PlayOneShot(AudioClip? clip) => _hitAudioSource?.PlayOneShot(clip);

    protected override void OnCreate()
    {
        (Body, Look, _hitAudioSource) = (Node.Get<Body>(), Node.Get<TargetLook>(), Node.Get<AudioSource>());
        _hitAudioSource?.Group = SoundManager.Instance.MasterAudioMixer.FindGroup(MixerNames.HitGroup);
    }

    protected override void OnStart()
    {
        MaxHp = IsSkeet ? SkeetHp : TemplateData?.MaxHp + ExtraHp ?? HpWithoutRow;
        if (IsNew)
        {
            MaxHp += TemplateData?.NewItemExtraHp ?? 0;
            Resources.Find<Template>(TargetPaths.NewTag)?.Instantiate(Look?.Whole ?? Node).At(0, NewTagHeight, 0);
        }

        _currentHp = (int)(HpMultiply * MaxHp);

        // The mode outlasts its battle, and the home screen's buttons must keep their own shapes.
        if (IsSkeet && TemplateData is not null)
        {
            Node.Add(new SphereCollider { Radius = SkeetHitRadius, IsTrigger = true });
        }
    }

    protected override void OnFrame()
    {
        if (Node.Position is { Y: <= LowestY } or { Z: >= FurthestZ })
        {
            DestroyOnGound();
        }

        _age += Time.Delta;
        CanDamage = WaitTimeBeforeDamage > 0 && _age >= WaitTimeBeforeDamage;
    }

    /// <summary>Everything about a hit but its damage.</summary>
    protected void TakeHit(Vector3 hitPoint)
    {
        HitCount++;
        LevelController.Instance?.CurrentLevel.ResetNextWaveTime();
        PlayOneShot(HitClip ?? NamedSound(TemplateData?.HitSound));
        Look?.Flinch();
        OnHitEvent?.Invoke(hitPoint);
    }

    protected void LoseHp(int num, Action end)
    {
        if (_currentHp <= 0)
        {
            end();
            return;
        }

        _currentHp = Math.Max(_currentHp - num, 0);
        if (_currentHp == 0)
        {
            end();
        }

        OnHpChange?.Invoke(this);
    }

    private protected static AudioClip? NamedSound(string? name) =>
        string.IsNullOrEmpty(name) ? null : SoundManager.Instance.GetRandomNameSound(name);

    private static void Send(GlobalEvent e, int arg0, int arg1 = 0) => GlobalNofitier.Instance.Send(e, new(arg0, arg1));
}
