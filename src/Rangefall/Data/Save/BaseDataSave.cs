using Newtonsoft.Json;

namespace Rangefall.Data.Save;

/// <summary>A section of the save. Only its members marked <see cref="JsonPropertyAttribute"/> are stored.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class BaseDataSave
{
    /// <summary>Raised at once by a change, which marks the whole save for writing.</summary>
    public event Action<BaseDataSave>? OnDataChangeEvent;

    public void InvokeDataChange() => OnDataChangeEvent?.Invoke(this);

    /// <summary>Runs when the file has been read, or found missing.</summary>
    protected internal virtual void AfterLoaded()
    {
    }

    protected internal virtual void BeforeSave()
    {
    }

    /// <summary>Runs when another save takes this one's place.</summary>
    protected internal virtual void Unload()
    {
    }

    /// <summary>Stores a value, and reports a change if it is one.</summary>
    protected void Set<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            InvokeDataChange();
        }
    }
}
