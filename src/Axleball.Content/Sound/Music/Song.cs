namespace Axleball.Content;

/// <summary>A piece of music in four-four time, which loops.</summary>
internal sealed class Song(string name, int beatsPerMinute, params SongSection[] sections)
{
    /// <summary>Music sits below the effects.</summary>
    private const float Level = -16;

    private const float Hall = 0.22f;
    private const int SixteenthsInABar = 16;

    /// <summary>How late every second sixteenth comes, as a share of a sixteenth.</summary>
    public float Swing { get; init; }

    private float BarSeconds => 4 * 60f / beatsPerMinute;

    public SoundClip ToClip() => new(name, sections.Sum(section => section.Chords.Length) * BarSeconds, Perform);

    /// <summary>All notes are made equally loud, so that a line's decibels mean the same on any instrument.</summary>
    private static float[] RecordNote(Instrument instrument, int note, float seconds)
    {
        Tone[] tones = [.. instrument(Notes.Hz(note), seconds)];
        var samples = new float[tones.Max(tone => (int)(tone.Start * SoundClip.SampleRate) + tone.SampleCount)];
        var tape = new Tape(samples, loops: false);
        tape.Add(tones);
        tape.Level(0);
        return samples;
    }

    private void Perform(float[] samples)
    {
        var tape = new Tape(samples, loops: true);
        var firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var line in section.Lines)
                Perform(line, section.Chords, firstBar, tape);
            firstBar += section.Chords.Length;
        }
        tape.Reverberate(Hall);
        tape.Finish(Level);
    }

    private void Perform(SongLine line, int[][] chords, int firstBar, Tape tape)
    {
        var recorded = new Dictionary<(int Note, float Length), float[]>();
        for (var bar = 0; bar < chords.Length; bar++)
        {
            foreach (var (note, start, length, gain) in line.NotesIn(bar, chords[bar]))
            {
                if (!recorded.TryGetValue((note, length), out var sound))
                    recorded[(note, length)] = sound = RecordNote(line.Instrument, note, length * BarSeconds);
                tape.Add(sound, (firstBar + bar + Swung(start)) * BarSeconds, gain);
            }
        }
    }

    private float Swung(float start) =>
        (int)(start * SixteenthsInABar) % 2 == 0 ? start : start + Swing / SixteenthsInABar;
}
