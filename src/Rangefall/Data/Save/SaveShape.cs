using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Rangefall.Data.Save;

/// <summary>Checks that each member of a save that holds an object or a list holds one in the file too.</summary>
/// <remarks>
/// The reader fills such a member in place, and passes over a value of another kind without a word: a section that
/// reads as a number would otherwise load as a new player's.
/// </remarks>
internal static class SaveShape
{
    /// <exception cref="JsonSerializationException">A member holds a value of another kind.</exception>
    public static void Check(JObject json, Type type, IContractResolver resolver)
    {
        if (resolver.ResolveContract(type) is not JsonObjectContract contract)
        {
            return;
        }

        foreach (var member in contract.Properties.Where(member => !member.Ignored))
        {
            var token = json[member.PropertyName!];
            var expected = resolver.ResolveContract(member.PropertyType!) switch
            {
                JsonObjectContract or JsonDictionaryContract => JTokenType.Object,
                JsonArrayContract => JTokenType.Array,
                _ => JTokenType.None,
            };
            if (token is null || expected == JTokenType.None)
            {
                continue;
            }

            if (token.Type != expected)
            {
                throw new JsonSerializationException($"{token.Path} is {token.Type}, where a save has {expected}.");
            }

            if (token is JObject members)
            {
                Check(members, member.PropertyType!, resolver);
            }
        }
    }
}
