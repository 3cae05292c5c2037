/*
 * Reads a list of nicknames from built-in JSON and draws one at random; Load must run before
 * GetRandomName, because the initial list is empty and indexing it throws.
 */
using Rangefall.Foundation;

namespace Rangefall.Data.Config;

/// <summary>The nicknames from which a new player's is drawn.</summary>
public sealed class NameSetting
{
    private const string ChineseNickName = "Configs/chinesenickname.json";

    public IReadOnlyList<string> ChineseNameList { get; private set; } = [];

    public string GetRandomName() => ChineseNameList[MyUtils.Random.Next(ChineseNameList.Count)];

    /// <summary>
    /// The pattern rejects an empty array, so a loaded list always has a name to draw.
    /// </summary>
    internal void Load() => ChineseNameList = JsonContent.Read<string[]>(ChineseNickName) is [_, ..] names
        ? names
        : throw new BadContentException(ChineseNickName, 1, "1", "the list needs at least one name");
}
