namespace Kiln;

/// <summary>A tree of <see cref="MixerGroup"/>s, each of whose volumes is exposed as a named parameter in decibels.</summary>
public sealed class AudioMixer : Asset
{
    readonly Dictionary<string, MixerGroup> _groupByParameter = [];

    /// <summary>Adds a group at 0 dB, which plays into its parent, or without one straight to the output.</summary>
    public MixerGroup AddGroup(string name, string parameter, MixerGroup? parent = null)
    {
        var group = new MixerGroup(parent) { Name = name };
        _groupByParameter.Add(parameter, group);
        return group;
    }

    /// <summary>Sets an exposed volume, and says whether the mixer has one of that name.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (!_groupByParameter.TryGetValue(parameter, out MixerGroup? group)) return false;
        group.Decibels = decibels;
        return true;
    }

    /// <summary>An exposed volume; 0 when the mixer has none of that name.</summary>
    public float GetDecibels(string parameter) => _groupByParameter.GetValueOrDefault(parameter)?.Decibels ?? 0;
}
