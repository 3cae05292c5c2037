/*
 * Picks a rate by the combo's length, which is Arg0, and gives the gun that multiple of one shot's
 * ammunition cost.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Skills;

/// <summary>Combos give ammunition back, longer ones more.</summary>
public sealed class SkillComboAddAmmo(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    public override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e != GlobalEvent.GunShotCombo)
        {
            return EventResult.NotConcern;
        }

        var rate = args.Arg0 switch
        {
            > 3 => Params.RateFor4Combo,
            3 => Params.RateFor3Combo,
            _ => Params.RateFor2Combo,
        };
        // A rate of 0 turns that length off, without a prompt or a cool-down.
        if (rate == 0)
        {
            return EventResult.Handle;
        }

        // The cast drops the fraction, so a product of 1.5 adds 1.
        Gun.AddAmmo((int)(rate * Gun.BulletTemplateData.Attribute[BulletAttribute.AmmunitionCost]));
        ShowPrompt(BriefPrompt);
        return EventResult.Happen;
    }
}
