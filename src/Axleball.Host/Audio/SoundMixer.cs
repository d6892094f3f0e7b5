/*
 * Finds groups by their names and sets volumes by parameter name, each through a search that takes
 * the first match. A name that matches nothing throws a MissingContentException naming the mixer,
 * so a misspelt one is not passed over.
 */
namespace Axleball.Host;

/// <summary>A set of groups whose volumes are set, in decibels, by parameter name.</summary>
public sealed class SoundMixer(string name, params MixerGroup[] groups)
{
    public MixerGroup Group(string groupName) =>
        Array.Find(groups, group => group.Name == groupName) ?? throw Missing("group", groupName);

    public void SetFloat(string parameter, float decibels) => GroupWith(parameter).Decibels = decibels;

    private MixerGroup GroupWith(string parameter) =>
        Array.Find(groups, group => group.VolumeParameter == parameter) ?? throw Missing("parameter", parameter);

    private MissingContentException Missing(string kind, string missing) =>
        new($"The mixer \"{name}\" has no {kind} \"{missing}\".");
}
