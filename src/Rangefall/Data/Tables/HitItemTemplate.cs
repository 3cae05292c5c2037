namespace Rangefall.Data.Tables;

/// <summary>A kind of target.</summary>
/// <param name="AutoOwn">The kind counts as collected from the start.</param>
/// <param name="NewItemExtraHp">Extra hit points while the kind is new to the player.</param>
/// <param name="IsDropDamage">The player is hurt when it lands unshot.</param>
/// <param name="DropProbPercent">0 drops nothing; any other value always draws the bag.</param>
/// <param name="UnlockSceneId">The only background in which the kind can be found, or 0 for all.</param>
/// <param name="IsCountIn">The spawner counts it among the live targets, and auto-aim may pick it.</param>
public sealed record HitItemTemplate(
    int Id,
    HitItemTemplate.HitItemType Type,
    string Prefab,
    int MinLevel,
    bool AutoOwn,
    int NewItemExtraHp,
    int MaxHp,
    int Score,
    bool IsDropDamage,
    int DropProbPercent,
    int DropBag,
    string HolePrefabName,
    int Value1,
    int Value2,
    string HitSound,
    string ExplosiveEffect,
    string TrailEffect,
    string ExplosionSoundName,
    int UnlockSceneId,
    bool IsCountIn)
{
    /// <summary>Whether a target is there to be shot, avoided or collected.</summary>
    public enum HitItemType
    {
        Normal = 1,
        Bomb = 2,
        Supply = 3,
    }

    public static HitItemTemplate ParseFromCsv(CsvRow row) => new(
        row.Int(nameof(Id)),
        row.EnumByNumber<HitItemType>(nameof(Type)),
        row.Text(nameof(Prefab)),
        row.Int(nameof(MinLevel)),
        row.Bool(nameof(AutoOwn)),
        row.Int(nameof(NewItemExtraHp)),
        row.Int(nameof(MaxHp)),
        row.Int(nameof(Score)),
        row.Bool(nameof(IsDropDamage)),
        row.Int(nameof(DropProbPercent)),
        row.Int(nameof(DropBag)),
        row.Text(nameof(HolePrefabName)),
        row.Int(nameof(Value1)),
        row.Int(nameof(Value2)),
        row.SoundName(nameof(HitSound)),
        row.Text(nameof(ExplosiveEffect)),
        row.Text(nameof(TrailEffect)),
        row.Text(nameof(ExplosionSoundName)),
        row.Int(nameof(UnlockSceneId)),
        row.Bool(nameof(IsCountIn)));
}
