using Rangefall.Game.Levels;
using Rangefall.Weapons.Bullets;

namespace Rangefall.BattleView.GunViews;

/// <summary>A grenade that strews the sky with fields. Its row gives their interval in ms, and their damage.</summary>
public sealed class AntiGravityGrenadeViewController : GrenadeViewController
{
    public required Template FieldPrefab { get; init; }

    public int MinHoleNum { get; init; } = 1;

    /// <summary>There are always fewer than this.</summary>
    public int MaxHoleNum { get; init; } = 10;

    public float MinHoleRadius { get; init; } = 1;

    public float MaxHoleRadius { get; init; } = 3;

    public float MinLifeTimeS { get; init; } = 5;

    public float MaxLifeTimeS { get; init; } = 8;

    /// <summary>This and the next three bound the part of the play area in which the fields open.</summary>
    public float MinScreenHeightPercent { get; init; } = 0.2f;

    public float MaxScreenHeightPercent { get; init; } = 0.8f;

    public float MinScreenWidthPercent { get; init; } = 0.2f;

    public float MaxScreenWidthPercent { get; init; } = 0.8f;

    protected override void PlayExplose()
    {
        var area = ItemGenerator.Instance;
        for (var left = Rand.Range(MinHoleNum, MaxHoleNum); left > 0; left--)
        {
            var height = Rand.Range(MinScreenHeightPercent, MaxScreenHeightPercent);
            var width = Rand.Range(MinScreenWidthPercent, MaxScreenWidthPercent);
            var y = float.Lerp(area.GroundHeight, area.TopYGeneratePoint.Y, height);
            var x = float.Lerp(area.LeftHalfYGeneratePoint.X, area.RightHalfYGeneratePoint.X, width);
            var field = FieldPrefab.Instantiate(new Vector3(x, y, area.ItemGenerateZ), Quaternion.Identity)
                .Require<AntiGravityFieldController>();
            field.LifeTime = Rand.Range(MinLifeTimeS, MaxLifeTimeS);
            field.Radius = Rand.Range(MinHoleRadius, MaxHoleRadius);
            (field.Interval, field.Damage) = (Attr1 / Thousandths, Attr2);
        }
    }
}
