/*
 * Holds the picks of a run and the pool that new offers are drawn from. Restart empties the picks
 * and refills the pool for the level type. GenerateRandomSkill then draws offers, and
 * AddPlayerSkill applies the chosen id, lists it, tells the listeners and takes it out of the
 * pool. Events, time and gun changes are passed on to SpecialSkillManager, which runs the special
 * skills among the picks.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Skills;

/// <summary>The skills that the player has picked in this run, and those that may still be offered.</summary>
public sealed partial class PlayerSkillManager
{
    private const int OfferCount = 3;

    private readonly List<int> _currentSkillList = [];
    private readonly List<int> _availableSkillPool = [];

    public event Action<IReadOnlyList<int>>? OnPlayerSkillListChangeEvent;

    /// <summary>Comes after the list's change, so that the skill already has its icon.</summary>
    public event Action<int, SpecialSkillBase>? OnSpecialSkillAdd;

    public SpeicalSkillManager SpecialSkillManager { get; } = new();

    /// <summary>The lasting bonuses of the picks so far.</summary>
    public IntAttribute<PlayerAttribute> SkillAttribute { get; } = new();

    public void Restart()
    {
        _currentSkillList.Clear();
        SpecialSkillManager.Reset();
        OnPlayerSkillListChangeEvent?.Invoke(_currentSkillList);
        ResetSkillPool(GameController.Instance.LevelType);
        SkillAttribute.ResetZero();
    }

    public void ResetSkillPool(PlayLevelType playType)
    {
        var config = GameConfig.Instance.PlayerSkillConfig ?? new();
        // Any other level type bans nothing: its null is read as an empty list below.
        var banned = playType switch
        {
            PlayLevelType.NormalLevel => config.BannedSkillInNormalMode,
            PlayLevelType.TimeLevel => config.BannedSkillInTimeMode,
            PlayLevelType.SkeetLevel => config.BannedSkillInSkeetMode,
            _ => null,
        };
        // The pool is rebuilt from the unlocked skills less the banned ones. Skills already picked
        // are not left out, so a call during a run puts them back on offer.
        _availableSkillPool.Clear();
        _availableSkillPool.AddRange(GameSettings.Instance.PlayerSaveData.MySkillData.DataDictionary
            .Where(skill => skill.Value.IsUnlock)
            .Select(skill => skill.Key)
            .Except(banned ?? []));
    }

    /// <summary>Adds up to three skills, drawn evenly, to the offers.</summary>
    public void GenerateRandomSkill(List<int> offers)
    {
        MyUtils.Shuffle(_availableSkillPool);
        // Fewer are added when the pool holds less than three. Drawn skills stay in the pool until
        // one is picked.
        offers.AddRange(_availableSkillPool.Take(OfferCount));
    }

    public void AddPlayerSkill(int id)
    {
        // An unknown id changes nothing and raises no event.
        if (TemplateDataManager.PlayerSkillDataManager.GetPlayerSkillData(id) is not { } row)
        {
            Logger.LogErrorFormat($"player skill id not found, id={id}");
            return;
        }

        // The effect comes before the events, so listeners find the new bonuses already in place.
        var specialSkill = Apply(row);
        _currentSkillList.Add(id);
        OnPlayerSkillListChangeEvent?.Invoke(_currentSkillList);
        if (specialSkill is not null)
        {
            OnSpecialSkillAdd?.Invoke(id, specialSkill);
        }

        _availableSkillPool.Remove(id);
    }

    public void CheckEvent(GlobalEvent e, GlobalEventArgs args) => SpecialSkillManager.CheckEvent(e, args);

    public void Update(float time) => SpecialSkillManager.Update(time);

    public void OnGunSwitch(GunController gun)
    {
        Logger.LogFormat($"switch gun, gun={gun.Node.Name}");
        // The player's special skills reach their gun only through this property, so it must be
        // set before events are passed to them.
        SpecialSkillManager.Gun = gun;
    }
}
