using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;

namespace Rangefall.Game.Models;

public sealed partial class PlayerModel
{
    public const int SkillPackId = 207;

    private int _currentLevel;

    /// <summary>Raised with the new total.</summary>
    public event Action<PlayerModel, int>? OnScoreChangeEvent;

    /// <summary>Raised with the points, once doubled.</summary>
    public event Action<PlayerModel, int>? OnDoubleScoreDeltaChangeEvent;

    public event Action<int, SkillPackGetLevelTemplateData?>? OnExpChangeEvent;

    /// <summary>Raised with the experience left over, and the new level.</summary>
    public event Action<int, SkillPackGetLevelTemplateData>? OnLevelUpEvent;

    public int Score { get; private set; }

    /// <summary>Experience towards the next skill pack.</summary>
    public int Exp { get; private set; }

    /// <summary>None before the first battle, and in a mode without levels, where no experience is gained.</summary>
    public SkillPackGetLevelTemplateData? CurrentLevelData { get; private set; }

    /// <summary>A skill pack is earned, and neither used nor gone. No experience is gained meanwhile.</summary>
    public bool HasSkillPack { get; set; }

    /// <summary>Adds points, raised by fever, skills and double score, and returns what they came to.</summary>
    public int AddScore(int num)
    {
        var level = LevelController.Instance?.CurrentLevel;
        var points = (int)(num * (level?.FeverModel.GetScoreBonusMultiple() ?? 1));
        var extraPercent = PlayerSkillManager.SpecialSkillManager.ExtraScorePercent +
            (GameController.Instance.ViewWrapper.CurrentGun?.SkillManager.ExtraScorePercent ?? 0);
        points += points * Math.Max(extraPercent, 0) / 100;
        if (level is { DoubleScoreEffect.IsOn: true })
        {
            points *= 2;
            OnDoubleScoreDeltaChangeEvent?.Invoke(this, points);
        }

        Score += points;
        OnScoreChangeEvent?.Invoke(this, Score);
        AddExp(points);
        return points;
    }

    /// <summary>Gains at most one level, and what is left over is lost.</summary>
    public void AddExp(int num)
    {
        if (HasSkillPack || CurrentLevelData is not { IsUnlock: true, NextLevel: { } next, Exp: var needed })
        {
            return;
        }

        Exp += num;
        if (Exp < needed)
        {
            InvokeExpChange();
            return;
        }

        Exp -= needed;
        LevelUp(next);
        Exp = 0;
    }

    public void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e == GlobalEvent.GameSkillPackEvent && args.Arg0 == 0)
        {
            HasSkillPack = false;
            InvokeExpChange();
        }
    }

    private void ResetExp()
    {
        (Exp, _currentLevel, HasSkillPack) = (0, 0, false);
        CurrentLevelData =
            TemplateDataManager.SkillPackGetLevelDataManager.GetLevel(GameController.Instance.LevelType, level: 0);
    }

    private void LevelUp(SkillPackGetLevelTemplateData next)
    {
        _currentLevel++;
        CurrentLevelData = next;
        Logger.LogFormat($"level up, new level={_currentLevel}, exp={Exp}");

        // The skeet mode hands the pack over with a stage's result.
        if (GameController.Instance.LevelType != PlayLevelType.SkeetLevel)
        {
            ItemGenerator.Instance.AddAdditionalItem(SkillPackId, count: 1);
        }

        HasSkillPack = true;
        GlobalNofitier.Instance.Send(GlobalEvent.GameSkillPackEvent, new(1));
        OnLevelUpEvent?.Invoke(Exp, next);
    }

    private void InvokeExpChange() => OnExpChangeEvent?.Invoke(Exp, CurrentLevelData);
}
