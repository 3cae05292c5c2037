using Rangefall.Data.Config;

namespace Rangefall.Weapons.Skills;

/// <summary>A skill that only describes what its gun or bullet does by itself.</summary>
public sealed class SkillNothing(SpecialSkillDefinition definition) : SpecialSkillBase(definition);
