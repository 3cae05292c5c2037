/*
 * Builds skill definitions from JSON and looks them up by id. Load passes the built-in text to
 * ParseFromJsonString, which adds to the dictionary: a repeated id replaces its definition, and
 * ids absent from the text stay.
 */
using Rangefall.Foundation;

namespace Rangefall.Data.Config;

/// <summary>The definitions of the special skills, by id.</summary>
public sealed class SpecialSkillConfig
{
    private const string FileName = "Configs/SpecialSkill.json";

    private readonly Dictionary<int, SpecialSkillDefinition> _specialSkillDictionary = [];

    public IEnumerable<SpecialSkillDefinition> Definitions => _specialSkillDictionary.Values;

    public SpecialSkillDefinition? GetOriginalById(int id) => _specialSkillDictionary.GetOrDefault(id);

    public void ParseFromJsonString(string json)
    {
        // The whole text is parsed before the loop starts, so malformed JSON throws with the
        // dictionary unchanged.
        foreach (var (id, entry) in JsonContent.Parse<Document>(FileName, json).SpecialSkill ?? [])
        {
            // An entry that is null or lacks a type is skipped with warnings, and the rest still
            // load.
            if (entry?.Type is { } type)
            {
                _specialSkillDictionary[id] = new SpecialSkillDefinition(type, entry.Params ?? new());
            }
            else
            {
                Logger.LogWarning("fail to load skill, type is null");
                Logger.LogWarningFormat($"fail to parse special skill, id={id}");
            }
        }
    }

    internal void Load() =>
        ParseFromJsonString(Resources.FindText(FileName) ?? throw BadContentException.Missing(FileName));

    private sealed record Document(Dictionary<int, Entry?>? SpecialSkill);

    /// <summary>
    /// Type is nullable so that a missing one can be told from a real kind.
    /// </summary>
    private sealed record Entry(SpecialSkillType? Type, SpecialSkillParams? Params);
}
