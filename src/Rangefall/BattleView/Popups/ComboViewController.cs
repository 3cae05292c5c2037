using Rangefall.Foundation.Sound;

namespace Rangefall.BattleView.Popups;

/// <summary>A combo's popup, which looks and sounds grander the longer the combo was.</summary>
public sealed class ComboViewController : Component
{
    public required Label TextMesh { get; init; }

    /// <summary>By combo count; the last serves all longer ones.</summary>
    public required IReadOnlyList<TextStyle> MaterialsForCombo { get; init; }

    /// <summary>By combo count; the last serves all longer ones.</summary>
    public IReadOnlyList<AudioClip> SoundEffect { get; init; } = [];

    public void Set(string text, int comboCount)
    {
        TextMesh.Style = MaterialsForCombo[Math.Min(comboCount, MaterialsForCombo.Count - 1)];
        TextMesh.Text = text;
        if (SoundEffect.Count > 0)
        {
            SoundManager.Instance.PlaySingleSfxOneShot(SoundEffect[Math.Min(comboCount, SoundEffect.Count - 1)]);
        }
    }
}
