/*
 * Renders sections of chords and lines into one looping clip. ToClip sets the length from the
 * number of chords and hands over Perform, which puts each line's notes on a shared tape, section
 * after section, then adds the hall and finishes the level. Equal notes in a line are synthesized
 * once and added at each of their times.
 */
namespace Axleball.Content;

/// <summary>A piece of music in four-four time, which loops.</summary>
internal sealed class Song(string name, int beatsPerMinute, params SongSection[] sections)
{
    private const float Hall = 0.22f;
    /// <summary>
    /// Matches the most steps that SongLine allows in a bar, so each note starts exactly on a
    /// sixteenth.
    /// </summary>
    private const int SixteenthsInABar = 16;

    /// <summary>How late every second sixteenth comes, as a share of a sixteenth.</summary>
    public float Swing { get; init; }

    /// <summary>
    /// Four beats of 60 / beatsPerMinute seconds: 2 seconds at 120. The float 60f avoids
    /// whole-number division.
    /// </summary>
    private float BarSeconds => 4 * 60f / beatsPerMinute;

    private static Hearing Heard => new(SoundKind.Music);

    public HeardClip ToClip() =>
        new(
            new SoundClip(name, sections.Sum(section => section.Chords.Length) * BarSeconds, Perform)
            {
                IsMadeWhenPlayed = true,
            },
            Heard,
            Loops: true
        );

    /// <summary>All notes are made equally loud, so that a line's decibels mean the same on any instrument.</summary>
    private static void PlayNote(Tone[] tones, IEnumerable<(float Start, float Gain)> times, Tape song)
    {
        // Room for the tone that ends last, counting its delayed start. Max throws on an empty
        // array, so an instrument must give at least one tone.
        var length = tones.Max(tone => (int)(tone.Start * SoundClip.SampleRate) + tone.SampleCount);
        using var wave = new ScratchWave(length);
        var note = new Tape(wave.Memory, loops: false);
        note.Add(tones);
        note.Level(0);
        foreach (var (start, gain) in times)
            song.Add(wave.GetSpan(), start, gain);
    }

    private void Perform(Memory<float> samples)
    {
        var tape = new Tape(samples, loops: true);
        var firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var line in section.Lines)
                Perform(line, section.Chords, firstBar, tape);
            // Three sections of eight chords start at bars 0, 8 and 16.
            firstBar += section.Chords.Length;
        }
        tape.Reverberate(Hall);
        tape.Finish(Heard.MadeAt);
    }

    private void Perform(SongLine line, int[][] chords, int firstBar, Tape tape)
    {
        // Times become seconds from the start of the song: at 120 beats a minute, a start of 0.25
        // in bar 2 of a section that begins at bar 8 gives 10.25 * 2 = 20.5.
        var played = new List<(int Note, float Length, float Start, float Gain)>();
        for (var bar = 0; bar < chords.Length; bar++)
            foreach (var (note, start, length, gain) in line.NotesIn(bar, chords[bar]))
                played.Add((note, length * BarSeconds, (firstBar + bar + Swung(start)) * BarSeconds, gain));
        // Gain is left out of the key, so hard and light strokes share one wave. The tones are
        // gathered into an array because PlayNote goes through them twice.
        foreach (var alike in played.GroupBy(it => (it.Note, it.Length)))
            PlayNote(
                [.. line.Instrument(Notes.Hz(alike.Key.Note), alike.Key.Length)],
                alike.Select(it => (it.Start, it.Gain)),
                tape
            );
    }

    /// <summary>
    /// With a swing of 0.3, a start of 1/16 becomes 1.3/16, while 2/16 stays. The note's length
    /// does not change.
    /// </summary>
    private float Swung(float start) =>
        (int)(start * SixteenthsInABar) % 2 == 0 ? start : start + Swing / SixteenthsInABar;
}
