/*
 * Sets the manager's score bonus at each furious change and updates the prompt to match.
 */
using Rangefall.Data.Config;

namespace Rangefall.Weapons.Skills;

/// <summary>In fever, everything scores more.</summary>
public sealed class SkillFuriousExtraScore(SpecialSkillDefinition definition) : FuriousSkill(definition)
{
    protected override EventResult OnFuriousChange(bool wasFurious)
    {
        // Assigned, not added, so repeated events do not pile up.
        SkillManager.ExtraScorePercent = IsFurious ? Params.ExtraScorePercent : 0;
        UpdatePrompt();
        return EventResult.Handle;
    }
}
