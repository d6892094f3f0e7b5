namespace Axleball.Host;

/// <summary>Plays clips. Sound runs on real time, whatever the time scale, and stops when the source is disabled.</summary>
public sealed class SoundSource : Component
{
    private const float MaxPitch = 3;

    [NotCopied]
    private Voice? _voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up and takes half the time.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0, MaxPitch);
    } = 1;

    /// <summary>From −1, left, to 1, right.</summary>
    public float Pan
    {
        get;
        set => field = Math.Clamp(value, -1, 1);
    }

    /// <summary>Whether <see cref="Clip"/> is sounding. It counts frames, so it is the same without a device.</summary>
    public bool IsPlaying => _voice is { HasEnded: false };

    private static SoundSystem Sound => Engine.Current.System<SoundSystem>();

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _voice?.End();
        _voice = Clip is not null && IsRunning ? Sound.Start(this, Clip, Loop) : null;
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOneShot(SoundClip clip)
    {
        if (IsRunning)
            Sound.Start(this, clip, loop: false);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Sound.Stop(this);

    protected internal override void OnDisable() => Stop();
}
