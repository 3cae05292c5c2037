using Rangefall.Foundation;
using Rangefall.Services.Leaderboard;

namespace Rangefall.Menus.Ranking;

public sealed partial class LeaderBoardWindowController
{
    private const int PageLength = 10;
    private const int MostRows = 100;
    private const float PulledPastEnd = -0.01f;
    private const float LongestWaitSeconds = 10;

    private readonly Dictionary<int, LeaderBoardItemController> _viewRankList = [];
    private int _loadCount;
    private bool _isRequesting;
    private bool _isScrolling;
    private float _waitingEndTime;

    public required ScrollView ScrollController { get; init; }

    public required Node Parent { get; init; }

    public required Template ItemPrefab { get; init; }

    /// <summary>Shown until a page has arrived.</summary>
    public required Node Prompt { get; init; }

    /// <summary>Shown when a board has arrived without a row.</summary>
    public required Node EmptyPrompt { get; init; }

    public required Node WaitingPanel { get; init; }

    public required LeaderBoardItemController SelfItem { get; init; }

    public required Node SelfPanel { get; init; }

    /// <summary>Shown until the player's own row has arrived.</summary>
    public required Node SelfPrompt { get; init; }

    /// <summary>Shows the first page and the player's own row of that mode's board for the chosen period.</summary>
    public void LoadLeaderboard(LeaderBoardType type)
    {
        _loadCount++;
        _currentLeaderBoardType = type;
        _viewRankList.Clear();
        MyUtils.DestroyChild(Parent);
        ScrollController.Offset = 0;
        Prompt.IsShown = SelfPrompt.IsShown = true;
        EmptyPrompt.IsShown = SelfPanel.IsShown = false;

        RequestPage();
        LeaderBoardManager.Instance.RequestMyScoreBy(Board, UnlessStale(ShowSelf));
    }

    protected override void OnFrame() => WaitingPanel.IsShown = Time.RealNow < _waitingEndTime;

    private static LeaderBoardItemContext ContextOf(Score score, int rank) =>
        new(rank, score.Value, score.DisplayName, score.Extra);

    /// <summary>Drops a reply that comes after the window has closed or gone on to another board.</summary>
    private Action<string> UnlessStale(Action<string> show)
    {
        var load = _loadCount;
        return reply =>
        {
            if (load == _loadCount && this.Exists())
            {
                show(reply);
            }
        };
    }

    private void OnScrolled(float y)
    {
        if (y > PulledPastEnd)
        {
            _isScrolling = false;
        }
        else if (!_isScrolling && !_isRequesting && _viewRankList.Count < MostRows)
        {
            _isScrolling = true;
            RequestPage();
        }
    }

    private void RequestPage()
    {
        _waitingEndTime = Time.RealNow + LongestWaitSeconds;
        _isRequesting = LeaderBoardManager.Instance.RequestScoresBy(
            Board, _viewRankList.Count, PageLength, UnlessStale(ShowPage));
    }

    private void ShowPage(string reply)
    {
        (_isRequesting, _waitingEndTime, Prompt.IsShown) = (false, 0, false);
        var (startPos, selfName) = (_viewRankList.Count, LeaderBoardManager.GetPlayerName());
        foreach (var score in LeaderBoardManager.ToListLowToHigh(reply))
        {
            var rank = startPos + score.Rank;
            if (!_viewRankList.TryGetValue(rank, out var row))
            {
                _viewRankList[rank] = row = ItemPrefab.Instantiate(Parent).Require<LeaderBoardItemController>();
                row.OnGunIconClick = OnGunIconClick;
            }

            row.UpdateBy(ContextOf(score, rank), isSelf: score.PlayerName == selfName);
        }

        EmptyPrompt.IsShown = _viewRankList.Count == 0;
    }

    private void ShowSelf(string reply)
    {
        if (LeaderBoardManager.ToScoreArray(reply) is [var own, ..])
        {
            (SelfPrompt.IsShown, SelfPanel.IsShown) = (false, true);
            SelfItem.UpdateBy(ContextOf(own, own.Rank), isSelf: false);
        }
    }
}
