namespace Axleball.Host;

/// <summary>Clips by name. It never changes, so games may share it.</summary>
public sealed class SoundLibrary
{
    private readonly OrderedDictionary<string, SoundClip> _clips = [];

    /// <param name="clips">In the order in which they are likely to be needed.</param>
    public SoundLibrary(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips)
            if (!_clips.TryAdd(clip.Name, clip))
                throw new ArgumentException($"There are two sounds \"{clip.Name}\".", nameof(clips));
    }

    public IEnumerable<SoundClip> All => _clips.Values;

    public SoundClip? Find(string name) => _clips.GetValueOrDefault(name);
}
