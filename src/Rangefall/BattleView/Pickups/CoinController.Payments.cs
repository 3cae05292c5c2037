using Rangefall.Art;
using Rangefall.BattleView.Popups;
using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.BattleView.Pickups;

public sealed partial class CoinController
{
    /// <summary>The most icons that a payment is spread over, not counting one for the remainder.</summary>
    private const int MaxCount = 10;

    private const float ScatterPerIcon = 30;
    private const float WidestScatter = 150;
    private const float LabelSeconds = 1.5f;

    private static readonly Vector2 _fontOffset = new(0, -20);

    /// <summary>Pays the player with icons that start at a point of the screen, and returns the last of them.</summary>
    public static CoinController? AddObject(
        Vector2 screenPos, Type type, int recoverValue, string itemSource, bool needNumberLable)
    {
        if (recoverValue <= 0)
        {
            return null;
        }

        var point = MyUtils.ClampPointInScreen(screenPos);
        var count = Math.Min(recoverValue, MaxCount);
        var (share, remainder) = Math.DivRem(recoverValue, count);
        var last = remainder > 0 ? CreateObject(remainder, ScatterPerIcon) : null;
        for (var i = 0; i < count; i++)
        {
            last = CreateObject(share, MathF.Min(count * ScatterPerIcon, WidestScatter));
        }

        if (needNumberLable)
        {
            Popup.ShowNumber($"+{recoverValue}", LabelColorOf(type), point + _fontOffset, LabelSeconds);
        }

        return last;

        CoinController CreateObject(int value, float radius)
        {
            Logger.LogFormat($"radius size {radius}");
            var scatter = Rand.InsideUnitCircle * radius;
            var icon = Popup.Spawn(PickupTemplates.PathOf(type), point + scatter).Require<CoinController>();
            (icon.AddCount, icon.ItemSource, icon.Scatter) = (value, itemSource, scatter);
            return icon;
        }
    }

    /// <summary>Credits all gold that is still on its way, for a save after which it would never land.</summary>
    public static void CreditGoldInFlight()
    {
        var icons = GameController.Instance.ViewWrapper.RootCanvas.GetAllInChildren<CoinController>();
        foreach (var icon in icons.Where(icon => icon is { AddType: Type.Gold, AddCount: > 0 }))
        {
            icon.Credit();
        }
    }

    private static Color LabelColorOf(Type type) => type switch
    {
        Type.Hp => Palette.Coral,
        Type.Ammo => Palette.Lime,
        _ => Palette.Gold,
    };
}
