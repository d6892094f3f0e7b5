namespace Axleball.Content;

/// <summary>Names of notes and chords. A note is a count of semitones in which middle C, "C4", is 60.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const string Keyboard = "C D EF G A B";
    private const int ConcertA = 69;

    public static float Hz(int note) => 440 * MathF.Pow(2, (float)(note - ConcertA) / Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) =>
        PitchClass(note) is (var pitch, [>= '0' and <= '8' and var octave])
            ? pitch + Octave * (octave - '0' + 1)
            : throw new FormatException($"\"{note}\" is not a note.");

    /// <summary>Reads a name such as "C", "F#m" or "Bbmaj7", and gives its notes upwards from a root in octave −1.</summary>
    public static int[] Chord(string chord)
    {
        var (root, quality) = PitchClass(chord);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{chord}\" is not a chord."),
        };
        return Array.ConvertAll(intervals, interval => root + interval);
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int AtOrAbove(int lowest, int note) => lowest + (int)Maths.Repeat(note - lowest, Octave);

    private static (int Pitch, string Suffix) PitchClass(string name)
    {
        var natural = Keyboard.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" does not begin with a note.");
        return name[1..] switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }
}
