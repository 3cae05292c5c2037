/*
 * Lays a configuration text over the live objects: first the configuration itself, then the shop
 * rows and product rows that its two lists name. Each entry is matched by id, stripped of unknown
 * references by RowReferences, and read into the existing table row. Since rows change in place,
 * whoever holds one sees the new values.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Services.WebConfiguration;

/// <summary>Reads a configuration's text over the current configuration, and over shop and product rows.</summary>
public static class WebConfigText
{
    /// <summary>What the text leaves out keeps its value. At a fault it throws, and what was read stays.</summary>
    public static void Apply(string text, WebConfig config)
    {
        var root = JsonContent.ParseWithoutNulls(text, keepsEmptyTexts: true);
        Populate(config, root);

        foreach (var offer in ObjectsIn(root["ShopList"]))
        {
            // The id must be a JSON string; a number counts as lacking and ends the whole run.
            var id = offer["ProductId"] is JValue { Value: string name } ? name : throw Lacks("ProductId");
            // An id that the tables don't have is skipped without an error.
            if (TemplateDataManager.ShopDataManager.Get(id) is { } row)
            {
                RowReferences.DropUnknownInOffer(offer, id);
                Populate(row, offer);
                Logger.LogFormat($"change item, id={id}");
            }
        }

        foreach (var product in ObjectsIn(root["ProductList"]))
        {
            // The cast also converts a text such as "12"; only a missing id gives null and throws
            // here.
            var id = (int?)product["ItemId"] ?? throw Lacks("ItemId");
            if (TemplateDataManager.ProductTemplateDataManager.Get(id) is { } row)
            {
                RowReferences.DropUnknownInProduct(product, id);
                Populate(row, product);
                Logger.LogFormat($"change product item, id={id}");
            }
        }
    }

    /// <summary>
    /// A missing list, or one that is no array, counts as empty, and elements that aren't objects
    /// are skipped.
    /// </summary>
    private static IEnumerable<JObject> ObjectsIn(JToken? list) => (list as JArray)?.OfType<JObject>() ?? [];

    private static JsonException Lacks(string member) => new($"An entry has no {member}.");

    private static void Populate(object target, JObject values) =>
        new JsonSerializer { NullValueHandling = NullValueHandling.Ignore }.Populate(values.CreateReader(), target);
}
