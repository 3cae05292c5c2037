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

    // Replies wait here to be shown one a frame. A late one of an earlier board is shown too, under its start.
    private readonly Queue<RankItemResponseData> _totalData = [];
    private string _selfData = "";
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
        _currentLeaderBoardType = type;
        _viewRankList.Clear();
        MyUtils.DestroyChild(Parent);
        ScrollController.Offset = 0;
        Prompt.IsShown = SelfPrompt.IsShown = true;
        EmptyPrompt.IsShown = SelfPanel.IsShown = false;

        RequestPage(isFirst: true);
        LeaderBoardManager.Instance.RequestMyScoreBy(Board, reply => _selfData = reply);
    }

    /// <summary>
    /// The list's position handler, 0 at the bottom. One pull past the end asks for one page: the list must come back
    /// before it can ask again.
    /// </summary>
    public void OnScrolled(float y)
    {
        if (y < PulledPastEnd && !_isScrolling && !_isRequesting && _viewRankList.Count < MostRows)
        {
            _isScrolling = true;
            RequestPage(isFirst: false);
        }
        else if (y > PulledPastEnd && _isScrolling)
        {
            _isScrolling = false;
        }
    }

    protected override void OnFrame()
    {
        if (_totalData.TryDequeue(out var page))
        {
            (_isRequesting, Prompt.IsShown) = (false, false);
            ShowPage(page);
        }

        if (_selfData.Length > 0)
        {
            ShowSelf(_selfData);
            _selfData = "";
        }

        WaitingPanel.IsShown = Time.RealNow < _waitingEndTime;
    }

    private static LeaderBoardItemContext ContextOf(Score score, int rank) =>
        new(rank, score.Value, score.DisplayName, score.Extra);

    private void RequestPage(bool isFirst)
    {
        _waitingEndTime = Time.RealNow + LongestWaitSeconds;
        _isRequesting = LeaderBoardManager.Instance.RequestScoresBy(
            Board, _viewRankList.Count, PageLength, reply =>
            {
                (_isRequesting, _waitingEndTime) = (false, 0);
                _totalData.Enqueue(new(isFirst ? 0 : _viewRankList.Count, reply));
            });
    }

    private void ShowPage(RankItemResponseData page)
    {
        var selfName = LeaderBoardManager.GetPlayerName();
        foreach (var score in LeaderBoardManager.ToListLowToHigh(page.Data))
        {
            var rank = page.StartPos + score.Rank;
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

    /// <summary>A page reply, and the place in the list where its ranks start.</summary>
    private sealed record RankItemResponseData(int StartPos, string Data);
}
