namespace Axleball.Game;

public sealed partial class AudioManager
{
    private const int PoolStep = 10;

    private SoundSource? fx;
    private DynamicObjectPool? _audioSourcePool;

    /// <summary>The pooled sources that play a one-shot, until they are given back.</summary>
    private readonly List<SoundSource> _playingOneShots = [];

    /// <summary>Plays a clip as it was made. The menus' background match is silent unless <paramref name="playInMenu"/>.</summary>
    public void FXPlayOneShot(string name, bool playInMenu)
    {
        if (EffectToPlay(name, playInMenu) is { } clip)
            fx?.PlayOneShot(clip);
    }

    /// <summary>Plays a clip on a source of its own.</summary>
    public void FXPlayOneShot(string name, float volume, float pitch, float pan, bool playInMenu)
    {
        if (EffectToPlay(name, playInMenu) is not { } clip || _audioSourcePool is null)
            return;
        var source = _audioSourcePool.AcquireObject().Get<SoundSource>();
        (source.Clip, source.Volume, source.Pitch, source.Pan) = (clip, volume, pitch, pan);
        source.Play();
        _playingOneShots.Add(source);
    }

    public void PlayRandomFXOneShot(string[] names) => FXPlayOneShot(PickFrom(names), playInMenu: false);

    public void PlayRandomFXOneShot(string[] names, float volume, float pitch, float pan) =>
        FXPlayOneShot(PickFrom(names), volume, pitch, pan, playInMenu: false);

    /// <summary>
    /// Gives each source back to the pool when its sound has ended, looked at every frame rather than by a routine for
    /// each sound, which would cost an allocation a bounce. Sound runs on real time, so a wait in game time would cut a
    /// low-pitched sound short and hold the source on through slow motion and pauses, growing the pool.
    /// </summary>
    protected override void OnFrame()
    {
        for (var i = _playingOneShots.Count - 1; i >= 0; i--)
        {
            if (_playingOneShots[i].IsPlaying)
                continue;
            _playingOneShots[i].Node.Active = false;
            _playingOneShots.RemoveAt(i);
        }
    }

    /// <summary>The first and the last name come up half as often as the others.</summary>
    private static string PickFrom(string[] names) => names[(int)MathF.Round(Rng.Range(0f, names.Length - 1))];

    private static SoundClip? EffectToPlay(string name, bool playInMenu)
    {
        if (!playInMenu && GameManager.InstanceOrNull is { matchSettings.demoMode: true })
            return null;
        var clip = audioEntries.Find(name);
        if (clip is null)
            Debug.LogError($"ERROR!!! soundfile with a name: {name} doesn't exist in audioentries!");
        return clip;
    }

    private void SetUpEffects(SoundSource shared)
    {
        const string PooledName = "Pooled Audiosource";
        var group = audioMixer.Group(EffectsGroup);
        fx = shared;
        fx.Group = group;
        var pooled = new Template(PooledName, () => new Node(PooledName).With(new SoundSource { Group = group }));
        _audioSourcePool = new DynamicObjectPool(pooled, PoolStep, PoolStep, Node);
    }
}
