using Rangefall.Data.Config;

namespace Rangefall.Weapons.Skills;

/// <summary>In fever, shots are free. The cool-down runs from the fever's end.</summary>
public sealed class SpecialSkillFuriousNoCost(SpecialSkillDefinition definition) : FuriousSkill(definition)
{
    protected override EventResult OnFuriousChange(bool wasFurious)
    {
        SkillManager.UnlimitedClip = SkillManager.UnlimitedAmmo = IsFurious;
        UpdatePrompt();
        return wasFurious && !IsFurious ? EventResult.Happen : EventResult.Handle;
    }
}
