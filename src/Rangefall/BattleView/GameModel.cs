using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Game.Models;

namespace Rangefall.BattleView;

/// <summary>What the player takes into a battle: the gun, the grenade, and the player's own state.</summary>
public sealed class GameModel
{
    public event Action<int>? OnGunSwitch;

    /// <summary>The list of used guns has changed, so the guns must be built again.</summary>
    public event Action? OnGunUpdate;

    /// <summary>A gun was taken or given back in the middle of a battle.</summary>
    public event Action? OnGunReplaced;

    /// <summary>The player model was reset for a start or a revive.</summary>
    public event Action<PlayerModel>? OnPlayerModelChanged;

    public List<int> UsedGunList { get; } = [];

    /// <summary>The gun that the player brought: the equipped one or, failing that, the first that is owned.</summary>
    public int OwnGunId { get; private set; }

    /// <summary>The equipped grenade, or 0.</summary>
    public int GrenadeId { get; set; }

    public PlayerModel PlayerModel { get; } = new();

    /// <summary>The item id of the gun in hand. Setting it draws that gun, even if it is in hand already.</summary>
    public int CurrentGun
    {
        get;
        set
        {
            field = value;
            OnGunSwitch?.Invoke(value);
        }
    } = -1;

    /// <summary>Takes the gun and the grenade that are equipped in the save.</summary>
    public void Load()
    {
        var save = GameSettings.Instance.PlayerSaveData;
        var (products, equipment) = (save.ProductData, save.EquipmentData);
        if (products.IsOwned(equipment.WeaponGrenade.ItemId))
        {
            GrenadeId = equipment.WeaponGrenade.ItemId;
        }

        UsedGunList.Clear();
        UsedGunList.AddRange(products.StoredItems.Keys.Prepend(equipment.Weapon1.ItemId)
            .Where(id => products.IsOwned(id) && IsGun(id))
            .Take(1));
        OwnGunId = UsedGunList.FirstOrDefault();
        OnGunUpdate?.Invoke();
    }

    public void ReplaceGun(int id)
    {
        UsedGunList.Clear();
        UsedGunList.Add(id);
        OnGunUpdate?.Invoke();
        OnGunReplaced?.Invoke();
    }

    /// <param name="isReborn">Whether this is a revive, which keeps the score.</param>
    public void ResetForGameStart(bool isReborn)
    {
        if (isReborn)
        {
            PlayerModel.Reborn();
        }
        else
        {
            PlayerModel.Reset();
        }

        OnPlayerModelChanged?.Invoke(PlayerModel);
    }

    private static bool IsGun(int id) => TemplateDataManager.ItemTemplateManager.Get(id)?.Type == ItemType.Weapon;
}
