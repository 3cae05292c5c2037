using System.Net;
using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Threading;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Game.Flow;
using Rangefall.Menus.Tasks;
using Rangefall.Services.Payments;
using Rangefall.Services.Web;

namespace Rangefall.Menus.Settings;

/// <summary>
/// Trades gift codes for their prizes. It lives in the main scene, because the service uses a code up whether or not
/// the settings are still open when it replies.
/// </summary>
public sealed class CodeRedeemer : Component
{
    private const float RestSeconds = 3;
    private const string UnknownErrorKey = "UI_ERROR_UNKOWN";

    // Where the service is, on the host of the others, while no address is set.
    private const string DefaultBase = "/code";

    // A reply is dealt with in a frame of its own, after the request's routine has let go.
    private readonly AsyncActionManager _asyncManager = new();
    private bool _redeemClickFlag;

    public static CodeRedeemer Instance { get; internal set; } = null!;

    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    /// <summary>Does nothing while another code is on its way, and for a little while after its reply.</summary>
    public void Redeem(string code)
    {
        if (!_redeemClickFlag && code.Length > 0)
        {
            _redeemClickFlag = true;
            this.StartRoutine(Exchange(code));
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame() => _asyncManager.ExecuteAsyncAction();

    private static void HandleReply(WebCall call)
    {
        Logger.LogFormat($"redeem :{call.Text}");
        if (call.Json<RedeemResult>() is not { } result)
        {
            Fail(call.Error ?? "the reply cannot be read");
        }
        else if (result.ErrorKey is { } key)
        {
            FloatingWindowController.Toast(key, FloatingWindowType.Red);
        }
        else if (result.ReadPrizes() is { } prizes)
        {
            Deliver(prizes);
        }
        else
        {
            Fail("the prizes cannot be read");
        }
    }

    // Only the service's own refusals are shown: a reply that never came or cannot be read is only logged.
    private static void Fail(string reason) => Logger.LogWarningFormat($"redeem failed: {reason}");

    private static void Deliver(List<SimpleItemNum> prizes)
    {
        var (weapons, announced) = (new List<int>(), 0);
        foreach (var prize in prizes)
        {
            var (id, count) = prize;
            var item = TemplateDataManager.ItemTemplateManager.Get(id);
            if (item?.Type == ItemType.Weapon)
            {
                weapons.Add(id);
                continue;
            }

            Prize.PayFromScreenCenter(prize, Statistics.ItemSource.RedeemCode);
            if (item is not null)
            {
                var name = Localization.TryGet(item.Name, out var translated) ? translated : item.Name;
                FloatingWindowController.SimpleFloatPrompt(
                    $"{Localization.Get("Rwd_receive")} {name} X {count}", FloatingWindowType.Green, announced++);
            }
        }

        if (weapons.Count > 0)
        {
            Unlock(weapons);
        }
    }

    private static void Unlock(List<int> weapons)
    {
        var refund = new ItemReturnGoldUtil();
        foreach (var id in weapons)
        {
            refund.AddItem(id);
            Save.ProductData.UnlockItem(id, needAnimation: false);
        }

        GameController.Instance.PresentNewWeapons(weapons);
        refund.ReturnMoney();
    }

    private IEnumerator<Wait> Exchange(string code)
    {
        WindowManager.Instance.OpenWindow(WindowIds.Waiting);
        var query = $"uid={WebUtility.UrlEncode(Save.MyRecordData.GetUid())}&code={WebUtility.UrlEncode(code)}";
        var service = GameSettings.GameSettingInfo.RedeemUrl is { Length: > 0 } url ? url : DefaultBase;
        var call = WebCall.Get($"{service}/exchange.php?&{query}");
        yield return call.Send();

        this.StartRoutine(MyUtils.DelayTask(RestSeconds, () => _redeemClickFlag = false, isRealTime: true));
        WindowManager.Instance.CloseWindow(WindowIds.Waiting);
        _asyncManager.RegisterAction(() => HandleReply(call));
    }

    private sealed class RedeemResult
    {
        [JsonProperty("code")]
        public int Code { get; init; } = -1;

        /// <summary>The prizes, such as "1:500=1003:1".</summary>
        [JsonProperty("items")]
        public string Items { get; init; } = "";

        public string? ErrorKey => Code switch
        {
            0 => null,
            100 => "UI_ERROR_EXCHANGE_CODE_NOT_FOUND",
            101 => "UI_ERROR_EXCHANGE_CODE_USED",
            102 => "UI_ERROR_EXCHANGE_CODE_SAME_TYPE",
            _ => UnknownErrorKey,
        };

        public List<SimpleItemNum>? ReadPrizes()
        {
            try
            {
                return SimpleItemNum.ParseSimpleItemList(Items);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                return null;
            }
        }
    }
}
