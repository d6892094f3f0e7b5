namespace Axleball.Content;

/// <summary>The words that sound effects are written in.</summary>
internal static class Recipe
{
    // What a sound is, which sets how loud it is heard.
    public static Hearing Ambience => new(SoundKind.Ambience);
    public static Hearing Motor => new Hearing(SoundKind.Engine).At(EngineVolume);
    public static Hearing BallHit => new(SoundKind.BallContact);
    public static Hearing Click => new(SoundKind.Click);
    public static Hearing Reward => new(SoundKind.Reward);
    public static Hearing Impact => new(SoundKind.Impact);
    public static Hearing Alert => new(SoundKind.Alert);
    public static Hearing Reaction => new(SoundKind.Reaction);
    public static Hearing Celebration => new(SoundKind.Goal);

    // How much of the surroundings is heard.
    public const float Dry = 0;
    public const float Room = 0.15f;
    public const float Stadium = 0.45f;

    /// <summary>A driven car's engine, the loudest that it plays.</summary>
    private const float EngineVolume = 0.45f;

    /// <summary>The overtones of a struck bar or pipe, which are no whole multiples of its pitch.</summary>
    private static readonly float[] MetalPartials = [1, 1.51f, 2.76f, 4.07f, 5.4f, 6.83f];

    public static HeardClip Effect(
        string name,
        float seconds,
        Hearing heard,
        float hall,
        Func<IEnumerable<Tone>> tones
    ) => Record(name, seconds, heard, hall, tones, loops: false);

    public static HeardClip Loop(
        string name,
        float seconds,
        Hearing heard,
        float hall,
        Func<IEnumerable<Tone>> tones
    ) => Record(name, seconds, heard, hall, tones, loops: true);

    /// <summary>The same kind of sound again and again, evenly spaced. It is told which time it is, from 0.</summary>
    public static IEnumerable<Tone> Repeat(int times, float interval, Func<int, IEnumerable<Tone>> sound) =>
        Enumerable.Range(0, times).SelectMany(index => sound(index).After(index * interval));

    /// <summary>
    /// Many sounds at chance moments, the first of them at once. Each is given dice for its details, and how late it is,
    /// 0 to 1.
    /// </summary>
    public static IEnumerable<Tone> Scatter(
        int count,
        float seconds,
        Func<RandomSource, float, IEnumerable<Tone>> sound
    )
    {
        var dice = new RandomSource(count + (int)(seconds * 1000));
        for (var i = 0; i < count; i++)
        {
            var chance = dice.Value;
            var late = i == 0 ? 0 : (i + chance) / count;
            foreach (var tone in sound(dice, late))
                yield return tone.After(late * seconds);
        }
    }

    /// <summary>A run of named notes, such as "C5 E5 G5".</summary>
    public static IEnumerable<Tone> Run(string notes, float interval, Func<float, IEnumerable<Tone>> sound) =>
        notes.Split(' ').SelectMany((note, index) => sound(Notes.Hz(Notes.Parse(note))).After(index * interval));

    public static IEnumerable<Tone> After(this IEnumerable<Tone> tones, float seconds) =>
        tones.Select(tone => tone.After(seconds));

    public static IEnumerable<Tone> Gain(this IEnumerable<Tone> tones, float factor) =>
        tones.Select(tone => tone.Gain(factor));

    /// <summary>The body of a blow: a pitch that drops as it dies.</summary>
    public static Tone Thump(float hz, float decay) => Tone.Sine((hz * 2.6f, hz, 0.04f)).Drive(1.5f).Hit(decay);

    /// <summary>
    /// The ring of a hollow body that is struck: a pitch in the middle of the range, which a small speaker gives where it
    /// cannot give the <see cref="Thump"/> below it.
    /// </summary>
    public static Tone Hollow(float hz, float decay) => Tone.Triangle((hz * 1.3f, hz, 0.05f)).Low(hz * 4).Hit(decay);

    /// <summary>The edge of a blow: a snap of noise.</summary>
    public static Tone Snap(float hz, float decay) => Tone.Noise().Band(hz, 1).Hit(decay);

    /// <summary>Struck metal. The higher overtones die first.</summary>
    public static IEnumerable<Tone> Clang(float hz, float decay) =>
        MetalPartials
            .Where(partial => hz * partial < SoundClip.SampleRate / 2)
            .Select(
                (partial, index) =>
                    Tone.Sine(hz * partial).Hit(decay / (1 + 0.35f * index)).Gain(1 / (1.5f + 0.6f * index))
            );

    /// <summary>A small, sweet bell.</summary>
    public static Tone[] Chime(float hz, float decay) =>
        [
            Tone.Sine(hz).Hit(decay),
            Tone.Sine(hz * 2).Hit(decay * 0.6f).Gain(0.35f),
            Tone.Sine(hz * 3.01f).Hit(decay * 0.25f).Gain(0.2f),
        ];

    /// <summary>A throat: a buzz, shaped by the two resonances of the mouth that make a vowel.</summary>
    public static Tone[] Vowel(Tone buzz, Sweep jaw, Sweep tongue) =>
        [buzz.Band(jaw, 4), buzz.Band(tongue, 5).Gain(0.8f)];

    private static HeardClip Record(
        string name,
        float seconds,
        Hearing heard,
        float hall,
        Func<IEnumerable<Tone>> tones,
        bool loops
    ) =>
        new(
            new SoundClip(
                name,
                seconds,
                samples =>
                {
                    var tape = new Tape(samples, loops);
                    tape.Add(tones());
                    if (hall > 0)
                        tape.Reverberate(hall);
                    tape.Finish(heard.MadeAt);
                }
            ),
            heard,
            loops
        );
}
