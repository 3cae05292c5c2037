/*
 * Builds one ToolSettings from two JSON files, filled in turn into the same object. Read first
 * applies the ToolSettings.json in the program's own folder, then the user's file if there is one,
 * so a member named in both takes the user's value and the rest keep the shipped one. NewOption
 * supplies the command-line option that names the user's file.
 */
using System.CommandLine;
using System.Globalization;
using Newtonsoft.Json;
using Rangefall.Tools.IconRendering;

namespace Rangefall.Tools;

/// <summary>Reads the settings that ship beside the program, and lays the user's own over them.</summary>
public static class SettingsFile
{
    /// <summary>
    /// Strict about names and lenient about nulls: an unknown member is an error, so a misspelt
    /// setting is reported, while a null leaves the value as it was. Replace makes a list in the
    /// user's file take the place of the shipped list instead of adding to it.
    /// </summary>
    private static readonly JsonSerializerSettings _format = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new HexColorConverter() },
    };

    public static Option<string?> NewOption() => new("--settings")
    {
        Description = "A file like ToolSettings.json, with the settings that are to differ.",
        HelpName = "FILE",
    };

    /// <exception cref="BadInputException">A file cannot be read, or holds what is no setting.</exception>
    public static ToolSettings Read(string? ownFile = null)
    {
        var settings = new ToolSettings();
        Populate(settings, Path.Combine(AppContext.BaseDirectory, "ToolSettings.json"));
        if (ownFile is not null)
        {
            Populate(settings, ownFile);
        }

        return settings;
    }

    private static void Populate(ToolSettings settings, string file)
    {
        try
        {
            JsonConvert.PopulateObject(File.ReadAllText(file), settings, _format);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new BadInputException($"the settings in '{file}' cannot be read. {failure.Message}");
        }
    }

    private sealed class HexColorConverter : JsonConverter<Color>
    {
        public override bool CanWrite => false;

        /// <summary>
        /// Takes exactly a '#' and six hex digits: "#FFC42E" parses to 0xFFC42E, or 16761902. The
        /// JsonException for other input carries the member's path and reaches the user through
        /// Populate as a BadInputException.
        /// </summary>
        public override Color ReadJson(JsonReader reader, Type type, Color old, bool hasOld, JsonSerializer json) =>
            reader.Value is string { Length: 7 } text
            && text[0] == '#'
            && int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
                ? Color.Hex(rgb)
                : throw new JsonException($"{reader.Path} must be a colour like \"#FFC42E\".");

        public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}

/// <summary>All that a settings file holds.</summary>
public sealed record ToolSettings : IconSettings
{
    public string AnalyticsTestAppKey { get; init; } = "";
}
