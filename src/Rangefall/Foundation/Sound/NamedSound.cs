namespace Rangefall.Foundation.Sound;

/// <summary>The takes of one sound, under the name by which a table asks for it.</summary>
public sealed record NamedSound(string Name, IReadOnlyList<AudioClip> AudioClips);
