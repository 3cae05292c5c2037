using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Rangefall.Data.Tables;

namespace Rangefall.Data.Config;

/// <summary>Reads built-in JSON. A member that a file leaves out keeps its default, unless it is required.</summary>
public static class JsonContent
{
    private static readonly JsonSerializer _serializer = new()
    {
        ContractResolver = new RequiredMemberResolver(),
        Converters = { new PlayerAttributeConverter() },
        NullValueHandling = NullValueHandling.Ignore,
        CheckAdditionalContent = true,
    };

    public static T Read<T>(string path)
        where T : class => Parse<T>(path, Resources.FindText(path) ?? throw BadContentException.Missing(path));

    public static T Parse<T>(string path, string json)
        where T : class
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        try
        {
            return _serializer.Deserialize<T>(reader) ?? throw new JsonException("the file holds nothing");
        }
        catch (JsonException e)
        {
            var problem = e.Message.Split($", line {reader.LineNumber}, position ")[0];
            throw new BadContentException(path, Math.Max(reader.LineNumber, 1), $"{reader.LinePosition}", problem);
        }
    }

    /// <summary>Reads an object that came from outside. A null counts as left out, so no reader meets one.</summary>
    /// <param name="keepsEmptyTexts">Lets a member be an empty text, which is null to all but a string.</param>
    public static JObject ParseWithoutNulls(string json, bool keepsEmptyTexts = false)
    {
        // Left as text, or a nickname that looks like a date would be rewritten as one.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var root = JObject.Load(reader);
        foreach (var empty in root.Descendants().Where(IsNothing).ToList())
        {
            (empty.Parent as JProperty ?? empty).Remove();
        }

        return root;

        bool IsNothing(JToken token) => token.Type == JTokenType.Null
            || (token is JValue { Value: "" } && !(keepsEmptyTexts && token.Parent is JProperty));
    }

    private sealed class RequiredMemberResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (member.IsDefined(typeof(RequiredMemberAttribute)))
            {
                property.Required = Required.Always;
            }

            return property;
        }
    }

    private sealed class PlayerAttributeConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(IntAttribute<PlayerAttribute>);

        public override object ReadJson(JsonReader reader, Type objectType, object? existing, JsonSerializer json) =>
            new IntAttribute<PlayerAttribute>(json.Deserialize<Dictionary<PlayerAttribute, int>>(reader) ?? []);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
