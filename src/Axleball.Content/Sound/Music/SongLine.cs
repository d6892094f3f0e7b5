namespace Axleball.Content;

/// <summary>
/// What one player plays. Bars are divided by <c>|</c> and repeat until the section ends. A bar is 1, 2, 4, 8 or 16
/// equal steps, of which <c>.</c> is a rest and <c>-</c> holds the note before it.
/// </summary>
internal sealed class SongLine
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const int MostStepsInABar = 16;
    private const float GhostNoteGain = 0.45f;

    /// <summary>Chords are all voiced in the octave above this note, so that they move by small steps.</summary>
    private static readonly int LowestChordNote = Notes.Parse("G3");

    private readonly string[][] _bars;
    private readonly Func<string, int[], int[]> _notesOf;
    private readonly float _gain;

    private SongLine(
        Instrument instrument,
        float decibels,
        IEnumerable<string[]> bars,
        Func<string, int[], int[]> notesOf
    )
    {
        Instrument = instrument;
        _gain = Tape.GainOf(decibels);
        _bars = [.. bars];
        _notesOf = notesOf;
        if (_bars.FirstOrDefault(bar => bar.Length == 0 || MostStepsInABar % bar.Length != 0) is { } uneven)
            throw new FormatException($"The bar \"{string.Join(' ', uneven)}\" has {uneven.Length} steps.");
    }

    public Instrument Instrument { get; }

    /// <summary>A melody, whose steps are notes: <c>"E5 - G5 . C6 - - ."</c>.</summary>
    public static SongLine Tune(Instrument instrument, float decibels, string bars) =>
        new(instrument, decibels, Words(bars), (step, _) => [Notes.Parse(step)]);

    /// <summary>A figure that follows the chords: 1, 3, 5 and 8 are the root, third, fifth and octave.</summary>
    /// <param name="lowest">The lowest note that a root may be.</param>
    public static SongLine Figure(Instrument instrument, float decibels, string lowest, string bars) =>
        new(
            instrument,
            decibels,
            Words(bars),
            (step, chord) => [Notes.AtOrAbove(Notes.Parse(lowest), chord[0]) + Interval(step, chord)]
        );

    /// <summary>The whole chord at every <c>x</c>. One character is one step.</summary>
    public static SongLine Chords(Instrument instrument, float decibels, string bars) =>
        new(
            instrument,
            decibels,
            Characters(bars),
            (_, chord) => Array.ConvertAll(chord, note => Notes.AtOrAbove(LowestChordNote, note))
        );

    /// <summary>A drum, struck hard at <c>x</c> and lightly at <c>o</c>. One character is one step.</summary>
    public static SongLine Beat(Tone[] drum, float decibels, string bars) =>
        new((_, _) => drum, decibels, Characters(bars), (_, _) => [0]);

    /// <summary>The notes that start in a bar of the section. Times are in bars, from the start of that one.</summary>
    public IEnumerable<(int Note, float Start, float Length, float Gain)> NotesIn(int bar, int[] chord)
    {
        var steps = _bars[bar % _bars.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is Rest or Hold)
                continue;
            var held = 1 + steps.Skip(i + 1).TakeWhile(step => step == Hold).Count();
            var gain = steps[i] == "o" ? _gain * GhostNoteGain : _gain;
            foreach (var note in _notesOf(steps[i], chord))
                yield return (note, (float)i / steps.Length, (float)held / steps.Length, gain);
        }
    }

    private static int Interval(string degree, int[] chord) =>
        degree switch
        {
            "1" => 0,
            "3" => chord[1] - chord[0],
            "5" => chord[2] - chord[0],
            "8" => Notes.Octave,
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };

    private static IEnumerable<string[]> Words(string bars) =>
        bars.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    private static IEnumerable<string[]> Characters(string bars) =>
        bars.Split('|', StringSplitOptions.TrimEntries).Select(bar => bar.Select(char.ToString).ToArray());
}
