/*
 * Checks how content is found, made and translated, against a real temporary folder. The
 * constructor writes a content folder with a secret beside it before it starts the runtime on that
 * folder, and Dispose ends the runtime before it removes the files.
 */
namespace Rangefall.Engine.Tests.Content;

public sealed class ResourcesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly TestRuntime _engine;

    public ResourcesTests()
    {
        var disk = new DiskStorage(_folder.PathOf(""));
        disk.Write("secret.txt", "secret"u8);
        disk.Write("content/Configs/csv/Item.csv", "items"u8);
        disk.Write("content/Texts/en.json", """{ "Gold": "{0:0.0} gold" }"""u8);
        disk.Write("content/Texts/de.json", """{ "Gold": "{0:0.0} Münzen" }"""u8);
        _engine = new TestRuntime(configure: options => options with { ContentFolder = _folder.PathOf("content") });
    }

    public void Dispose()
    {
        _engine.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The {0} becomes the temporary folder's full path, which is known only at run time and so
    /// cannot stand in an attribute. A path may leave out the extension, and a folder is not a
    /// text.
    /// </summary>
    [Theory]
    [InlineData("Configs/csv/Item.csv", "items")]
    [InlineData("configs/Csv/ITEM", "items")]
    [InlineData("Configs/csv", null)]
    [InlineData("../secret.txt", null)]
    [InlineData("Configs/../../secret", null)]
    [InlineData("{0}secret.txt", null)]
    [InlineData("{0}content/Configs/csv/Item.csv", null)]
    [InlineData("", null)]
    public void Paths_ignore_case_and_never_leave_the_content_folder(string path, string? expected) =>
        Assert.Equal(expected, Resources.FindText(path.Replace("{0}", _folder.PathOf("") + "/")));

    [Fact]
    public void A_registered_resource_is_made_once_on_first_use_and_a_missing_one_is_an_error()
    {
        var made = 0;
        Resources.Register("Sounds/Shot", () => new List<int> { ++made });
        Assert.Equal(0, made);

        Assert.Same(Resources.Load<List<int>>("sounds/shot"), Resources.Load<List<int>>("Sounds/Shot"));
        Assert.Equal(1, made);

        // The resource exists but is a list, so loading it as a template gives null and logs this
        // error.
        _engine.Log.ExpectError("Sounds/Shot");
        Assert.Null(Resources.Find<Template>("Sounds/Other"));
        Assert.Null(Resources.Load<Template>("Sounds/Shot"));
    }

    [Fact]
    public void Texts_follow_the_language_and_a_missing_key_is_reported()
    {
        List<string> seen = [Localization.Format("Gold", 1.5f)];
        Localization.LanguageChanged += () => seen.Add(Localization.Format("Gold", 2));
        Localization.Language = "de";
        Localization.Language = "de";
        // Setting the same language again raises no event, and the number keeps its point in
        // German.
        Assert.Equal(["1.5 gold", "2.0 Münzen"], seen);

        _engine.Log.ExpectError("Missing text 'Gems'");
        // TryGet only answers no, while Get logs the gap and returns the key itself.
        Assert.False(Localization.TryGet("Keys", out _));
        Assert.Equal("Gems", Localization.Get("Gems"));
    }
}
