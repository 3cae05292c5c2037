using Rangefall.Data.Tables;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Skills;

/// <summary>The skills that the player has picked in this run, and those that may still be offered.</summary>
public sealed partial class PlayerSkillManager
{
    public event Action<IReadOnlyList<int>>? OnPlayerSkillListChangeEvent;

    public event Action<int, SpecialSkillBase>? OnSpecialSkillAdd;

    public SpeicalSkillManager SpecialSkillManager { get; } = new();

    public IntAttribute<PlayerAttribute> SkillAttribute { get; } = new();

    public void Restart() => OnPlayerSkillListChangeEvent?.Invoke([]);

    public void GenerateRandomSkill(List<int> offers) => offers.Clear();

    public void AddPlayerSkill(int id) => OnSpecialSkillAdd?.Invoke(id, null!);

    public void Update(float time) => SpecialSkillManager.Update(time);

    public void OnGunSwitch(GunController gun) => SpecialSkillManager.Gun = gun;
}
