namespace Axleball.Host;

/// <summary>
/// Makes a game's clips for a listener, on a thread of the listener's: every short clip from the start, in the
/// library's order, and each long one once it is played. Only the long clips played last are kept.
/// </summary>
public sealed class ClipMaker : IDisposable
{
    /// <summary>The menu's song and a match's, which take turns.</summary>
    private const int LongClipsKept = 2;

    private readonly SoundSystem _sound;
    private readonly SoundLibrary _library;
    private readonly Action<SoundClip, Exception> _failed;

    /// <summary>Most recent first. It guards itself.</summary>
    private readonly List<SoundClip> _longByLastPlayed = [];
    private readonly SemaphoreSlim _played = new(0);

    /// <summary>Tried once, on the maker's thread only.</summary>
    private readonly HashSet<SoundClip> _broken = [];
    private readonly TaskCompletionSource _shortClipsMade = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="failed">Told of a clip that could not be made, on the maker's thread.</param>
    public ClipMaker(SoundSystem sound, SoundLibrary library, Action<SoundClip, Exception> failed)
    {
        (_sound, _library, _failed) = (sound, library, failed);
        _sound.Played += OnPlayed;
    }

    /// <summary>Done once every short clip has been made.</summary>
    public Task ShortClipsMade => _shortClipsMade.Task;

    /// <summary>Makes clips until <paramref name="closing"/> is cancelled.</summary>
    public void Run(CancellationToken closing)
    {
        foreach (var clip in _library.All)
        {
            if (closing.IsCancellationRequested)
                return;
            ServeLongClips();
            if (!clip.IsMadeWhenPlayed)
                Make(clip);
        }
        _shortClipsMade.TrySetResult();
        try
        {
            while (true)
            {
                _played.Wait(closing);
                ServeLongClips();
            }
        }
        catch (OperationCanceledException) { }
    }

    /// <summary>Call it on the game's thread. The maker's thread may still be finishing a clip.</summary>
    public void Dispose() => _sound.Played -= OnPlayed;

    private void OnPlayed(SoundClip clip)
    {
        if (!clip.IsMadeWhenPlayed)
            return;
        lock (_longByLastPlayed)
        {
            if (_longByLastPlayed.Count > 0 && _longByLastPlayed[0] == clip && clip.IsReady)
                return;
            _longByLastPlayed.Remove(clip);
            _longByLastPlayed.Insert(0, clip);
        }
        _played.Release();
    }

    /// <summary>Lets go of older long clips that have fallen quiet, and makes the latest.</summary>
    private void ServeLongClips()
    {
        SoundClip[] clips;
        lock (_longByLastPlayed)
            clips = [.. _longByLastPlayed];
        foreach (var clip in clips.Skip(LongClipsKept))
            if (clip.IsReady && !_sound.IsSounding(clip))
                clip.Release();
        foreach (var clip in clips.Take(LongClipsKept))
            Make(clip);
    }

    private void Make(SoundClip clip)
    {
        if (clip.IsReady || _broken.Contains(clip))
            return;
        try
        {
            clip.Prepare();
        }
        catch (Exception exception)
        {
            _broken.Add(clip);
            _failed(clip, exception);
        }
    }
}
