/*
 * Carries a target through its end, by the player's fire or on the ground. DestroyByPlayer pays
 * out drops, counts and score, then runs the subclass's hook; DestroyOnGound runs the other hook,
 * which may hurt the player. Both finish in DestroyMe, which cleans up through BeforeDestroy,
 * marks the end and leaves the node for a while. IsDestroy is the shared guard: End sets it and
 * raises DestroyItemEvent, once for each target.
 */
using Rangefall.BattleView;
using Rangefall.BattleView.Feedback;
using Rangefall.BattleView.Hints;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;

namespace Rangefall.Game.Targets;

public partial class HittedController
{
    private const float LingerSeconds = 5;
    private const float EmotionSeconds = 3;
    private const int SkeetScore = 10;

    public event Action<HittedController>? DestroyItemEvent;

    /// <summary>The target has ended, though its node may linger.</summary>
    public bool IsDestroy { get; private set; }

    protected static GameViewController? View => GameController.Instance.MyGameViewer;

    protected static PlayerModel Player => GameController.Instance.PlayerModel;

    /// <summary>What the target counts as when the player destroys it.</summary>
    protected virtual HitItemTemplate.HitItemType CountedType => Type;

    public virtual void HurtPlayer(PlayerModel player) => player.Damage(1);

    /// <summary>Ends the target, and removes its node after that many seconds.</summary>
    public virtual void DestroyMe(float time)
    {
        // BeforeDestroy still sees IsDestroy as false. A second call changes nothing, not even the
        // time of removal.
        if (!IsDestroy)
        {
            BeforeDestroy();
            End();
            Node.Destroy(time);
        }
    }

    /// <summary>The target has landed, or left the play area.</summary>
    public void DestroyOnGound()
    {
        // OnFrame calls this in each frame that the target is out of bounds, also while its node
        // lingers, so the fall must count only once.
        if (!IsDestroy)
        {
            Node.OnLayer(Layers.NotCollideWithWall);
            Look?.Land();
            OnDestroyedByGound();
            DestroyMe(LingerSeconds);
        }
    }

    protected static void Sulk() =>
        EmotionController.Instance?.Play(EmotionController.EmotionType.Bad, EmotionSeconds, canInterrupt: true);

    protected virtual void BeforeDestroy()
    {
    }

    protected virtual void OnDestroyedByPlayer()
    {
    }

    protected virtual void OnDestroyedByGound()
    {
        if (TemplateData is { IsDropDamage: true } row && View is not null)
        {
            HintController.Instance.GuideCount--;
            HurtPlayer(Player);
            Send(GlobalEvent.DropGroundCountEvent, row.Id);
            if (GameController.Instance.LevelType == PlayLevelType.NormalLevel)
            {
                Sulk();
            }
        }

        SoundManager.Instance.PlaySingleSfxOneShot(MyUtils.LoadClip("ItemEffect/ItemFall"));
    }

    /// <summary>
    /// A node removed without either ending still reports its end; after a normal one this does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => End();

    protected void DestroyByPlayer()
    {
        // Drops and counts come before the hook, so CountedType is read before a subclass acts on
        // the shot. A target without a row skips both.
        if (TemplateData is { } row)
        {
            GenerateItem(row);
            Count(row);
        }

        OnDestroyedByPlayer();
        ItemGenerator.Instance.LastDestroyItemPos += Node.Position;
        HintController.Instance.GuideCount--;
        DestroyMe(LingerSeconds);
    }

    private void End()
    {
        if (!IsDestroy)
        {
            // Set before the event, so that a listener that calls DestroyMe does not start a
            // second round.
            IsDestroy = true;
            DestroyItemEvent?.Invoke(this);
        }
    }

    private void GenerateItem(HitItemTemplate row)
    {
        if (row.DropProbPercent != 0)
        {
            Loot.DropItems(row.DropBag, Node.Position);
        }
    }

    private void Count(HitItemTemplate row)
    {
        GameSettings.Instance.PlayerSaveData.ItemCollectionData.AddItem(row.Id, 1);
        Send(GlobalEvent.DestroyCountEvent, row.Id, (int)CountedType);
        Send(GlobalEvent.DailyDestroyItemEvent, row.Id);
        Send(GlobalEvent.DailyModeDestroyItemEvent, (int)GameController.Instance.LevelType);
        Player.HitCount++;
        // Supplies score nothing, nor does anything without a view, though both are still counted
        // above. In skeet the row's score is ignored.
        if (View is { } view && row.Type != HitItemTemplate.HitItemType.Supply)
        {
            var points = Player.AddScore(IsSkeet ? SkeetScore + TakeFarBonus() : row.Score);
            if (IsSkeet)
            {
                view.OnAddScore(Node.Position, $"+{points}", isScreenPos: false);
            }
        }

        if (IsNew)
        {
            Send(GlobalEvent.NewItemCountEvent, row.Id);
        }
    }

    /// <summary>
    /// Measures along Z only, and exactly FarDistance is not far: with a limit of 40, a clay 40
    /// away adds 0. It also sends the event, so call it once for a kill.
    /// </summary>
    private int TakeFarBonus()
    {
        var config = GameConfig.Instance.SkeetModeConfig ?? new();
        if (GameController.Instance.ViewWrapper.CurrentGun is not { } gun ||
            MathF.Abs(Node.Position.Z - gun.Node.Position.Z) <= config.FarDistance)
        {
            return 0;
        }

        Send(GlobalEvent.DailySkeetFarEvent, (int)PlayLevelType.SkeetLevel);
        return config.FarAddScore;
    }
}
