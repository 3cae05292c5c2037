using Rangefall.Data.Config;

namespace Rangefall.Testing;

public sealed partial class TestGame
{
    /// <summary>Makes the game start with that gun in hand, and without the first-play guide.</summary>
    public void Equip(int gunId, int grenadeId = 0)
    {
        Save.MyHintManager.FirstHintGuide = false;
        Save.ProductData.UnlockItem(gunId, needAnimation: false);
        Save.EquipmentData.Weapon1.ItemId = gunId;
        if (grenadeId != 0)
        {
            Save.ProductData.UnlockItem(grenadeId, needAnimation: false);
            Save.EquipmentData.WeaponGrenade.ItemId = grenadeId;
        }

        GameSettings.Save();
        Restart();
    }

    /// <summary>
    /// Lets the scripted player play until the condition holds, and answers the seconds that it took.
    /// </summary>
    public float PlayUntil(ScriptedPlayer player, Func<bool> condition, float within = 1800)
    {
        var start = Time.RealNow;
        RunUntil(IsDone, within, what: "the scripted player is done");
        if (Input.IsPointerDown)
        {
            ReleasePointer();
        }

        return Time.RealNow - start;

        bool IsDone()
        {
            if (condition())
            {
                return true;
            }

            player.Act();
            return false;
        }
    }
}
