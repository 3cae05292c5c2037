/*
 * Shows a skill's picture and runs its cool-down display. StartCd stores the full time, OnFrame
 * counts it down, and Draw turns what is left into a shade and a number.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.BattleView.Hud;

/// <summary>The icon of a skill that was picked in this run, with its cool-down.</summary>
public sealed class SkillIconViewController : Component
{
    private float _currentCd;
    private float _maxCd;

    public required Image SkillIcon { get; init; }

    /// <summary>A shade in the shape of the icon.</summary>
    public required Image Mask { get; init; }

    public required Label CountDownText { get; init; }

    public int SkillId { get; private set; }

    public void SetSkillId(int skillId)
    {
        // An id with no table row changes nothing: the former id and picture stay.
        if (TemplateDataManager.PlayerSkillDataManager.GetDetailTemplateData(skillId) is { } skill)
        {
            SkillId = skillId;
            // The mask takes the same sprite as the icon, so the shade keeps to the icon's
            // outline.
            SkillIcon.Sprite = Mask.Sprite = ResourceCache.Load<Sprite>(skill.Icon);
        }
    }

    public void StartCd(float time)
    {
        _currentCd = _maxCd = time;
        Draw();
    }

    public void FinishCd() => StartCd(0);

    protected override void OnFrame()
    {
        // The frame that brings the time to 0 or below still draws, which hides the mask. Later
        // frames then skip the work.
        if (_currentCd > 0)
        {
            _currentCd -= Time.Delta;
            Draw();
        }
    }

    private void Draw()
    {
        Mask.Node.IsShown = _currentCd > 0;
        Mask.FillAmount = _currentCd / _maxCd;
        // The last second is shown in tenths, so 0.4 reads "0.4", while 3.7 is rounded to "4".
        if (_currentCd < 1)
        {
            CountDownText.Show($"{_currentCd:0.0}");
        }
        else
        {
            CountDownText.Show($"{_currentCd:0}");
        }
    }
}
