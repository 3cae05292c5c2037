/*
 * Opens the game's windows in turn on a running test game and checks the labels and pictures they
 * show, for each language and for both a new save and one that owns everything. Become must come
 * first, since it restarts the game as the wanted player; Open, Inspect, Browse and Close then
 * follow for each window id. Browse chooses by id how to reach what a window hides at first, with
 * ChooseEverything as the fallback. The toasts and cards that no window id brings up are raised by
 * direct calls and inspected apart.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.CommonDialogs;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Game.Flow;
using Rangefall.Menus.Achievements;
using Rangefall.Menus.DailyTasks;
using Rangefall.Menus.Ranking;
using Rangefall.Menus.Settings;
using Rangefall.Menus.Tasks;
using Rangefall.Services;
using Rangefall.Services.Ads;
using Rangefall.Services.Leaderboard;
using Rangefall.Tests.Services;
using static Rangefall.Foundation.Windows.WindowIds;

namespace Rangefall.Tests.Content;

public sealed class MenuCheck : SceneCheck
{
    // The home screen brings these, a battle those, and the toasts are raised by their own calls.
    private static readonly string[] _openedOtherwise =
    [
        Start, TopBar, BattleMode1, BattleMode2, BattleMode3, BattleUI, SkillSelectUI, FloatingWindow,
        AchieveFloatingWindow,
    ];

    /// <summary>
    /// Reads the ids by reflection, so a new constant joins the checks by itself.
    /// GetRawConstantValue throws on a field that is not a literal constant, so WindowIds may have
    /// only string constants as public fields.
    /// </summary>
    private static IEnumerable<string> Ids =>
        typeof(WindowIds).GetFields().Select(constant => (string)constant.GetRawConstantValue()!);

    private static IEnumerable<int> Guns => TemplateDataManager.ItemTemplateManager.Rows
        .Where(item => item.Type == ItemType.Weapon).Select(item => item.ItemId);

    [Fact]
    public void Every_window_has_a_scene_and_every_resource_can_be_made()
    {
        foreach (var id in Ids)
        {
            Check(id, SceneLoader.RegisteredNames.Contains(id));
        }

        // ToList copies the paths first, so the loop holds even if loading or building a resource
        // changes the registry.
        foreach (var path in Resources.RegisteredPaths.ToList())
        {
            // A template is also built, because a bad one may load and fail only then. For other
            // resources the cast gives null, and loading without an exception is enough.
            // Record.Exception turns a throw into a failed check that names the path.
            Check(path, Record.Exception(() => (Resources.Load<object>(path) as Template)?.Build()) is null);
        }
    }

    [Theory]
    [MemberData(nameof(Players), MemberType = typeof(SceneCheck))]
    public void Every_menu_can_be_read(string language, bool ownsEverything)
    {
        Become(language, ownsEverything);
        Inspect();
        foreach (var id in Ids.Except(_openedOtherwise))
        {
            var window = Open(id, ContextOf(id));
            Inspect(window.Roots);
            Browse(window);
            Close(window);
        }

        InspectPrompts();
    }

    [Theory]
    [MemberData(nameof(Players), MemberType = typeof(SceneCheck))]
    public void The_exit_dialog_can_be_read_and_each_stand_in_says_what_it_is(string language, bool ownsEverything)
    {
        Become(language, ownsEverything);
        Visit(() => Game.Press(Key.Escape), "Exit_Dialog_StayButton");
        Visit(() => Game.Save.MyStoreManager.Purchase("com.orbilo.rangefall.coin1"), "Checkout_standin");
        Visit(Platform.Current.AntiAddiction.OpenRealName, "Verify_standin");
        Visit(() => AdsManager.Instance.ShowReward("", RewardSourceType.RebornReward, null), "Ad_standin");

        // Waits for a key that belongs to the expected card, so a call that opens nothing is not
        // taken for a success. The closing Escape clears the screen for the next visit.
        void Visit(Action open, string key)
        {
            open();
            Game.RunUntil(() => Game.Shows(key), within: 2);
            Game.Settle();
            Inspect();
            Game.Press(Key.Escape);
            Game.Settle();
        }
    }

    private static string AchievementIcon => TemplateDataManager.MyAchievementTemplateManager.Rows[0].Icon;

    /// <summary>
    /// Runs as an argument of Open, so the gun queue is filled before its window opens. The
    /// dialog's texts are looked up at that moment too, after Become has set the language. Null
    /// opens a window without a context.
    /// </summary>
    private static object? ContextOf(string id) => id switch
    {
        NewWeapon => QueueEveryGun(),
        CommonDialog => new CommonDialogContext
        {
            Title = Localization.Get("Check_Pay_title"),
            Content = Localization.Get("Check_Pay_content"),
            OkText = Localization.Get("Check_Pay_ok"),
            CancelText = Localization.Get("Check_Pay_cancel"),
        },
        _ => null,
    };

    // The window has no context: it takes its guns from the controller's queue.
    private static object? QueueEveryGun()
    {
        Guns.ToList().ForEach(GameController.Instance.NewWeaponId.Enqueue);
        return null;
    }

    // Swiping there as a player does would take most of the check's time.
    private static void BringIntoView(UiNode node)
    {
        // Shifts the list by the gap between the two centres to bring the node to the middle: with
        // the list's centre at 500 and the node's at 200, Offset grows by 300. Nodes outside a
        // vertical list stay where they are.
        if (node.GetInParents<ScrollView>() is { Axis: Axis.Vertical } list)
        {
            list.Offset += list.Node.ScreenRect.Center.Y - node.ScreenRect.Center.Y;
        }
    }

    /// <summary>Brings up what a window does not show at first.</summary>
    private void Browse(Window window)
    {
        switch (window.WindowId)
        {
            case RankWindow:
                CompareEveryGun(window);
                break;
            case NewWeapon:
                // The first gun was inspected when the window opened, so one is skipped. With
                // three guns queued, Escape is pressed twice, and the last gun is still showing
                // when Close is called.
                foreach (var _ in Guns.Skip(1))
                {
                    Game.Press(Key.Escape);
                    Inspect(window.Roots);
                }

                break;
            case TransferWindow:
                // The two kinds of player get different buttons. OwnEverything adds Fortune in
                // gold, so a player with less is a new one.
                Game.Click(Game.Gold < Fortune ? "Transfer_new" : "Transfer_old");
                Game.Run(1.5f);
                Inspect(window.Roots);
                break;
            case Property:
                Game.Click("Info");
                Inspect(window.Roots);
                break;
            case DailyTask:
                ShowEveryTask(window);
                break;
            default:
                ChooseEverything(window);
                break;
        }
    }

    /// <summary>Chooses every tab and every tile once, the innermost first.</summary>
    private void ChooseEverything(Window window)
    {
        var seen = new HashSet<Toggle>();
        // The choices are listed again on each pass, because a press can change which toggles
        // exist. Shown puts a parent before its children, so the last unseen toggle is an inner
        // one, pressed before an outer tab replaces it. With tabs A (on), B and C, the order is C,
        // B, then A, which C has switched off. The limit of 200 ends the loop if a window keeps
        // making new toggles.
        while (Choices().LastOrDefault(choice => !seen.Contains(choice)) is { } choice && seen.Count < 200)
        {
            // Marked before the press, so a toggle that refuses to switch on is not picked again
            // forever.
            seen.Add(choice);
            BringIntoView(choice.Node);
            Check($"{window.WindowId} {choice.Node}", choice.Press());
            Game.Step(2);
            Inspect(window.Roots);
        }

        IEnumerable<Toggle> Choices() => Shown(window.Roots).Select(node => node.Get<Toggle>()).OfType<Toggle>()
            .Where(toggle => toggle is { Group: not null, IsOn: false });
    }

    private void ShowEveryTask(Window window)
    {
        // One row is refilled with each daily task in the table, so the texts are covered
        // whichever tasks the player was dealt. The window must already show at least one row, or
        // First throws.
        var row = Game.Shown<DailyTaskItemController>().First();
        foreach (var task in TemplateDataManager.TaskInfoTemplateManager.GetByType(TaskType.DailyTask))
        {
            row.UpdateBy(new(Number: "1", MyTask: new(task)));
            Inspect(window.Roots);
        }
    }

    private void CompareEveryGun(Window window)
    {
        // Names a player and gives him a score, so that the board has a row when it loads. Twelve
        // of the widest capital letter put the name label under strain.
        Game.Fetch("/lbv3/user_update.php?uid=a&name=WWWWWWWWWWWW");
        Game.Fetch($"/lbv3/add.php?lb=1&uid=a&score={Fortune}");
        var ranking = window.Roots[0].Require<LeaderBoardWindowController>();
        ranking.LoadLeaderboard(LeaderBoardType.Classic);
        Game.Settle();
        // The rows must have been laid out by now, hence the Settle after loading.
        var row = ranking.Parent.Children[0].Require<LeaderBoardItemController>();
        foreach (var gunId in Guns)
        {
            // Refilling the same row with another gun id spares a request and a reload per gun.
            // The name is read back from the row, so it stays as loaded.
            row.UpdateBy(new(Rank: 100, Fortune, row.Name.Text, new ScoreExtraInfo { GunId = gunId }), isSelf: false);
            Game.Click(row.GunButton);
            Inspect(window.Roots);
            // Puts the comparison away, so that the next click can reach the row's button again.
            Game.Press(Key.Escape);
        }
    }

    /// <summary>The toasts, the question before quitting, and the cards that stand in for outside services.</summary>
    private void InspectPrompts()
    {
        var errors = Localization.Read(Localization.Language)
            .Where(text => text.Key.Contains("error", StringComparison.OrdinalIgnoreCase));
        // Only the longest error text, counted in characters, is tried, since shorter ones need
        // less room. MaxBy throws here if no key contains "error".
        var longest = errors.MaxBy(text => text.Value.Length).Value;
        FloatingWindowController.SimpleFloatPrompt(longest, FloatingWindowType.Red);
        AchieveFloatingWindowController.SimpleFloatPrompt(Localization.Get("AchieveName1"), AchievementIcon);
        // Brings up the question before quitting. It, the two toasts and the real-name card are
        // raised without a pause for inspection, so the one Inspect below reads them all.
        Game.Press(Key.Escape);
        SettingViewController.OnRealName();
        Game.Settle();
        Inspect();

        Game.Click("Verify_ok");
        Game.Settle();
        Game.Save.MyStoreManager.Purchase(TemplateDataManager.ShopDataManager.Rows[0].ProductId);
        Game.RunUntil(() => Game.Shows("Checkout_title"), within: 2);
        Game.Settle();
        Inspect();
    }
}
