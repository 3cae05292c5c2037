/*
 * Builds up the gun's shoot speed bonus from the events of bullets ending: an Arg0 above 0 raises
 * it, anything else sets it back to 0.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Skills;

/// <summary>Every hit speeds the gun up, until a bullet misses.</summary>
public sealed class SkillHitAddShootRate(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    private const PlayerAttribute Rate = PlayerAttribute.ShootSpeedIncreasePercent;

    public override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e != GlobalEvent.GunBulletDestroy)
        {
            return EventResult.NotConcern;
        }

        if (args.Arg0 > 0)
        {
            // Each unit of Arg0 counts: from 10, an Arg0 of 2 and an AddPercent of 5 give 20, or
            // MaxPercent if that is lower.
            SetBonus(Rate, Math.Min(Bonuses[Rate] + args.Arg0 * Params.AddPercent, Params.MaxPercent));
            ShowPrompt(UntilOff);
            Logger.LogFormat($"special skill, add shoot rate, current={Bonuses[Rate]}");
        }
        else
        {
            SetBonus(Rate, 0);
            HidePrompt();
            Logger.Log("special skill, reset shoot rate");
        }

        // Hits and misses both count as happened, so either starts the cool-down if there is one.
        return EventResult.Happen;
    }
}
