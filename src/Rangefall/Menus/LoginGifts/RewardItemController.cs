/*
 * Turns a RewardItemContext into the look of one gift row and passes a press of its button on to
 * OnReceive. UpdateBy derives two flags, due and received; a gift still to come is the case where
 * both are false. It does not undo the button's received look, which fits a list that makes new
 * rows at each refresh.
 */
using Rangefall.Art;
using Rangefall.BattleView;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Shop;

namespace Rangefall.Menus.LoginGifts;

/// <summary>The row of one day's gift.</summary>
public sealed class RewardItemController : Component
{
    private const int LeastInSack = 1000;
    private const int LeastInChest = 1500;

    public required Image Bg { get; init; }

    /// <summary>The plate behind the title.</summary>
    public required Image BackgroundImage { get; init; }

    public required Sprite CanRecieveBackgroundSprite { get; init; }

    public required Sprite NotRecieveBackgroundSprite { get; init; }

    public required Label Title { get; init; }

    public required Label NumberText { get; init; }

    /// <summary>The picture of the prize.</summary>
    public required Image OtherImage { get; init; }

    public required Image CheckImage { get; init; }

    public required Button ReceiveButton { get; init; }

    public required Label ReceiveText { get; init; }

    public required Sprite ReceivedSprite { get; init; }

    /// <summary>The veil over every row but the one that is due.</summary>
    public required Image MaskLayer { get; init; }

    public Color ReceivedColor { get; init; } = Color.White;

    public Color NotReceiveColor { get; init; } = Color.White;

    public Action? OnReceive { get; set; }

    public void UpdateBy(RewardItemContext context)
    {
        var isDue = context.State == RewardItemState.CanReceive;
        var isReceived = context.State == RewardItemState.Received;
        Title.ShowKey(context.Title, context.DayId);
        Title.Color = isDue ? Palette.Gold.Lighter(0.2f) : Color.White;
        Bg.Sprite = ItemIcon.Load(isDue ? ItemIcon.SelectedImage : ItemIcon.NormalImage);
        // The plate is the same for due and received gifts; the veil, the tick and the title
        // colour tell them apart.
        BackgroundImage.Sprite = isDue || isReceived ? CanRecieveBackgroundSprite : NotRecieveBackgroundSprite;
        MaskLayer.Node.IsShown = !isDue;
        MaskLayer.Color = isReceived ? ReceivedColor : NotReceiveColor;
        CheckImage.IsEnabled = isReceived;
        // A gift still to come has no button at all. A received one keeps it, but disabled and
        // with its own sprite and word, so it serves as a sign.
        ReceiveButton.Node.IsShown = isDue || isReceived;
        if (isReceived)
        {
            ReceiveButton.IsEnabled = false;
            ReceiveButton.Node.Require<Image>().Sprite = ReceivedSprite;
            ReceiveText.Key = "Rwd_received";
        }

        ShowPrize(context);
    }

    /// <summary>
    /// OnReceive is read at the moment of the press, so it can be set or replaced after the row has
    /// started. While it is null, a press does nothing.
    /// </summary>
    protected override void OnStart() => ReceiveButton.Clicked += () => OnReceive?.Invoke();

    /// <summary>
    /// The arms are tried from the top, so the second one only sees 1000 and above: 999 gives
    /// Shop_coin2, 1000 and 1499 give Shop_coin3, and 1500 gives Shop_coin4.
    /// </summary>
    private static string CoinsFor(int gold) => gold switch
    {
        < LeastInSack => "Shop_coin2",
        < LeastInChest => "Shop_coin3",
        _ => "Shop_coin4",
    };

    private void ShowPrize(RewardItemContext context)
    {
        // The item has to be in the table, since its type decides the text: money shows the
        // amount, anything else its name. Gold alone gets a picture chosen by amount; other items
        // use the icon from the context.
        var item = TemplateDataManager.ItemTemplateManager.Get(context.ItemId)!;
        NumberText.Text = item.Type == ItemType.Money ? $"{context.ItemNum}" : item.Name;
        OtherImage.Sprite = context.ItemId == (int)ItemId.Gold
            ? ResourceCache.Load<Sprite>(ShopViewController.Folder + CoinsFor(context.ItemNum))
            : ItemIcon.Load(context.IconPath);
    }
}
