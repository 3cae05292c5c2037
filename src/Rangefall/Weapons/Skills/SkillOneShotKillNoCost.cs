using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Skills;

/// <summary>A round that kills with its first hit goes back into the clip.</summary>
public sealed class SkillOneShotKillNoCost(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    public override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e != GlobalEvent.GunOneShotKill || GameConfig.Instance.UnlimitedClip)
        {
            return EventResult.NotConcern;
        }

        Logger.Log("special skill one shot skill happend");
        Gun.AddClip(1);
        ShowPrompt(BriefPrompt);
        return EventResult.Happen;
    }
}
