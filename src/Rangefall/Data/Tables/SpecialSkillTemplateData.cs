using Rangefall.Data.Config;

namespace Rangefall.Data.Tables;

/// <summary>A skill that gives the player one of the special skills that guns have.</summary>
public sealed class SpecialSkillTemplateData(CsvRow row) : SkillTemplateBaseData(row)
{
    public override string GetDescription() =>
        GameConfig.Instance.SpecialSkillConfig.GetOriginalById(Value)?.Params.CD is > 0 and var coolDown
            ? Localization.Format("UI_TEXT_SKILL_CD_DESC", base.GetDescription(), coolDown)
            : base.GetDescription();
}
