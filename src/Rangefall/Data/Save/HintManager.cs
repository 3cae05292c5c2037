using Newtonsoft.Json;

namespace Rangefall.Data.Save;

/// <summary>The weapons that still wear a "new" badge, and whether the first-play guide is still due.</summary>
public sealed class HintManager : BaseDataSave
{
    [JsonProperty(nameof(NewWeaponList))]
    private readonly List<int> _newWeapons = [];

    public event Action<HintManager>? NewWeaponChangeEvent;

    /// <summary>Ids may repeat.</summary>
    public IReadOnlyList<int> NewWeaponList => _newWeapons;

    [JsonProperty]
    public bool FirstHintGuide
    {
        get;
        set
        {
            field = value;
            InvokeDataChange();
        }
    } = true;

    public bool CheckNewWeaponHint() => _newWeapons.Count > 0;

    public void AddNewWeapon(int id)
    {
        _newWeapons.Add(id);
        OnListChanged();
    }

    public void CleanUpNewWeapon()
    {
        _newWeapons.Clear();
        OnListChanged();
    }

    private void OnListChanged()
    {
        InvokeDataChange();
        NewWeaponChangeEvent?.Invoke(this);
    }
}
