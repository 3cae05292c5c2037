using Rangefall.Data.Config;

namespace Rangefall.Weapons.Skills;

/// <summary>Announces that fever strengthens the lightning, which its bullet sees to by itself.</summary>
public sealed class SkillFuriousEnhancedLightingChainer(SpecialSkillDefinition definition) : FuriousSkill(definition)
{
    protected override EventResult OnFuriousChange(bool wasFurious)
    {
        UpdatePrompt();
        return EventResult.Handle;
    }
}
