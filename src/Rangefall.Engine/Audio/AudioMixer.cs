namespace Rangefall.Engine.Audio;

/// <summary>A mixing desk: a tree of groups, and the few of their faders that the game may move by name.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioGroup> _groups = [];
    private readonly Dictionary<string, (Func<float> Get, Action<float> Set)> _parameters = [];

    internal IEnumerable<AudioGroup> Groups => _groups.Values;

    /// <summary>Adds a group below the one that its path names, which must have been added before.</summary>
    public AudioGroup AddGroup(string path, float decibels = 0)
    {
        var slash = path.LastIndexOf('/');
        var group = new AudioGroup(path, slash < 0 ? null : _groups[path[..slash]]) { Decibels = decibels };
        _groups.Add(path, group);
        return group;
    }

    public AudioGroup? FindGroup(string path) => _groups.GetValueOrDefault(path);

    public void ExposeVolume(string name, AudioGroup group) =>
        _parameters.Add(name, (() => group.Decibels, value => group.Decibels = value));

    public void ExposePitch(string name, AudioGroup group) =>
        _parameters.Add(name, (() => group.Pitch, value => group.Pitch = value));

    /// <summary>The value of an exposed parameter, or null when none has that name.</summary>
    public float? GetFloat(string name) => _parameters.TryGetValue(name, out var parameter) ? parameter.Get() : null;

    public void SetFloat(string name, float value) => _parameters[name].Set(value);
}
