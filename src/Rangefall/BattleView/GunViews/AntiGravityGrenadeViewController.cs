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

    public Between HoleRadius { get; init; } = (1, 3);

    public Between LifeTimeS { get; init; } = (5, 8);

    /// <summary>The part of the play area's width and height in which the fields open.</summary>
    public Between ScreenShare { get; init; } = (0.2f, 0.8f);

    protected override void PlayExplose()
    {
        var area = ItemGenerator.Instance;
        for (var left = Rand.Range(MinHoleNum, MaxHoleNum); left > 0; left--)
        {
            var y = float.Lerp(area.GroundHeight, area.TopYGeneratePoint.Y, Draw(ScreenShare));
            var x = float.Lerp(area.LeftHalfYGeneratePoint.X, area.RightHalfYGeneratePoint.X, Draw(ScreenShare));
            var field = FieldPrefab.Instantiate(new Vector3(x, y, area.ItemGenerateZ), Quaternion.Identity)
                .Require<AntiGravityFieldController>();
            (field.LifeTime, field.Radius) = (Draw(LifeTimeS), Draw(HoleRadius));
            (field.Interval, field.Damage) = (Attr1 / Thousandths, Attr2);
        }
    }

    private static float Draw(Between range) => range.At(Rand.Value);
}
