namespace Rangefall.Weapons.Aim;

/// <summary>A gun's spread, which shots build up and rest takes away altogether.</summary>
public struct AccuracyInfo
{
    public const int MaxSpread = 1000;

    /// <summary>What recent shots have added.</summary>
    public int SpreadShoot { get; private set; }

    public int SpreadBase { get; set; }

    /// <summary>The seconds until the gun is exact again.</summary>
    public float CoolDownTime { get; set; }

    public float MaxCoolDownTime { get; set; }

    private readonly float Heat => MaxCoolDownTime > 0 ? MathF.Sin(CoolDownTime * MathF.PI / 2 / MaxCoolDownTime) : 0;

    public void AddSpread(int spread) => SpreadShoot = Math.Min(SpreadShoot + spread, MaxSpread);

    public void Update(float seconds)
    {
        if (CoolDownTime > 0)
        {
            CoolDownTime = MathF.Max(CoolDownTime - seconds, 0);
            SpreadShoot = (int)(SpreadShoot * Heat);
        }
    }

    public readonly int GetTotalSpread(float divisor = 1) => (int)((SpreadBase + SpreadShoot) * Heat / divisor);
}
