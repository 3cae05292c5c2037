using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Weapons.Bullets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Skills;

/// <summary>The special skills of one gun or of the player, and the bonuses that they have switched on.</summary>
public sealed class SpeicalSkillManager
{
    private readonly List<SpecialSkillBase> _specialSkillList = [];

    /// <summary>The gun that the skills act on; for the player's skills, the gun in hand.</summary>
    public GunController Gun { get; set; } = null!;

    public bool UnlimitedClip { get; set; }

    public bool UnlimitedAmmo { get; set; }

    public int ExtraScorePercent { get; set; }

    /// <summary>Passing bonuses. They are always kept with a gun, also those that the player's skills give.</summary>
    public IntAttribute<PlayerAttribute> SpecialAttribute { get; } = new();

    public void Add(SpecialSkillBase skill)
    {
        skill.SkillManager = this;
        _specialSkillList.Add(skill);
    }

    public void CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        foreach (var skill in _specialSkillList)
        {
            if (!skill.IsCoolingDown
                && skill.CheckEvent(e, args) == SpecialSkillBase.EventResult.Happen
                && skill.CD > 0)
            {
                skill.StartCd(skill.CD);
            }
        }
    }

    public void BeforeBulletFire(Bullet bullet)
    {
        foreach (var skill in _specialSkillList)
        {
            skill.BeforeBulletFire(bullet);
        }
    }

    public void Update(float time)
    {
        foreach (var skill in _specialSkillList)
        {
            skill.Update(time);
        }
    }

    /// <summary>Ends every skill, and with it whatever the skill had switched on.</summary>
    public void Reset()
    {
        _specialSkillList.ForEach(static skill => skill.OnDestroy());
        _specialSkillList.Clear();
        SpecialAttribute.Clear();
        (UnlimitedClip, UnlimitedAmmo, ExtraScorePercent) = (false, false, 0);
    }
}
