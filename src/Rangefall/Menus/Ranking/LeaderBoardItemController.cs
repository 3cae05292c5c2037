using Rangefall.Art;
using Rangefall.Art.Sprites;
using Rangefall.BattleView;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Services.Leaderboard;

namespace Rangefall.Menus.Ranking;

/// <summary>What one row of a board shows.</summary>
public sealed record LeaderBoardItemContext(int Rank, int Score, string Name, ScoreExtraInfo? Extra);

/// <summary>A row of a board: the place, the player, the gun that was used, and the score.</summary>
public sealed class LeaderBoardItemController : Component
{
    private static readonly Color[] _medals = [Palette.Gold, Palette.Lavender, Palette.Wood];

    private LeaderBoardItemContext _context = null!;
    private int _gunId;

    public required Label Rank { get; init; }

    /// <summary>Lies behind the first three ranks.</summary>
    public required Image Medal { get; init; }

    public required Label Name { get; init; }

    public required Label Score { get; init; }

    public required Image GunIcon { get; init; }

    public required Button GunButton { get; init; }

    public required Image Bg { get; init; }

    public Action<LeaderBoardItemContext>? OnGunIconClick { get; set; }

    public void UpdateBy(LeaderBoardItemContext context, bool isSelf)
    {
        _context = context;
        Rank.Show(context.Rank);
        Score.Show(context.Score);
        Name.Text = context.Name;
        Medal.Color = _medals.ElementAtOrDefault(context.Rank - 1);

        // The board's reply names the gun, and a damaged one may name gold or nothing at all.
        var item = context.Extra is { } extra ? TemplateDataManager.ItemTemplateManager.Get(extra.GunId) : null;
        item = item?.Type == ItemType.Weapon ? item : null;
        var icon = item is null ? null : Resources.Find<Sprite>(ItemIcon.Folder + item.Icon);
        _gunId = icon is null ? 0 : item!.ItemId;
        GunIcon.Sprite = icon ?? Icons.Question.Flat(64, Palette.Locked);
        if (isSelf)
        {
            Bg.Color = Palette.Gold.Lighter(0.45f);
        }
    }

    protected override void OnCreate() => GunButton.Clicked += OnGunClick;

    private void OnGunClick()
    {
        if (_gunId == 0)
        {
            FloatingWindowController.Toast("Error_no_weapon_info", FloatingWindowType.Red);
        }
        else
        {
            OnGunIconClick?.Invoke(_context);
        }
    }
}
