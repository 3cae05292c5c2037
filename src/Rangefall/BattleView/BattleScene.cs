using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.BattleView.Feedback;
using Rangefall.BattleView.Hud;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Game.Levels;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView;

/// <summary>What the scenes of all three modes have in common: the HUD, the overlays and the walls.</summary>
public static class BattleScene
{
    private const float Margin = Skin.ScreenMargin;
    private const float FootMargin = 64;

    // The top bar keeps the player's gold in the corner all through a battle.
    private const float BelowGold = 72;

    // Long enough to run the whole edge from the corner that a wall is put at.
    private static readonly Vector3 _wallSize = new(60, 2, 8);

    public static Node[] Build(string windowId, GameViewController view, LevelController driver, Parts parts)
    {
        var watcher = new GunWatcher();
        view.SkillPanel = Column(gap: 4).Named("Skills");
        view.SpecialSkillPromptParent = Column(gap: 5, Align.Start).Named("Prompts");
        var behind = view.Banners = Panel(parts.Behind);
        var underScore = Column(gap: 6, parts.UnderScore);
        var controls = Panel(
            Column(gap: 6, Align.Start, [.. parts.Status, HudParts.SkillBadge(), view.SkillPanel])
                .Anchored(Anchor.TopLeft, Margin, -BelowGold),
            Skin.RoundButton(Icons.Pause, view.OnPause, size: 64).Named("Pause")
                .Anchored(Anchor.TopRight, -Margin, -Margin),
            HudParts.Tasks().Anchored(Anchor.TopRight, -12, -98 - parts.TasksDrop),
            Column(gap: 8, Align.Start, view.SpecialSkillPromptParent, HudParts.Ammunition(watcher))
                .Anchored(Anchor.BottomLeft, Margin, FootMargin + 6),
            Skin.Text("Game_reloading", TextStyles.Button.Sized(32)).Anchored(Anchor.Bottom, 0, 350)
                .Having(out Label reloading).Hidden(),
            HudParts.GunButtons(view).Anchored(Anchor.BottomRight, -Margin, FootMargin),
            parts.Emotion.Node).With(parts.Over);
        view.NeedHideUIList.AddRange(behind, underScore, controls);
        view.StartPanel = Panel(
            behind, Column(gap: 4, HudParts.Score(view), underScore).Anchored(Anchor.Top, 0, -20), controls);
        (view.LeftWall, view.RightWall, view.TopWall) = (Wall(roll: -90), Wall(roll: 90), Wall(roll: 180));
        var overlays = FeedbackParts.Overlays(watcher, reloading);

        // The driver comes last, so that every widget is listening when it opens the start barrier.
        return
        [
            WindowScene.Root(windowId, DrawOrder.Hud, view, overlays, view.StartPanel).With(watcher),
            view.LeftWall,
            view.RightWall,
            view.TopWall,
            new Node("Level").With(driver),
        ];
    }

    /// <summary>A wall whose face passes through its node and looks along the node's up axis.</summary>
    private static Node Wall(float roll) => new Node("Wall").Turned(0, 0, roll).OnLayer(Layers.Wall)
        .With(new BoxCollider { Size = _wallSize, Center = Vector3.Up * (-_wallSize.Y / 2) });

    /// <summary>What one mode adds to the HUD. All of it is hidden while only the score shows.</summary>
    public sealed record Parts
    {
        public required EmotionController Emotion { get; init; }

        /// <summary>In a column at the top left.</summary>
        public IReadOnlyList<Node> Status { get; init; } = [];

        /// <summary>In a column beneath the best score.</summary>
        public IReadOnlyList<Node> UnderScore { get; init; } = [];

        /// <summary>How much lower the tasks appear, to clear something wide beneath the score.</summary>
        public float TasksDrop { get; init; }

        /// <summary>Under the HUD, each by its own anchor.</summary>
        public IReadOnlyList<Node> Behind { get; init; } = [];

        /// <summary>Over the HUD, each by its own anchor.</summary>
        public IReadOnlyList<Node> Over { get; init; } = [];
    }
}
