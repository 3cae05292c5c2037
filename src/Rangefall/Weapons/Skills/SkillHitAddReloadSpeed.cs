/*
 * Raises the gun's reload bonus for each bullet that hits, and takes the rise back when a reload
 * finishes or the skill is destroyed. The bonus is shared with other skills, so _addRate remembers
 * this skill's part of it.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Skills;

/// <summary>Every bullet that hits makes the next reload quicker.</summary>
public sealed class SkillHitAddReloadSpeed(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    private const PlayerAttribute Speed = PlayerAttribute.ReloadSpeedExtraPercent;

    private int _addRate;

    public override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e is not (GlobalEvent.GunBulletDestroy or GlobalEvent.GunReloadFinish))
        {
            return EventResult.NotConcern;
        }

        // A restart clears the gun's bonuses, and with them what this skill had added.
        _addRate = Math.Min(_addRate, Bonuses[Speed]);
        if (e == GlobalEvent.GunReloadFinish)
        {
            // If the bonus is 30 and 20 of it came from this skill, 10 remains.
            SetBonus(Speed, Bonuses[Speed] - _addRate);
            _addRate = 0;
            HidePrompt();
            Logger.Log("special skill, reset ReloadSpeedExtraPercent");
        }
        else if (args.Arg0 > 0)
        {
            Quicken();
        }

        return EventResult.Happen;
    }

    public override void OnDestroy()
    {
        if (_addRate != 0)
        {
            // The smaller of the two is taken off, so the bonus cannot drop below zero here.
            Bonuses[Speed] -= Math.Min(_addRate, Bonuses[Speed]);
            _addRate = 0;
            HidePrompt();
        }
    }

    private void Quicken()
    {
        var speed = Math.Min(Params.MaxPercent, Bonuses[Speed] + Params.AddPercent);
        if (speed != Bonuses[Speed])
        {
            // Only the rise that took effect is noted: from 25, with an AddPercent of 10 and a
            // MaxPercent of 30, that is 5.
            _addRate += speed - Bonuses[Speed];
            SetBonus(Speed, speed);
            ShowPrompt(UntilOff);
            Logger.LogFormat($"special skill, add ReloadSpeedExtraPercent, current={speed}");
        }
    }
}
