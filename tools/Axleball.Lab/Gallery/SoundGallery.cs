using System.Text.Json;

namespace Axleball.Lab;

/// <summary>
/// Writes the game's sounds as they are heard at the default settings, to listen to or to measure: each clip's own
/// level, times the volume that the game plays it at, times its mixer group's gain. Their measures go beside them.
/// </summary>
public static class SoundGallery
{
    public const string LevelsFile = "levels.json";

    private const int FormatChunkSize = 16;
    private const int HeaderSizeAfterRiff = 36;
    private const short PcmFormat = 1;
    private const short Channels = 1;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>One file for each clip, named after it, and <see cref="LevelsFile"/>.</summary>
    public static void Write(string directory)
    {
        Directory.CreateDirectory(directory);
        var levels = new List<object>();
        foreach (var heard in GameSounds.All)
        {
            var wave = SoundMeasures.Heard(heard);
            WriteWav(Path.Combine(directory, heard.Clip.Name + ".wav"), wave);
            levels.Add(Entry(heard, SoundMeasures.Of(wave, heard.Loops)));
        }
        File.WriteAllText(Path.Combine(directory, LevelsFile), JsonSerializer.Serialize(levels, Json));
    }

    private static object Entry(HeardClip heard, SoundMeasures measures) =>
        new
        {
            name = heard.Clip.Name,
            kind = heard.Hearing.Kind.ToString(),
            volume = heard.Hearing.Volume,
            group = heard.Hearing.Group,
            seconds = heard.Clip.Length,
            integrated = Round(measures.Loudness.Integrated),
            loudest400ms = Round(measures.Loudness.Loudest),
            peak = Round(measures.Peak),
            below150Hz = Round(measures.BassShare, 3),
            onsetMs = Round(measures.OnsetSeconds * 1000),
            peakMs = Round(measures.PeakSeconds * 1000),
            tailMs = Round(measures.TailSeconds * 1000),
            offset = Round(measures.Offset, 5),
        };

    private static double Round(float value, int digits = 1) => Math.Round(value, digits);

    private static void WriteWav(string path, float[] wave)
    {
        var samples = Array.ConvertAll(wave, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSizeAfterRiff + bytes.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkSize);
        file.Write(PcmFormat);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(bytes.Length);
        file.Write(bytes);
    }
}
