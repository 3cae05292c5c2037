/*
 * Checks the members of a downloaded shop or product row that refer to something in the game, and
 * removes those whose reference can't be resolved. Each kind of row has a table that pairs a
 * member's name with a test of its value, and one shared loop applies the table. It edits the JSON
 * object in place, so it must run before the object is read into the row, as WebConfigText does.
 */
using Newtonsoft.Json.Linq;
using Rangefall.BattleView;
using Rangefall.BattleView.GunViews;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Shop;

namespace Rangefall.Services.WebConfiguration;

/// <summary>
/// The members of a downloaded row that name a picture, a model, a text or a kind. A name that the game does not know
/// is dropped with a warning, so that the row keeps its built-in value and no menu meets a hole.
/// </summary>
internal static class RowReferences
{
    private static readonly (string Member, Func<JToken, bool> Names)[] _offer =
    [
        (nameof(ShopTemplateData.Name), IsText),
        (nameof(ShopTemplateData.Description), IsText),
        (nameof(ShopTemplateData.Icon), Names<Sprite>(ShopViewController.Folder)),
        (nameof(ShopTemplateData.Prefab), token => token.Type == JTokenType.String && ShopScene.IsOffer($"{token}")),
        (nameof(ShopTemplateData.Type), IsDefined<ShopDataType>),
    ];

    /// <summary>
    /// The two locked looks may also be empty, which passes without a lookup.
    /// </summary>
    private static readonly (string Member, Func<JToken, bool> Names)[] _product =
    [
        (nameof(ProductTemplateData.ItemType), IsDefined<ItemType>),
        (nameof(ProductTemplateData.UnlockConditionType), IsDefined<UnlockType>),
        (nameof(ProductTemplateData.LockedIcon), OrEmpty(Names<Sprite>(ItemIcon.Folder))),
        (nameof(ProductTemplateData.LockedModel), OrEmpty(Names<Template>(GunViewController.ModelFolder))),
    ];

    public static void DropUnknownInOffer(JObject offer, string id) => DropUnknown(offer, _offer, id);

    public static void DropUnknownInProduct(JObject product, int id) => DropUnknown(product, _product, $"{id}");

    private static void DropUnknown(JObject row, (string Member, Func<JToken, bool> Names)[] references, string id)
    {
        // The loop runs over the table and not over the row, so removing a member doesn't disturb
        // it.
        foreach (var (member, names) in references)
        {
            // A member that the row leaves out is passed over without a warning.
            if (row[member] is { } value && !names(value))
            {
                Logger.LogWarningFormat($"web config names nothing, id={id}, {member}={value}");
                row.Remove(member);
            }
        }
    }

    private static bool IsText(JToken token) =>
        token.Type == JTokenType.String && Localization.TryGet($"{token}", out _);

    private static Func<JToken, bool> Names<T>(string folder)
        where T : class => token => token.Type == JTokenType.String && Resources.Find<T>(folder + token) is not null;

    private static Func<JToken, bool> OrEmpty(Func<JToken, bool> names) => token => $"{token}" == "" || names(token);

    /// <summary>
    /// Accepts a number or an exact member name; the text "1" is not a name and fails. The range is
    /// checked before the cast, which could otherwise wrap: 4294967297 would turn into 1. The cast
    /// to int also requires enums whose underlying type is int.
    /// </summary>
    private static bool IsDefined<T>(JToken token)
        where T : struct, Enum => token.Type switch
        {
            JTokenType.Integer => ((JValue)token).Value is long and >= int.MinValue and <= int.MaxValue and var number
                && Enum.IsDefined(typeof(T), (int)number),
            JTokenType.String => Enum.IsDefined(typeof(T), $"{token}"),
            _ => false,
        };
}
