namespace Axleball.Content;

/// <summary>
/// The one building block of every sound: an oscillator through an overdrive, a filter and an envelope. Wherever a
/// frequency is asked for, <c>(from, to, seconds)</c> gives a sweep.
/// </summary>
internal sealed record Tone(Waveform Waveform, Sweep Pitch)
{
    /// <summary>Pitch, cutoff and level change slowly, so they are worked out once for this many samples.</summary>
    private const int Block = 16;

    private const float SampleSeconds = 1f / SoundClip.SampleRate;

    /// <summary>Seconds from the beginning of the sound.</summary>
    public float Start { get; private init; }

    public int SampleCount => (int)(Shape.Length * SoundClip.SampleRate);

    private Envelope Shape { get; init; }
    private float Level { get; init; } = 1;
    private float Overdrive { get; init; }
    private Wobble PitchWobble { get; init; }
    private Wobble LevelWobble { get; init; }
    private (FilterKind Kind, Sweep Cutoff, float Resonance) Filter { get; init; } = (FilterKind.None, 1, 1);

    public static Tone Sine(Sweep hz) => new(Waveform.Sine, hz);

    public static Tone Triangle(Sweep hz) => new(Waveform.Triangle, hz);

    public static Tone Saw(Sweep hz) => new(Waveform.Saw, hz);

    public static Tone Square(Sweep hz) => new(Waveform.Square, hz);

    public static Tone Noise() => new(Waveform.Noise, 0);

    /// <summary>Struck: at full level at once, and gone after that many seconds.</summary>
    public Tone Hit(float decay) => Held(0.001f, 0, decay);

    public Tone Held(float attack, float hold, float decay) => this with { Shape = new(attack, hold, decay) };

    public Tone After(float seconds) => this with { Start = Start + seconds };

    public Tone Gain(float factor) => this with { Level = Level * factor };

    public Tone Drive(float amount) => this with { Overdrive = amount };

    public Tone Vibrato(float hz, float depth) => this with { PitchWobble = new(hz, depth) };

    public Tone Tremolo(float hz, float depth) => this with { LevelWobble = new(hz, depth) };

    public Tone Low(Sweep cutoff, float resonance = 0.7f) => Filtered(FilterKind.LowPass, cutoff, resonance);

    public Tone Band(Sweep centre, float resonance = 1.5f) => Filtered(FilterKind.BandPass, centre, resonance);

    public Tone High(Sweep cutoff) => Filtered(FilterKind.HighPass, cutoff, 0.7f);

    /// <summary>Writes the tone's <see cref="SampleCount"/> samples.</summary>
    public void Render(Span<float> output, Random noise)
    {
        var oscillator = new Oscillator(Waveform, noise);
        var filter = new ResonantFilter(Filter.Kind, Filter.Resonance);
        var level = 0f;
        for (var first = 0; first < output.Length; first += Block)
        {
            var time = (first + Block) * SampleSeconds;
            var step = Pitch.At(time) * PitchWobble.At(time) * SampleSeconds;
            var slope = (Level * Shape.At(time) * LevelWobble.At(time) - level) / Block;
            filter.Tune(Filter.Cutoff.At(time));
            foreach (ref var sample in output.Slice(first, Math.Min(Block, output.Length - first)))
            {
                var raw = oscillator.Next(step);
                sample = filter.Next(Overdrive > 0 ? MathF.Tanh(raw * Overdrive) : raw) * level;
                level += slope;
            }
        }
    }

    private Tone Filtered(FilterKind kind, Sweep cutoff, float resonance) =>
        this with
        {
            Filter = (kind, cutoff, resonance),
        };
}
