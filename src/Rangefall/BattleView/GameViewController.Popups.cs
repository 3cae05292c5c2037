/*
 * Turns combos, bonuses, critical shots and drops into pop-ups, and pays out their score, coins or
 * items. Positions pass through ToScreen, which projects world points and leaves screen points as
 * they are. ShowCombo stores where it put the last text in _lastComboPosition, and OnCombosCombo
 * reads that point, so the praise belongs after a combo or bonus. OnCombo, OnCombosCombo and
 * OnBonus add their score to the player themselves, so their callers must not add it again.
 */
using Rangefall.BattleView.Pickups;
using Rangefall.BattleView.Popups;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Menus.Tasks;

namespace Rangefall.BattleView;

public partial class GameViewController
{
    private const float PopupSeconds = 2;
    private const float NearestPopup = 20;
    private const float FarthestPopup = 30;
    private const float DropRadius = 100;
    private const int SmallCombo = 2;
    private const int BigCombo = 5;
    private const int ComboTitleCount = 4;

    private Vector2 _lastComboPosition;

    public void OnCombo(Vector3 worldPos, int count, int score)
    {
        var text = $"<size=62>{count}</size> {Localization.Get("Game_combo")}\n{Gain(score)}";
        ShowCombo(MyUtils.ClampPointInScreen(ToScreen(worldPos)), text, count);
        if (count >= SmallCombo)
        {
            ReportCombo(SpecialTaskConditionType.DoubleShoot, GlobalEvent.DailyComboEvent);
        }

        // Not an alternative to the check above: a count of 5 sends both reports, while 2 to 4
        // sends just the first.
        if (count >= BigCombo)
        {
            ReportCombo(SpecialTaskConditionType.MultiShoot, GlobalEvent.DailyArcadeCombo5Event);
        }

        CurrentGun.CheckEvent(GlobalEvent.GunShotCombo, new(count));
        Player.AddScore(score);
    }

    /// <summary>Hangs a word of praise under the last combo.</summary>
    public void OnCombosCombo(int count, int score)
    {
        // The clamp picks one of the four titles, so a count of 7 uses CombosCombo_4 and 0 uses
        // CombosCombo_1. A title without text falls back to the general praise.
        var key = $"CombosCombo_{Math.Clamp(count, 1, ComboTitleCount)}";
        var title = Localization.Get(key) is { Length: > 0 } text ? text : Localization.Get("Game_combo_beautiful");
        Popup.Show(PopupTemplates.CombosCombo, _lastComboPosition, PopupSeconds, Wrapper.BattleCanvas)
            .Require<ComboViewController>().Set($"{title}\n{Gain(score)}", count);
        Player.AddScore(score);
    }

    public void OnBonus(Vector3 position, int count, int score, string textString, bool isWorldPosition)
    {
        // The flag has the opposite sense to ToScreen's, hence the negation. Unlike OnCombo, the
        // point is not clamped to the screen.
        ShowCombo(ToScreen(position, isScreenPos: !isWorldPosition), textString, count);
        Player.AddScore(score);
    }

    public void OnCriticalShot(Vector3 worldPos)
    {
        if (GameController.Instance.LevelType != PlayLevelType.SkeetLevel)
        {
            Popup.Show(
                PopupTemplates.Critical,
                MyUtils.ClampPointInScreen(ToScreen(worldPos)),
                PopupSeconds,
                Wrapper.BattleCanvas);
        }
    }

    /// <summary>Only shows the text: the caller adds the score.</summary>
    public void OnAddScore(Vector3 worldPos, string textString, bool isScreenPos = false) =>
        Popup.ShowNumber(textString, Color.White, ToScreen(worldPos, isScreenPos), PopupSeconds, Wrapper.BattleCanvas);

    public void OnGenerateCoin(Vector3 worldPos, int count, bool isScreenPos = false)
    {
        // The earned total grows by the full count at once, without waiting for the coin's flight.
        Player.EarnedCoin += count;
        var point = MyUtils.ClampPointInScreen(ToScreen(worldPos, isScreenPos)) + Rand.InsideUnitCircle * DropRadius;
        CoinController.AddObject(
            point, CoinController.Type.Gold, count, Statistics.ItemSource.PlayGame, needNumberLable: false);
    }

    public void OnGenerateItem(Vector3 worldPos, int itemId, int count)
    {
        Logger.LogFormat($"generate a generate item, id={itemId}, count={count}");
        // One icon per item, each with its own scatter: a count of 3 makes three icons that carry
        // one item id, and 0 makes none.
        for (var i = 0; i < count; i++)
        {
            var icon = ResourceCache.Load<Template>(PickupTemplates.GeneralItem)!.Instantiate(Wrapper.RootCanvas);
            icon.Position = (ToScreen(worldPos) + Rand.InsideUnitCircle * DropRadius).WithZ(0);
            icon.Require<GeneralItemFlyController>().AddItemId = itemId;
        }
    }

    private static Vector2 ToScreen(Vector3 position, bool isScreenPos = false) =>
        isScreenPos ? position.XY : Wrapper.MyCamera.WorldToScreen(position).XY;

    private static string Gain(int score) => $"<size=34><color=#FFFFFF>+{score}</color></size>";

    private static void ReportCombo(SpecialTaskConditionType feat, GlobalEvent dailyEvent)
    {
        GlobalNofitier.Instance.Send(GlobalEvent.SpecialAchieveEvent, new((int)feat));
        GlobalNofitier.Instance.Send(dailyEvent, new((int)GameController.Instance.LevelType));
    }

    private void ShowCombo(Vector2 point, string text, int count)
    {
        // The offset has a random direction and a length between 20 and 30, so the text lands in a
        // ring around the point and never right on it.
        _lastComboPosition = point + Rand.OnUnitCircle * Rand.Range(NearestPopup, FarthestPopup);
        Popup.Show(PopupTemplates.Combo, _lastComboPosition, PopupSeconds, Wrapper.BattleCanvas)
            .Require<ComboViewController>().Set(text, count);
    }
}
