using Newtonsoft.Json;
using Rangefall.Data.Tables;
using Rangefall.Menus.Achievements;

namespace Rangefall.Data.Save;

/// <summary>The player's name, achievements, best scores and options.</summary>
public sealed partial class RecordData : BaseDataSave
{
    private const int NewbieGames = 9;

    /// <summary>The achievements reached, each with a mark that stays true until the player has seen it.</summary>
    [JsonProperty]
    public Dictionary<int, bool> AchievementData { get; } = [];

    [JsonProperty]
    public int GamePlayCount { get; set; }

    /// <summary>The nickname, a dash and the player's identifier.</summary>
    [JsonProperty]
    public string? UserName { get; set => Set(ref field, value); }

    [JsonProperty(Required = Required.Always)]
    public int HighestSkeetScore { get; set => Set(ref field, value); }

    [JsonProperty(Required = Required.Always)]
    public int HighestScore { get; set => Set(ref field, value); }

    /// <summary>The sum of all normal and timed games, which opens the later modes.</summary>
    [JsonProperty(Required = Required.Always)]
    public int ClassicAccumulateScore { get; set => Set(ref field, value); }

    [JsonProperty(Required = Required.Always)]
    public int HighestTimeScore { get; set => Set(ref field, value); }

    [JsonProperty]
    public string CurrentSceneMapName { get; set => Set(ref field, value); } = "";

    [JsonProperty]
    public int HighestHitCount { get; set => Set(ref field, value); }

    [JsonProperty]
    public bool IsMusicOn { get; set => Set(ref field, value); } = true;

    [JsonProperty]
    public bool IsEffectOn { get; set => Set(ref field, value); } = true;

    [JsonProperty]
    public bool IsAutoAimOn { get; set => Set(ref field, value); } = true;

    [JsonProperty]
    public bool IsShakeScreenOn { get; set => Set(ref field, value); } = true;

    [JsonProperty]
    public bool IsVibrateOn { get; set => Set(ref field, value); } = true;

    /// <summary>-1 until a language has been chosen.</summary>
    [JsonProperty]
    public int LanguageId { get; set => Set(ref field, value); } = -1;

    [JsonProperty]
    public int QualityId { get; set => Set(ref field, value); } = 2;

    public bool IsNewBie() => GamePlayCount < NewbieGames;

    public bool CheckContainNew() => AchievementData.ContainsValue(true);

    public bool CheckAchievement(int id) => AchievementData.ContainsKey(id);

    /// <summary>Records an achievement and announces it, the first time only.</summary>
    public void AddAchievement(int id)
    {
        if (!AchievementData.TryAdd(id, true))
        {
            return;
        }

        InvokeDataChange();
        if (TemplateDataManager.MyAchievementTemplateManager.Get(id) is { } achievement)
        {
            var text = $"{Localization.Get("Achieve_action")} {Localization.Get(achievement.NameKey)}";
            AchieveFloatingWindowController.SimpleFloatPrompt(text, achievement.Icon);
        }
    }

    /// <summary>Marks a recorded achievement as seen.</summary>
    public void UpdateAchievement(int id)
    {
        if (CheckAchievement(id))
        {
            AchievementData[id] = false;
            InvokeDataChange();
        }
    }
}
