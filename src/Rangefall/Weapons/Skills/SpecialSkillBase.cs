using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Weapons.Bullets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Skills;

/// <summary>A rule that reacts to what happens to a gun, and then rests for its cool-down.</summary>
public abstract partial class SpecialSkillBase(SpecialSkillDefinition definition)
{
    private float _currentCd;

    /// <summary>The two ends of a cool-down.</summary>
    public enum CdChangeEvent
    {
        StartCd,
        EndCd,
    }

    /// <summary>What a skill made of an event.</summary>
    public enum EventResult
    {
        NotConcern,

        /// <summary>The event is the skill's, but starts no cool-down.</summary>
        Handle,
        Happen,
    }

    public event Action<CdChangeEvent, SpecialSkillBase>? OnCdChangeEvent;

    public SpeicalSkillManager SkillManager { get; internal set; } = null!;

    /// <summary>Seconds of rest after the skill has happened.</summary>
    public float CD => Params.CD;

    public bool IsCoolingDown => _currentCd > 0;

    /// <summary>Where the battle view keeps the skill's icon.</summary>
    public object? ReservedObject { get; set; }

    protected SpecialSkillDefinition Definition => definition;

    protected SpecialSkillParams Params => definition.Params;

    protected GunController Gun => SkillManager.Gun;

    public virtual EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args) => EventResult.NotConcern;

    public virtual void BeforeBulletFire(Bullet bullet)
    {
    }

    public virtual void OnDestroy()
    {
    }

    public void StartCd(float time)
    {
        _currentCd = time;
        OnCdChangeEvent?.Invoke(CdChangeEvent.StartCd, this);
    }

    public void Update(float time)
    {
        if (IsCoolingDown)
        {
            _currentCd -= time;
            if (!IsCoolingDown)
            {
                OnCdChangeEvent?.Invoke(CdChangeEvent.EndCd, this);
            }
        }
    }
}
