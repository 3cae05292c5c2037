/*
 * Puts a timed buff on the gun when a hit wins the roll. The skill keeps no clock for the
 * doubling: the buff's callbacks switch the gold bonus and the prompt on and off.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Skills;

/// <summary>Now and then a hit doubles gold for a while.</summary>
public sealed class SkillHitDoubleCoin(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    private const string BuffKey = "DoubleCoinBuff";

    /// <summary>
    /// The gun that had the buff added, or null when no buff is running.
    /// </summary>
    private GunController? _buffedGun;

    public override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e != GlobalEvent.GunBulletDestroy)
        {
            return EventResult.NotConcern;
        }

        // A buff still running on an existing gun blocks another, so the doubling is neither
        // stacked nor prolonged.
        if (args.Arg0 == 0 || _buffedGun.Exists() || !MyUtils.IsHappen(Definition.Probability))
        {
            return EventResult.Handle;
        }

        var buff = new BuffItem { Type = BuffKey, MaxDuration = Params.DurationS };
        // Both callbacks are attached before AddBuff, so a call made while the buff is being added
        // is not missed.
        buff.OnAddCallback += StartDoubling;
        buff.OnRemoveCallback += EndDoubling;
        Gun.BuffManager.AddBuff(buff);
        return EventResult.Happen;
    }

    private void StartDoubling(BuffItem buff)
    {
        _buffedGun = Gun;
        SetBonus(PlayerAttribute.GoldGainDouble, 1);
        ShowPrompt(Params.DurationS, hasCountDown: true);
    }

    private void EndDoubling(BuffItem buff)
    {
        _buffedGun = null;
        SetBonus(PlayerAttribute.GoldGainDouble, 0);
        HidePrompt();
    }
}
