/*
 * Checks the game's texts in three ways: translations against the default language, characters
 * against both fonts, and the keys named in the data tables against the texts that exist. The
 * first two run once per language and read its texts through Localization.Read. PlaceholdersOf
 * reduces a text to its set of placeholders, so that two languages can be compared whatever their
 * word order.
 */
using System.Text.RegularExpressions;
using Rangefall.Art.Skins;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Menus.Tasks;
using static Rangefall.Data.Tables.TemplateDataManager;

namespace Rangefall.Tests.Content;

public sealed partial class TextCheck : ContentCheck
{
    public static TheoryData<string> Translations => ["zh-CN", "ja", "ko", "ru", "fr", "de"];

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_the_keys_and_the_placeholders_of_the_english(string language)
    {
        var english = Localization.Read(Localization.DefaultLanguage);
        var texts = Localization.Read(language);
        // The union also brings up keys that only one side has. The other side then gives null,
        // which fails the check for blank text.
        foreach (var key in english.Keys.Union(texts.Keys))
        {
            var (original, text) = (english.GetOrDefault(key), texts.GetOrDefault(key));
            Check(key, !string.IsNullOrWhiteSpace(original) && !string.IsNullOrWhiteSpace(text));
            Check(key, PlaceholdersOf(text).SetEquals(PlaceholdersOf(original)));
        }
    }

    [Theory]
    [InlineData(Localization.DefaultLanguage)]
    [MemberData(nameof(Translations))]
    public void Both_fonts_can_show_every_text(string language)
    {
        Localization.Language = language;
        foreach (var (key, text) in Localization.Read(language))
        {
            // Joins the characters that each font lacks, so the result is empty only if neither
            // lacks one.
            Check($"{key} '{text}'", Fonts.Display.MissingFrom(text) + Fonts.Plain.MissingFrom(text) == "");
        }
    }

    [Fact]
    public void Every_text_that_a_table_names_exists()
    {
        var skills = TemplateDataManager.PlayerSkillDataManager;
        var upgrades = TemplateDataManager.AttributeLevelDataManager.DataDictionary.Values.SelectMany(rows => rows);
        // Free gifts are left out, so their titles and descriptions are not looked up.
        var tasks = TaskInfoTemplateManager.Rows.Where(task => task.Type != TaskType.FreeTask);
        string[] keys =
        [
            .. Items(ItemType.HittedItem).Select(target => target.Name),
            .. ItemTemplateManager.Rows.Select(item => item.Description).Where(key => key != ""),
            .. ShopDataManager.Rows.SelectMany(offer => new[] { offer.ProductId, offer.Name, offer.Description }),
            .. upgrades.Select(level => level.Name),
            .. LoginGiftTemplateManager.Rows.Select(gift => gift.Title),
            .. tasks.SelectMany(task => new[] { task.Title, task.Description }),
            .. MyAchievementTemplateManager.Rows.Select(achievement => achievement.NameKey),
        ];

        foreach (var key in keys)
        {
            Check(key, Localization.TryGet(key, out _));
        }

        foreach (var skill in skills.Rows)
        {
            // Comparing with false makes a skill without detail data fail too, since null is not
            // false. A brace left in the description is a placeholder that was not filled in.
            Check(skill, skills.GetDetailTemplateData(skill)?.GetDescription().Contains('{') == false);
        }
    }

    private static HashSet<string> PlaceholdersOf(string? text) =>
        [.. Placeholder.Matches(text ?? "").Select(match => match.Value)];

    /// <summary>
    /// The second alternative catches a brace without its partner. A broken "{0" yields "{", which
    /// differs from the "{0}" of the other language and so fails.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder { get; }
}
