/*
 * Turns a picked row into its effect. Apply branches on the row's type: a property raises
 * SkillAttribute, a special skill goes to SpecialSkillManager, and a once skill acts on the player
 * there and then. When the data for a sub-id is missing, a warning is logged and nothing is
 * granted, but AddPlayerSkill still lists the pick.
 */
using System.Globalization;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Skills;

public sealed partial class PlayerSkillManager
{
    private static PlayerSkillDataManager Skills => TemplateDataManager.PlayerSkillDataManager;

    /// <summary>Gives the player what a pick promises, and answers its special skill if it is one.</summary>
    private SpecialSkillBase? Apply(PlayerSkillTemplateData row)
    {
        switch (row.Type)
        {
            case PlayerSkillTemplateData.SkillType.SpecialSkill:
                return AddSpecialSkill(row);
            case PlayerSkillTemplateData.SkillType.Property:
                AddPropertySkill(row);
                break;
            case PlayerSkillTemplateData.SkillType.OnceSkill:
                AddOnceSkill(row);
                break;
        }

        return null;
    }

    private void AddPropertySkill(PlayerSkillTemplateData row)
    {
        if (Skills.GetPropertySkillData(row.SkillSubId) is not { } property)
        {
            Logger.LogWarningFormat($"fail to find property skill, skill id={row.SkillSubId}");
            return;
        }

        ApplyProperty(property.Type, property.Value);
        // An AdditionalValue of "Hp:10=GrenadeCount:1" splits at '=' into two parts, which add 10
        // to Hp and 1 to GrenadeCount.
        foreach (var part in property.AdditionalValue.Split('='))
        {
            ApplyAdditional(row.SkillId, part);
        }

        // Recalculation waits until the main value and all the additional ones are in
        // SkillAttribute, so one pass covers them.
        Battle.Player.RecalculateAttribute();
        Battle.Wrapper.CurrentGun?.RecalculateAttribute();
    }

    private void ApplyAdditional(int skillId, string part)
    {
        // A part without a colon is skipped silently. An empty AdditionalValue ends here too,
        // since it splits into one empty part. Anything after a second colon is ignored.
        if (part.Split(':') is not [var name, var amount, ..])
        {
            return;
        }

        // Only a member's own name will do: a number or a list of names would raise some other attribute.
        if (Enum.IsDefined(typeof(PlayerAttribute), name)
            && int.TryParse(amount, CultureInfo.InvariantCulture, out var value))
        {
            ApplyProperty(Enum.Parse<PlayerAttribute>(name), value);
            Logger.LogFormat($"add additional skill, info={part}");
        }
        else
        {
            Logger.LogErrorFormat($"fail to parse additional skill, skill id={skillId}, info={part}");
        }
    }

    private void ApplyProperty(PlayerAttribute attribute, int value)
    {
        SkillAttribute[attribute] += value;
        // The clip size has a recalculation of its own, which RecalculateAttribute is not relied
        // on for. It runs for additional values too, and is skipped when there is no gun in hand.
        if (attribute == PlayerAttribute.ExtraClipSize)
        {
            Battle.Wrapper.CurrentGun?.RecalculateClipSize();
        }
    }

    private SpecialSkillBase? AddSpecialSkill(PlayerSkillTemplateData row)
    {
        if (Skills.GetSpecialSkillData(row.SkillSubId) is not { } special)
        {
            Logger.LogWarningFormat($"fail to find special skill, id={row.SkillSubId}");
            return null;
        }

        // The definition is looked up by the Value of the special skill's data, not by the row's
        // sub-id. Null comes back if there is none, and then nothing is added.
        var skill = SpecialSkillBase.CreateById(special.Value);
        if (skill is not null)
        {
            SpecialSkillManager.Add(skill);
        }

        return skill;
    }

    private void AddOnceSkill(PlayerSkillTemplateData row)
    {
        if (Skills.GetOnceSkillData(row.SkillSubId) is not { } once)
        {
            Logger.LogWarningFormat($"fail to find once skill, id={row.SkillSubId}");
            return;
        }

        ApplyOnce(once);
    }

    private void ApplyOnce(OnceSkillTemplateData once)
    {
        var player = Battle.Player;
        switch (once.Type)
        {
            case OnceSkillTemplateData.OnceSkillType.FillAllAmmo:
                var full = player.TotalAttribute[PlayerAttribute.AmmunitionCount];
                // This call is handed the full total, while the cases below hand AddAttributeBy
                // only the amount to add.
                player.UpdateAttributeBy(PlayerAttribute.AmmunitionCount, full);
                break;
            case OnceSkillTemplateData.OnceSkillType.AddMaxHp:
                // SkillAttribute keeps the rise for later recalculations. The total is worked out
                // anew first, and only then is the player's current value raised by the same
                // amount.
                SkillAttribute[PlayerAttribute.Hp] += once.Value;
                player.RecalculateAttribute();
                player.AddAttributeBy(PlayerAttribute.Hp, once.Value);
                break;
            case OnceSkillTemplateData.OnceSkillType.AddGrenadeCount:
                player.AddAttributeBy(PlayerAttribute.GrenadeCount, once.Value);
                break;
        }
    }
}
