namespace Axleball.Game;

public sealed partial class AudioManager
{
    private const int PoolStep = 10;

    private SoundSource? fx;
    private DynamicObjectPool? _audioSourcePool;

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
        StartRoutine(FreeOnceQuiet(source));
    }

    public void PlayRandomFXOneShot(string[] names) => FXPlayOneShot(PickFrom(names), playInMenu: false);

    public void PlayRandomFXOneShot(string[] names, float volume, float pitch, float pan) =>
        FXPlayOneShot(PickFrom(names), volume, pitch, pan, playInMenu: false);

    /// <summary>
    /// Gives the source back to the pool when its sound has ended. Sound runs on real time, so a wait in game time would
    /// cut a low-pitched sound short and hold the source on through slow motion and pauses, growing the pool.
    /// </summary>
    private static IEnumerator<Wait> FreeOnceQuiet(SoundSource source)
    {
        while (source.IsPlaying)
            yield return Wait.Frame;
        source.Node.Active = false;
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
