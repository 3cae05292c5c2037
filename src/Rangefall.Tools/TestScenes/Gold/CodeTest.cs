/*
 * Runs the actions of the gold panel against the loaded save. The buttons for upgrade, purchase
 * and slot pass through WithNumber, which parses the typed text and hands the number to the
 * action; the line that comes back goes to both the label and the log. InputField1 and Status must
 * be set before a button is pressed.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Tools.TestScenes.Gold;

/// <summary>Hands out plenty of gold, and tries the save's upgrades, purchases and slots on a typed number.</summary>
public sealed class CodeTest : Component
{
    private const int StartGold = 100000;

    private PlayerSaveData _playerData = null!;

    public TextField InputField1 { get; set; } = null!;

    /// <summary>Shows the last line that was logged.</summary>
    public Label Status { get; set; } = null!;

    public void TestUpgradeLevel() => WithNumber(key =>
    {
        var (levels, attribute) = (_playerData.PlayerAttributeLevelData, (PlayerAttribute)key);
        var result = levels.UpgradeLevel(attribute);
        // Read after the upgrade, so the line shows the level and gold it left behind.
        var (level, gold) = (levels.GetAttributeLevel(attribute), _playerData.Inventory.GetNum(ItemId.Gold));
        return $"upgrade attribute, result={result}, new level={level}, leftmoney={gold}";
    });

    public void BuyItem() => WithNumber(id => $"buy item, result={_playerData.ProductData.BuyItem(id)}, id={id}");

    public void EquipSlot() => WithNumber(id =>
    {
        var equipment = _playerData.EquipmentData;
        return $"equip slot, result={equipment.EquipSlot(equipment.Weapon1, id)}, id={id}";
    });

    public void SaveData() => Report($"save data, result={GameSettings.Save()}");

    protected override void OnStart()
    {
        // The save must be loaded before it is read here. The gold comes on top of what it already
        // held.
        GameSettings.Load();
        _playerData = GameSettings.Instance.PlayerSaveData;
        _playerData.Inventory.Add(ItemId.Gold, StartGold, source: "");
    }

    private void WithNumber(Func<int, string> action)
    {
        // Text that is empty, not a number or beyond an int, such as 3000000000, never reaches the
        // action.
        if (int.TryParse(InputField1.Text, out var number))
        {
            Report(action(number));
        }
        else
        {
            Status.Text = $"The field needs a whole number, not \"{InputField1.Text}\".";
            Logger.LogError(Status.Text);
        }
    }

    private void Report(string line)
    {
        Status.Text = line;
        Logger.Log(line);
    }
}
