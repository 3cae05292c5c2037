/*
 * Gives one grenade for a combo of at least ComboCount, then starts the cool-down and has the view
 * show the new count.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Skills;

/// <summary>A long enough combo earns a grenade.</summary>
public sealed class SkillComboAddGrenadeCount(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    private const PlayerAttribute Grenades = PlayerAttribute.GrenadeCount;

    public override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e != GlobalEvent.GunShotCombo)
        {
            return EventResult.NotConcern;
        }

        if (IsCoolingDown || args.Arg0 < Params.ComboCount)
        {
            return EventResult.Handle;
        }

        var player = Battle.Player;
        var most = player.TotalAttribute[Grenades] + Params.MaxExtraCount;
        // With a total of 2 and a MaxExtraCount of 1, a player holding 2 gets a third, and one
        // holding 3 stays at 3.
        player.UpdateAttributeBy(Grenades, Math.Min(player.CurrentAttribute[Grenades] + 1, most));
        ShowPrompt(CD, hasCountDown: true);
        StartCd(CD);
        Battle.View?.OnGrenadeCountChange();
        return EventResult.Happen;
    }
}
