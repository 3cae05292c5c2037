using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Rangefall.Engine.Content;

/// <summary>
/// The texts of the chosen language, by key. Each language is one file in the content's "Texts" folder.
/// </summary>
public static class Localization
{
    public const string DefaultLanguage = "en";

    private static Dictionary<string, string>? _texts;

    public static event Action? LanguageChanged;

    /// <summary>The language code, such as "en" or "zh-CN".</summary>
    public static string Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _texts = null;
                LanguageChanged?.Invoke();
            }
        }
    } = DefaultLanguage;

    /// <summary>
    /// The text of a key that ought to exist. A missing one is logged as an error and shows as its key.
    /// </summary>
    public static string Get(string key)
    {
        if (TryGet(key, out var text))
        {
            return text;
        }

        Log.Error($"Missing text '{key}' in language '{Language}'.");
        return key;
    }

    public static bool TryGet(string key, [NotNullWhen(true)] out string? text) =>
        (_texts ??= Read(Language)).TryGetValue(key, out text);

    /// <summary>The text of the key, with its numbered places filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>All texts of a language.</summary>
    public static Dictionary<string, string> Read(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.LoadText($"Texts/{language}") ?? "{}") ?? [];

    internal static void Reset()
    {
        LanguageChanged = null;
        Language = DefaultLanguage;
        _texts = null;
    }
}
