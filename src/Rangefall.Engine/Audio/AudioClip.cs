namespace Rangefall.Engine.Audio;

/// <summary>A sound that can be played.</summary>
public sealed class AudioClip;
