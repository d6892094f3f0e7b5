namespace Axleball.Host;

/// <summary>Keeps track of all that is sounding, and mixes it for whoever listens: a device, a test or nobody.</summary>
public sealed class SoundSystem : EngineSystem
{
    public const int OutputRate = 48_000;

    /// <summary>Room for several loud sounds at once before the limiter has work to do.</summary>
    private const float MasterGain = 0.8f;

    private readonly Application _app = App;
    private readonly List<Voice> _voices = [];
    private readonly Lock _voicesLock = new();
    private readonly Limiter _limiter = new();

    /// <summary>A source has started a clip, audibly or not.</summary>
    public event Action<SoundClip>? Played;

    public int PlayedHandlerCount => Played?.GetInvocationList().Length ?? 0;

    /// <summary>Fills a buffer with the next left and right pairs, within ±1. One other thread may call it.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        if (_app.IsPaused)
            return;
        lock (_voicesLock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
        }
        foreach (ref var pair in output)
            pair = _limiter.Limit(pair * MasterGain);
    }

    /// <summary>Whether any source is playing the clip, or fading it out. Safe from any thread.</summary>
    public bool IsSounding(SoundClip clip)
    {
        lock (_voicesLock)
            return _voices.Exists(voice => voice.Clip == clip);
    }

    internal Voice Start(SoundSource source, SoundClip clip, bool loop)
    {
        var voice = new Voice(source, clip, loop);
        lock (_voicesLock)
            _voices.Add(voice);
        Played?.Invoke(clip);
        return voice;
    }

    internal void Stop(SoundSource source)
    {
        foreach (var voice in _voices)
            if (voice.Source == source)
                voice.End();
    }

    protected internal override void AfterFrame()
    {
        lock (_voicesLock)
        {
            foreach (var voice in _voices)
                voice.Advance(Time.RealDelta);
            _voices.RemoveAll(static voice => voice.IsSpent);
        }
    }
}
