/*
 * Keeps the level badge in step with the player model by listening to its events, with no work per
 * frame. Experience changes set the number and the mask, and a level-up clears the mask. The
 * global skill pack event starts or ends the throb. OnDestroy takes back the three subscriptions
 * that OnStart made.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Models;

namespace Rangefall.BattleView.Hud;

/// <summary>The badge that fills up with experience, and throbs while a skill pack can be had.</summary>
public sealed class LevelPanelController : Component
{
    /// <summary>Covers the share of the experience that is still missing.</summary>
    public required Image MaskImage { get; init; }

    public required Label LevelText { get; init; }

    public required TweenPlayer SkillPackEnableAnimation { get; init; }

    private static PlayerModel Player => GameController.Instance.ViewWrapper.MyGameModel.PlayerModel;

    protected override void OnStart()
    {
        Player.OnExpChangeEvent += OnExpChange;
        Player.OnLevelUpEvent += OnLevelUp;
        GlobalNofitier.Instance.OnEvent += OnGlobalEvent;
    }

    protected override void OnDestroy()
    {
        Player.OnExpChangeEvent -= OnExpChange;
        Player.OnLevelUpEvent -= OnLevelUp;
        GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;
    }

    private void OnExpChange(int exp, SkillPackGetLevelTemplateData? row)
    {
        if (row is not null)
        {
            LevelText.Show(row.Level);
            // With 30 of 120 experience the mask covers 1 - 0.25 = 0.75 of the badge. The cast to
            // float prevents an integer division, which would give 0 for any partial amount.
            MaskImage.FillAmount = 1 - (float)exp / row.Exp;
        }
    }

    /// <summary>
    /// A fill of 0 shows the whole badge until the next experience change sets the mask again.
    /// </summary>
    private void OnLevelUp(int exp, SkillPackGetLevelTemplateData row) => MaskImage.FillAmount = 0;

    private void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e != GlobalEvent.GameSkillPackEvent)
        {
            return;
        }

        var badge = SkillPackEnableAnimation.Node;
        // A throb stopped halfway would leave the badge at an odd size, so the scale is reset
        // before a replay, and also when Arg0 is 0 and no replay follows.
        badge.StopTweens();
        badge.LocalScale = Vector3.One;
        if (args.Arg0 != 0)
        {
            SkillPackEnableAnimation.Replay();
        }
    }
}
