/*
 * Starts a test game, puts it in the state of a chosen player and checks the labels and pictures
 * on its screen. Become edits the save and restarts the game, so it belongs before Open. Inspect
 * walks the visible nodes through Shown and hands each label with text to a private overload,
 * which tests fit, glyphs, place and translation. Close waits until the window's scene is gone, so
 * that its nodes do not turn up in the next look at the whole screen.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Settings;
using static Rangefall.Data.Tables.TemplateDataManager;

namespace Rangefall.Tests.Content;

/// <summary>The base of the checks that run the game and read its screen.</summary>
public abstract class SceneCheck : Checklist
{
    /// <summary>
    /// The gold and the best scores of the player who owns everything. MenuCheck also compares the
    /// gold with it to tell the two players apart.
    /// </summary>
    protected const int Fortune = 999_999;

    // A label that has shrunk further does fit, but stands out as an accident.
    private const float LeastScale = 0.7f;

    /// <summary>Every language, on a new save and on one that owns everything.</summary>
    public static TheoryData<string, bool> Players { get; } = EveryPlayer();

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so cases do not share a game.
    /// </summary>
    protected TestGame Game { get; } = TestGame.Start();

    /// <summary>
    /// Worked out anew at each use, so it includes scenes loaded since the last look.
    /// </summary>
    private static IEnumerable<Node> AllRoots => SceneLoader.Loaded.SelectMany(scene => scene.Roots);

    protected override void EndGame() => Game.Dispose();

    /// <summary>Starts the game again as that player, and waits for the home screen.</summary>
    protected void Become(string language, bool ownsEverything)
    {
        // The save holds the position of the language in the list, not its code.
        Game.Save.MyRecordData.LanguageId = SettingViewController.LanguageId2CodeDict.ToList().IndexOf(language);
        if (ownsEverything)
        {
            OwnEverything();
        }

        // The changes so far are only in the running game's save. They must be stored before the
        // restart, which would otherwise come up without them.
        GameSettings.Save();
        Game.Restart();
        Game.AwaitHome();
    }

    protected Window Open(string id, object? context = null)
    {
        Window? opened = null;
        // The window arrives through the callback, not as a return value, so the game has to run
        // until opened is set.
        WindowManager.Instance.OpenWindow(id, openAction: window => opened = window, rawContext: context);
        Game.RunUntil(() => opened is not null, within: 1);
        Game.Settle();
        return opened!;
    }

    protected void Close(Window window)
    {
        WindowManager.Instance.CloseWindow(window);
        Game.RunUntil(() => !window.Scene!.IsLoaded, within: 2);
    }

    /// <summary>
    /// Checks all that is showing. A missing key or resource has failed the test already, by its log.
    /// </summary>
    protected void Inspect() => Inspect(AllRoots);

    /// <summary>Lets time pass, and checks what comes and goes meanwhile.</summary>
    protected void Watch(float seconds, float every = 0.5f)
    {
        // Looks once after each step, so 2 seconds at 0.5 give four looks, and 1.2 seconds give
        // three and run for 1.5. Zero seconds give none, and every must be above zero or the loop
        // would not end.
        for (var passed = 0f; passed < seconds; passed += every)
        {
            Game.Run(every);
            Inspect(AllRoots, isAtRest: false);
        }
    }

    /// <param name="isAtRest">False lets a label lie off the screen, on its way in or out.</param>
    protected void Inspect(IEnumerable<Node> roots, bool isAtRest = true)
    {
        foreach (var node in Shown(roots))
        {
            // A node with a text is checked as a label only. Pictures need a sprite if they keep
            // its aspect; others may be plain areas of colour.
            if (node.Get<Label>() is { IsActive: true, Text.Length: > 0 } label)
            {
                Inspect(label, isAtRest);
            }
            else if (node.Get<Image>() is { IsActive: true, KeepsAspect: true, Color.A: > 0 } picture)
            {
                Check(PathOf(node), picture.Sprite is not null);
            }
        }
    }

    /// <summary>
    /// A node that is inactive or fully transparent hides its whole branch. Nodes that are not
    /// UiNodes are not returned, but their children are still searched. Parents come before their
    /// children, which ChooseEverything in MenuCheck relies on.
    /// </summary>
    protected static IEnumerable<UiNode> Shown(IEnumerable<Node> roots) => roots
        .Where(node => node.IsActive && node is not UiNode { Opacity: 0 })
        .SelectMany(node => node is UiNode shown ? Shown(node.Children).Prepend(shown) : Shown(node.Children));

    private static TheoryData<string, bool> EveryPlayer()
    {
        var players = new TheoryData<string, bool>();
        foreach (var language in SettingViewController.LanguageId2CodeDict)
        {
            players.Add(language, false);
            players.Add(language, true);
        }

        return players;
    }

    /// <summary>
    /// Climbs to the root and skips nodes without a name, so an unnamed root with "Menu" and
    /// "Title" below it gives "/Menu/Title".
    /// </summary>
    private static string PathOf(Node? node) =>
        node is null ? "" : PathOf(node.Parent) + (node.Name.Length > 0 ? $"/{node.Name}" : "");

    private void Inspect(Label label, bool isAtRest)
    {
        var (node, text) = (label.Node, label.Text);
        var subject = $"{Localization.Language} {PathOf(node)} '{text}'";
        // Labels outside a screen-space canvas or inside a scroll view pass, as they may rightly
        // lie out of sight. Others must lie wholly on the screen, within less than one unit: a
        // label cut by 3 at one side differs by 3 and fails.
        var isOnScreen = node.Canvas is not { IsScreenSpace: true } || node.GetInParents<ScrollView>() is not null
            || (Screen.Rect.Intersect(node.ScreenRect).Size - node.ScreenRect.Size).Length() < 1;
        // Raw text is a placeholder that was not filled in, or a key shown in place of its
        // translation. A key whose translation is the same word passes.
        var isRaw = text.Contains('{') || (Localization.TryGet(text, out var meant) && meant != text);
        Check(subject, label.Fits && label.FittedScale >= LeastScale);
        Check(subject, label.MissingGlyphs == "");
        Check(subject, isOnScreen || !isAtRest);
        Check(subject, !isRaw);
    }

    private void OwnEverything()
    {
        var (save, records) = (Game.Save, Game.Save.MyRecordData);
        save.Inventory.Add(ItemId.Gold, Fortune, Statistics.ItemSource.OtherSource);
        records.ClassicAccumulateScore = records.HighestScore = Fortune;
        records.HighestTimeScore = records.HighestSkeetScore = Fortune;
        (records.GamePlayCount, save.MyHintManager.FirstHintGuide) = (100, false);
        save.MyStoreData.NoAds = save.EquipmentData.Weapon2.IsUnlock = true;
        foreach (var product in ProductTemplateDataManager.Rows)
        {
            save.ProductData.UnlockItem(product.ItemId, needAnimation: false);
        }

        foreach (var target in ItemTemplateManager.Rows.Where(item => item.Type == ItemType.HittedItem))
        {
            save.ItemCollectionData.AddItem(target.ItemId, count: 12_345);
        }

        foreach (var skill in TemplateDataManager.PlayerSkillDataManager.Rows)
        {
            save.MySkillData.Unlock(skill.SkillId);
        }

        // Levels are written straight into the save instead of being bought, so they use up none
        // of the gold added above.
        var upgrades = TemplateDataManager.AttributeLevelDataManager;
        foreach (var attribute in upgrades.DataDictionary.Keys)
        {
            save.PlayerAttributeLevelData.PlayerAttributeLevel[attribute] = upgrades.GetTopLevel(attribute);
        }
    }
}
