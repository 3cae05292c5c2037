using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Weapons.Skills;

namespace Rangefall.Game.Models;

/// <summary>The player in a battle: attributes, hit points, score, and the experience that earns skill packs.</summary>
public sealed partial class PlayerModel
{
    private bool _isDead;

    public event Action<PlayerModel>? OnDieEvent;

    public event Action<PlayerModel>? OnAttributeRecalculateEvent;

    /// <summary>Raised with an attribute's new current value.</summary>
    public event Action<PlayerAttribute, int>? OnAttributeUpdate;

    /// <summary>What the player can have: the maximums and every bonus.</summary>
    public IntAttribute<PlayerAttribute> TotalAttribute { get; } = new();

    /// <summary>What the player has now: hit points, ammunition, grenades.</summary>
    public IntAttribute<PlayerAttribute> CurrentAttribute { get; } = new();

    public PlayerSkillManager PlayerSkillManager { get; } = new();

    public FeverModel? FeverModel { get; set; }

    /// <summary>The targets that the player has destroyed.</summary>
    public int HitCount { get; set; }

    /// <summary>The gold that has dropped in this battle.</summary>
    public int EarnedCoin { get; set; }

    /// <summary>The gold that any battle is worth.</summary>
    public int MinEarnerdCoin { get; } = 50;

    /// <summary>This battle has used its revive.</summary>
    public bool IsReborn { get; set; }

    public int CurrentHp => CurrentAttribute[PlayerAttribute.Hp];

    public int MaxHp => TotalAttribute[PlayerAttribute.Hp];

    /// <summary>Begins a new game.</summary>
    public void Reset()
    {
        PlayerSkillManager.Restart();
        (Score, HitCount, EarnedCoin) = (0, 0, 0);
        ResetExp();
        Reborn();
        InvokeExpChange();
    }

    /// <summary>Fills everything up, and keeps the score.</summary>
    public void Reborn()
    {
        RecalculateAttribute();
        CurrentAttribute.Copy(TotalAttribute);
        var hasGrenade = GameSettings.Instance.PlayerSaveData.EquipmentData.WeaponGrenade
            is { IsUnlock: true, ItemId: not 0 };
        UpdateAttributeBy(PlayerAttribute.GrenadeCount, hasGrenade ? TotalAttribute[PlayerAttribute.GrenadeCount] : 0);
        _isDead = false;
    }

    /// <summary>Adds up upgrades, fever, the base values and skills. What is in hand does not change.</summary>
    public void RecalculateAttribute()
    {
        var settings = GameSettings.Instance;
        TotalAttribute.ResetZero();
        foreach (var (attribute, level) in settings.PlayerSaveData.PlayerAttributeLevelData.PlayerAttributeLevel)
        {
            TotalAttribute[attribute] +=
                TemplateDataManager.AttributeLevelDataManager.Get(attribute, level)?.TotalValue ?? 0;
        }

        if (FeverModel?.GetPlayerAttribute() is { } fever)
        {
            TotalAttribute.Add(fever);
        }

        TotalAttribute.Add(settings.PlayerBaseAttributeConfig.PlayerAttribute);
        TotalAttribute.Add(PlayerSkillManager.SkillAttribute);
        OnAttributeRecalculateEvent?.Invoke(this);
    }

    /// <summary>Sets a current value.</summary>
    public void UpdateAttributeBy(PlayerAttribute attr, int v)
    {
        CurrentAttribute[attr] = v;
        OnAttributeUpdate?.Invoke(attr, v);
    }

    public void AddAttributeBy(PlayerAttribute attr, int v) => UpdateAttributeBy(attr, CurrentAttribute[attr] + v);

    public void Damage(int num)
    {
        if (_isDead)
        {
            return;
        }

        AddAttributeBy(PlayerAttribute.Hp, -num);
        if (CurrentHp <= 0)
        {
            CurrentAttribute[PlayerAttribute.Hp] = 0;
            _isDead = true;
            OnDieEvent?.Invoke(this);
        }
    }

    public void Update(float time) => PlayerSkillManager.Update(time);
}
