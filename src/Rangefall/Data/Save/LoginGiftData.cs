using Newtonsoft.Json;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.Data.Save;

/// <summary>How far the player has come along the chain of login gifts, one a day.</summary>
public sealed class LoginGiftData(PlayerSaveData save) : BaseDataSave
{
    /// <summary>0 before the first gift, and <see cref="LoginGiftTemplate.EndId"/> after the last.</summary>
    [JsonProperty]
    public int NextId { get; private set; }

    [JsonProperty]
    public DateTime LastReceiveTime { get; private set; }

    [JsonProperty]
    public bool FirstLoaded { get; private set; } = true;

    private static Table<int, LoginGiftTemplate> Gifts => TemplateDataManager.LoginGiftTemplateManager;

    /// <summary>Whether a gift is due. Changes nothing.</summary>
    public bool CheckCanRecieveState(DateTime now) =>
        LastReceiveTime.Date != now.Date && NextId != LoginGiftTemplate.EndId;

    /// <summary>Whether to offer a gift: never on the very first check, so a new player is not met by one.</summary>
    public bool CanReceiveToday(DateTime now)
    {
        var canReceive = CheckCanRecieveState(now) && !FirstLoaded;
        FirstLoaded = false;
        GiveBackLostWeapons();
        return canReceive;
    }

    /// <summary>The gift that comes next, or the first one when the stored id names none.</summary>
    public LoginGiftTemplate FindNextGift()
    {
        if (Gifts.Get(NextId) is { } gift)
        {
            return gift;
        }

        Logger.LogWarningFormat($"cannot find login gift id={NextId}, will from first day");
        return Gifts.DataDictionary[LoginGiftTemplate.StartId];
    }

    /// <summary>Moves the chain on by a day. The caller pays the prize.</summary>
    public void ReceiveToday(DateTime now)
    {
        if (!CanReceiveToday(now))
        {
            Logger.LogInfoFormat($"cannot receive gift, last receive day({LastReceiveTime:d}) == current day({now:d}");
            return;
        }

        var gift = FindNextGift();
        LastReceiveTime = now;
        NextId = gift.NextId;
        InvokeDataChange();
        Logger.LogInfoFormat($"receive login gift, id={gift.Id}, next={NextId}, date={now:d}");
    }

    private static bool IsWeapon(int itemId) =>
        TemplateDataManager.ItemTemplateManager.Get(itemId)?.Type is ItemType.Weapon or ItemType.Grenade;

    private void GiveBackLostWeapons()
    {
        var lost = Gifts.Rows
            .Where(gift => gift.Id < NextId || NextId == LoginGiftTemplate.EndId)
            .SelectMany(gift => gift.Prize, (_, prize) => prize.ItemId)
            .Where(id => IsWeapon(id) && !save.ProductData.IsOwned(id))
            .Distinct()
            .ToList();
        foreach (var id in lost)
        {
            save.ProductData.UnlockItem(id, needAnimation: false);
        }

        if (lost.Count > 0)
        {
            GameController.Instance.PresentNewWeapons(lost);
        }
    }
}
