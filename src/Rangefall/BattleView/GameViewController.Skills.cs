/*
 * Keeps two parts of the HUD in step with the player's skills: a row of icons with cooldowns, and
 * prompts for special skills that are active. OnPlayerSkillChange lays out the icons and records
 * them by skill id; OnSpecialSkillAdd then ties a skill to its icon, through which OnCdChangeEvent
 * shows the cooldown. OnSpecialEvent opens a prompt, and DestroySpecialEvent takes it down
 * together with its effect on the gun.
 */
using Rangefall.BattleView.Hud;
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Weapons.Skills;

namespace Rangefall.BattleView;

public partial class GameViewController
{
    /// <summary>
    /// Entries stay when their icon is destroyed, so a reader has to check that the icon still
    /// exists.
    /// </summary>
    private readonly Dictionary<int, SkillIconViewController> _skillId2ViewController = [];
    private readonly Dictionary<SpecialSkillType, Prompt> _specialEffectList = [];

    /// <summary>Holds an icon for each skill that was picked, and nothing else.</summary>
    public UiNode SkillPanel { get; set; } = null!;

    public UiNode SpecialSkillPromptParent { get; set; } = null!;

    /// <summary>Puts up, refreshes or takes down the prompt of a special skill.</summary>
    /// <param name="despareTime">Seconds until a new prompt goes by itself; at 0 or less it stays.</param>
    public void OnSpecialEvent(SpecialSkillType skillType, float despareTime, bool isOn, bool needCountDown)
    {
        if (!isOn)
        {
            DestroySpecialEvent(skillType);
            return;
        }

        if (_specialEffectList.TryGetValue(skillType, out var shown))
        {
            // One prompt per skill type: a repeated call updates the card, and hangs no second
            // effect on the gun.
            shown.Card.UpdateBy("", despareTime, needCountDown);
            return;
        }

        var card = ResourceCache.Load<Template>(HudTemplates.SpecialSkillItem)!.Instantiate(SpecialSkillPromptParent)
            .Require<SpecialSkillItemController>();
        card.UpdateBy(Localization.Get($"SpecialSkill{(int)skillType}_BattlePrompt"), despareTime, needCountDown);
        _specialEffectList[skillType] = new Prompt(card, AttachGunEffect(skillType));
        if (despareTime > 0)
        {
            this.CallAfter(despareTime, () => DestroySpecialEvent(skillType));
        }
    }

    public void DestroySpecialEvent(SpecialSkillType skillType)
    {
        // Remove fails when the prompt has already gone, so a timer that fires late, or a second
        // call, does nothing.
        if (_specialEffectList.Remove(skillType, out var prompt))
        {
            prompt.Card.Node.Destroy();
            prompt.GunEffect?.Destroy();
        }
    }

    public void DestroyAllSpecialEvent()
    {
        // The keys are copied first, since each call removes an entry from the dictionary.
        foreach (var skillType in _specialEffectList.Keys.ToArray())
        {
            DestroySpecialEvent(skillType);
        }
    }

    private static void OnCdChangeEvent(SpecialSkillBase.CdChangeEvent e, SpecialSkillBase skill)
    {
        // The handler is static and finds its icon through the skill, where OnSpecialSkillAdd put
        // it.
        if (skill.ReservedObject is not SkillIconViewController { IsDestroyed: false } icon)
        {
            return;
        }

        if (e == SpecialSkillBase.CdChangeEvent.StartCd)
        {
            icon.StartCd(skill.CD);
        }
        else
        {
            icon.FinishCd();
        }
    }

    private Node? AttachGunEffect(SpecialSkillType skillType)
    {
        var path = skillType switch
        {
            SpecialSkillType.HitAddShootRate => "Prefabs/EffectPrefabs/FireSpeedUpPrefab",
            SpecialSkillType.HitAddReloadSpeed => "Prefabs/EffectPrefabs/ReloadSpeedUpPrefab",
            _ => null,
        };
        if (path is null)
        {
            return null;
        }

        var effect = ResourceCache.Load<Template>(path)!.Instantiate();
        CurrentGun.AddSpecialEffect(effect);
        return effect;
    }

    private void OnPlayerSkillChange(IReadOnlyList<int> skillList)
    {
        // DestroyNow matters here, because the loop ends only once the child count has dropped.
        while (SkillPanel.Children.Count > skillList.Count)
        {
            SkillPanel.Children[^1].DestroyNow();
        }

        while (SkillPanel.Children.Count < skillList.Count)
        {
            ResourceCache.Load<Template>(HudTemplates.SkillIcon)!.Instantiate(SkillPanel);
        }

        // Icons are paired with skills by place, not by identity. When the list goes from 3, 8 to
        // 8, the last icon is destroyed and the first one now shows skill 8.
        foreach (var (skillId, child) in skillList.Zip(SkillPanel.Children))
        {
            var icon = child.Require<SkillIconViewController>();
            icon.SetSkillId(skillId);
            _skillId2ViewController[skillId] = icon;
        }
    }

    private void OnSpecialSkillAdd(int skillId, SpecialSkillBase skill)
    {
        if (_skillId2ViewController.TryGetValue(skillId, out var icon) && icon.Exists())
        {
            skill.ReservedObject = icon;
            // Removing the handler first keeps it to one subscription when the same skill is added
            // again.
            skill.OnCdChangeEvent -= OnCdChangeEvent;
            skill.OnCdChangeEvent += OnCdChangeEvent;
        }
    }

    private sealed record Prompt(SpecialSkillItemController Card, Node? GunEffect);
}
