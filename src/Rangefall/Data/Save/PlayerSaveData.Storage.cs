using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Foundation;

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

    /// <summary>Whether the text of a save file, enciphered under that key, would load.</summary>
    public static bool CanRead(string storedText, string password)
    {
        try
        {
            FromJson(new SaveFile(""), FileHelper.Decipher(storedText, password));
            return true;
        }
        catch (Exception e) when (SaveFile.IsDamage(e))
        {
            return false;
        }
    }

    /// <summary>Saves, and returns the file's text as it is stored. Null when the disk fails.</summary>
    public string? Export()
    {
        try
        {
            return Save(force: true) ? _file.ReadAsStored() : null;
        }
        catch (IOException e)
        {
            Logger.LogErrorFormat($"Read file failed, error={e.Message}");
            return null;
        }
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
        var (save, whole) = (new PlayerSaveData(file), JsonContent.ParseWithoutNulls(json));
        var reader = JsonSerializer.Create();
        SaveShape.Check(whole, typeof(PlayerSaveData), reader.ContractResolver);
        reader.Populate(whole.CreateReader(), save);
        return save;
    }
}
