namespace Axleball.Content;

/// <summary>A verse or a chorus: a chord for each bar, such as "C G Am F", and all that is played over them.</summary>
internal sealed class SongSection(string chords, params SongLine[] lines)
{
    public int[][] Chords { get; } = Array.ConvertAll(chords.Split(' '), Notes.Chord);

    public SongLine[] Lines => lines;
}
