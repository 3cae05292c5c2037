using System.Reflection;
using Rangefall.Art.Music;

namespace Rangefall.Art.Sounds;

/// <summary>
/// The families of sounds as lists. A sound goes by the name of its property, so adding one to its family is all that
/// it takes for the tables to find it and for the splash to prepare it.
/// </summary>
public static class SoundLibrary
{
    /// <summary>Every sound with its takes, the slowest to make first.</summary>
    public static IEnumerable<(string Name, AudioClip[] Clips)> All => new[]
    {
        typeof(Soundtrack), typeof(BattleSounds), typeof(UiSounds), typeof(BulletSounds), typeof(MaterialSounds),
        typeof(WeaponSounds), typeof(ItemSounds), typeof(EmotionSounds),
    }.SelectMany(Family);

    public static IEnumerable<(string Name, AudioClip[] Clips)> Weapons => Family(typeof(WeaponSounds));

    public static IEnumerable<(string Name, AudioClip[] Clips)> Materials => Family(typeof(MaterialSounds));

    /// <summary>
    /// Makes every clip now, on all cores. Any thread may call it. The songs come first and on their own: each holds
    /// tens of megabytes of scratch while it is made, and the short sounds' scratch would come on top.
    /// </summary>
    public static void Warm()
    {
        Parallel.ForEach(Family(typeof(Soundtrack)).SelectMany(sound => sound.Clips), clip => clip.Warm());
        Parallel.ForEach(All.SelectMany(sound => sound.Clips), clip => clip.Warm());
    }

    private static IEnumerable<(string Name, AudioClip[] Clips)> Family(Type family) =>
        from property in family.GetProperties(BindingFlags.Public | BindingFlags.Static)
        let value = property.GetValue(null)
        select (property.Name, value as AudioClip[] ?? [(AudioClip)value]);
}
