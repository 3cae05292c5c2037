/*
 * Turns the mode tabs and the period list into the one board to load. OnStart binds both, and a
 * change of either ends in LoadLeaderboard, which is given the plain mode. The period stays in its
 * field, and Board combines the two fields into the type of board, so the period must be stored
 * before the load begins.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Services.Leaderboard;

namespace Rangefall.Menus.Ranking;

/// <summary>The ranking window: one board at a time, chosen by mode and period, above the player's own row.</summary>
public sealed partial class LeaderBoardWindowController : WindowController
{
    private LeaderBoardType _currentLeaderBoardType = LeaderBoardType.Classic;
    private LeaderBoardDateType _currentLeaderDateType = LeaderBoardDateType.Unknown;

    /// <summary>The periods, in the order of the drop-down list.</summary>
    public enum LeaderBoardDateType
    {
        /// <summary>
        /// Lies outside the list's indexes, so the first period that reaches OnDateChanged counts
        /// as a change.
        /// </summary>
        Unknown = -1,
        Today,
        Week,
        History,
    }

    public required DropDown DateList { get; init; }

    public required Toggle ClassicToggle { get; init; }

    public required Toggle TimingToggle { get; init; }

    public required Toggle SkeetToggle { get; init; }

    protected override Action BackAction => OnBack;

    private LeaderBoardType Board => FixByDateType(_currentLeaderBoardType, _currentLeaderDateType);

    public void OnBack() => Close();

    public void OnDateChanged(int index)
    {
        if (_currentLeaderDateType != (LeaderBoardDateType)index)
        {
            _currentLeaderDateType = (LeaderBoardDateType)index;
            LoadLeaderboard(_currentLeaderBoardType);
        }
    }

    protected override void OnStart()
    {
        Bind(ClassicToggle, LeaderBoardType.Classic);
        Bind(TimingToggle, LeaderBoardType.Timing);
        Bind(SkeetToggle, LeaderBoardType.Skeet);
        ScrollController.Scrolled += OnScrolled;

        InputNameField.Text = NickName;
        InputNameField.Changed += OnNameChanged;
        InputNameField.EditEnded += OnNameEdited;

        // Attached before the index is set, so that a change raised by setting it loads the first
        // board.
        DateList.Changed += OnDateChanged;
        DateList.Index = (int)LeaderBoardDateType.History;
    }

    /// <summary>
    /// The sum works only while the daily and weekly types follow the order of the plain modes:
    /// Timing for Today is Timing plus the value of ClassicToday.
    /// </summary>
    private static LeaderBoardType FixByDateType(LeaderBoardType mode, LeaderBoardDateType period) => period switch
    {
        LeaderBoardDateType.Today => mode + (int)LeaderBoardType.ClassicToday,
        LeaderBoardDateType.Week => mode + (int)LeaderBoardType.ClassicWeek,
        _ => mode,
    };

    private void Bind(Toggle toggle, LeaderBoardType mode) => toggle.Changed += isOn =>
    {
        // Switching tabs also turns a toggle off, which must not load its board.
        if (isOn)
        {
            LoadLeaderboard(mode);
        }
    };
}
