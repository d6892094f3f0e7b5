using System.Runtime.InteropServices;

namespace Axleball.Lab;

/// <summary>Writes the game's sounds as WAV files, to listen to or to measure.</summary>
public static class SoundGallery
{
    private const int FormatChunkSize = 16;
    private const int HeaderSizeAfterRiff = 36;
    private const short PcmFormat = 1;
    private const short Channels = 1;

    /// <summary>One file for each clip, named after it.</summary>
    public static void Write(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var clip in GameSounds.Library.All)
            WriteWav(Path.Combine(directory, clip.Name + ".wav"), MemoryMarshal.AsBytes(clip.Prepare()));
    }

    private static void WriteWav(string path, ReadOnlySpan<byte> samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSizeAfterRiff + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkSize);
        file.Write(PcmFormat);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
