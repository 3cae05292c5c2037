/*
 * Keeps the furious state for the skills that depend on it. CheckEvent stores the new state before
 * it calls OnFuriousChange, so an override reads the new state from IsFurious and the old one from
 * its parameter.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Weapons.Skills;

/// <summary>A skill that is at work during fever and frenzy.</summary>
public abstract class FuriousSkill(SpecialSkillDefinition definition) : SpecialSkillBase(definition)
{
    protected bool IsFurious { get; private set; }

    public sealed override EventResult CheckEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e != GlobalEvent.GameStateFuriousEvent)
        {
            return EventResult.NotConcern;
        }

        Logger.LogFormat($"furious state change: {args.Arg0}");
        var wasFurious = IsFurious;
        // Any Arg0 other than 0 counts as furious.
        IsFurious = args.Arg0 != 0;
        return OnFuriousChange(wasFurious);
    }

    protected virtual EventResult OnFuriousChange(bool wasFurious) => EventResult.Handle;

    protected void UpdatePrompt() => Battle.View?.OnSpecialEvent(Definition.Type, 0, IsFurious, false);
}
