using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Rangefall.Data.Save;

public sealed partial class PlayerSaveData
{
    /// <summary>The save in a file, else the one in its backup, else a new player's.</summary>
    public static PlayerSaveData Load(string filePath)
    {
        var file = new SaveFile(filePath);
        var save = file.Read(json => FromJson(file, json)) ?? new PlayerSaveData(file);
        foreach (var section in save._allDataSaves)
        {
            section.AfterLoaded();
        }

        return save;
    }

    /// <summary>Writes the save if it has changed. After a failure it still counts as changed.</summary>
    public bool Save(bool force = false)
    {
        if (!NeedSave && !force)
        {
            return true;
        }

        foreach (var section in _allDataSaves)
        {
            section.BeforeSave();
        }

        NeedSave = !_file.Write(JsonConvert.SerializeObject(this, Formatting.Indented));
        return !NeedSave;
    }

    internal void Unload()
    {
        foreach (var section in _allDataSaves)
        {
            section.Unload();
        }
    }

    private static PlayerSaveData FromJson(SaveFile file, string json)
    {
        // Left as text, or a nickname that looks like a date would be rewritten as one.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var root = JObject.Load(reader);

        // A null counts as left out, so that no section ever meets one.
        foreach (var empty in root.Descendants().Where(token => token.Type == JTokenType.Null).ToList())
        {
            (empty.Parent as JProperty ?? empty).Remove();
        }

        var save = new PlayerSaveData(file);
        JsonSerializer.Create().Populate(root.CreateReader(), save);
        return save;
    }
}
