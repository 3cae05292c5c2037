/*
 * Turns the time a string is held into arrow speed. StartFire notes the moment, Release measures
 * the hold, and FireBullet turns it into a draw length and then a speed, which it writes into the
 * arrow's row before firing. The part of the formula that depends on the gun alone is kept in
 * ArrowSpeedFactor, so RecalculateAttribute must have run before a shot.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Weapons.Bullets;

namespace Rangefall.Weapons.Guns;

/// <summary>A bow: the longer its string is held, the faster the arrow.</summary>
public sealed class BowController : ReleaseGunController
{
    // A bow's rated speed is measured with this arrow mass, draw weight and draw length.
    private const float RatedArrowMass = 0.02275f;
    private const float RatedDrawWeight = 70;
    private const float RatedDrawLength = 30;
    private const float Thousandths = 1000;
    private const float MaxShake = 0.3f;
    private const int ShakeSwings = 7;

    private float _startDrawTimeS;

    /// <summary>How long the string was last held, in real time.</summary>
    public float DrawTimeS { get; private set; }

    public float ArrowSpeedFactor { get; private set; }

    public static float CalcArrowSpeed(GunTemplateData bow, BulletTemplateData arrow, float drawTimeS, float factor)
    {
        var (drawLength, mass) = (DrawLength(bow, drawTimeS), arrow.Attribute[BulletAttribute.Mass]);
        // Speed grows in line with the draw and falls with the root of the mass: four times the
        // mass halves it.
        var speed = drawLength * (factor / MathF.Sqrt(mass / Thousandths));
        Logger.LogFormat($"speed for arrow={speed}, weight={mass}, drawlength={drawLength}");
        return speed;
    }

    public override void RecalculateAttribute()
    {
        base.RecalculateAttribute();
        // At a peak weight of 70, a draw of 30 and an arrow mass of 22.75, the roots and lengths
        // cancel out and the arrow flies at just the rated speed.
        ArrowSpeedFactor = CurrentAttribute.GetPercentValue(GunAttribute.BowIBOSpeed)
            * MathF.Sqrt(CurrentAttribute[GunAttribute.BowPeakDrawWeight] * RatedArrowMass / RatedDrawWeight)
            / RatedDrawLength;
    }

    public override void StartFire(Vector3 aimOffset, Action? beforeShakeCallback)
    {
        _startDrawTimeS = Time.RealNow;
        base.StartFire(aimOffset, beforeShakeCallback);
    }

    public override Vector3 FireBullet(Vector3 bestPos, Body? target)
    {
        var arrow = new Arrow(BulletTemplateData, this);
        var direction = Scatter(DirectionTo(bestPos, target), SpreadAngle);

        // The speed stays in the row, so the next shot leads its target by what this one flew.
        arrow.Data.Attribute[BulletAttribute.Speed] =
            (int)(100 * CalcArrowSpeed(Data, arrow.Data, DrawTimeS, ArrowSpeedFactor));
        // Fired only once the speed is in the row, as hundredths cut to a whole number: 52.347 is
        // stored as 5234.
        arrow.Fire(Muzzle, direction);
        GunViewer.OnBulletFired(this);
        return bestPos;
    }

    protected override void Release()
    {
        // Measured before the base call, so that a shot let off there reads this hold and not the
        // last one.
        DrawTimeS = Time.RealNow - _startDrawTimeS;
        base.Release();
    }

    protected override void CameraShake(Vector3 aimPosition)
    {
        if (IsShakeScreenOn)
        {
            // The share of a full draw, so a short pull shakes the picture less.
            var drawn = DrawLength(Data, DrawTimeS) / Data.Attribute[GunAttribute.BowMaxDrawLength];
            var strength = new Vector2(MathF.Min(drawn * RecoilStrength, MaxShake));
            Battle.Rig.Shake(new CameraShake(ScreenShakeDuration, strength, ShakeSwings, Rotation: Vector3.UnitZ));
        }
    }

    private static float DrawLength(GunTemplateData bow, float drawTimeS)
    {
        var longest = bow.Attribute[GunAttribute.BowMaxDrawLength];
        // Half the full time gives half the longest draw. The clamp lifts a quick tug to the
        // minimum and stops a long hold at the maximum; Math.Clamp throws if the minimum is the
        // greater.
        var length = drawTimeS * Thousandths / bow.Attribute[GunAttribute.BowFullTimeMs] * longest;
        return Math.Clamp(length, bow.Attribute[GunAttribute.BowMinDrawLength], longest);
    }
}
