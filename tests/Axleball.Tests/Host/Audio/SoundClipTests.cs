/*
 * Checks that a clip's wave function becomes 16-bit samples, and that those samples can be dropped
 * and rebuilt while another thread mixes them. The first test reads the prepared samples directly.
 * The second plays a looping clip through a host, keeps one mixed block as the reference level and
 * compares what a mixing thread hears with it.
 */
namespace Axleball.Tests;

public sealed class SoundClipTests
{
    [Fact]
    public void Samples_follow_the_recording_and_clamp_what_runs_past_full_scale()
    {
        const int Length = 48_000;
        var ramp = new SoundClip(
            "ramp",
            Length / (float)SoundClip.SampleRate,
            wave =>
            {
                var span = wave.Span;
                // Rises evenly from -1.5 to 1.5, so the first and last sixths lie beyond full
                // scale and have to be clamped.
                for (var i = 0; i < span.Length; i++)
                    span[i] = -1.5f + 3f * i / (span.Length - 1);
            }
        );

        var samples = ramp.Prepare().ToArray();
        Assert.Equal(Length, samples.Length);
        Assert.Equal(-short.MaxValue, samples[0]);
        Assert.Equal(short.MaxValue, samples[^1]);
        Assert.InRange(samples[Length / 2], -2, 2);
        // A third of the way along the ramp is at about -0.5, and -32767 / 2 truncates to -16383.
        Assert.InRange(samples[Length / 3], -short.MaxValue / 2 - 2, -short.MaxValue / 2 + 2);
        for (var i = 1; i < Length; i++)
            Assert.True(samples[i] >= samples[i - 1], $"Sample {i} falls from {samples[i - 1]} to {samples[i]}.");
    }

    [Fact]
    public void A_song_let_go_of_and_made_again_while_it_is_mixed_is_only_ever_itself_or_silence()
    {
        using var host = new TestHost();
        var sound = host.Engine.System<SoundSystem>();
        var song = new SoundClip("song", 2, wave => wave.Span.Fill(0.5f)) { IsMadeWhenPlayed = true };
        song.Prepare();
        var source = new SoundSource { Clip = song, Loop = true };
        host.Spawn(source);
        source.Play();
        host.Frames();
        var frame = new Vector2[SoundSystem.OutputRate / Clock.FramesPerSecond];
        sound.Mix(frame);
        var steady = frame[^1].X;
        Assert.InRange(steady, 0.1f, 1);

        var mixing = true;
        var wrong = new List<float>();
        // Only this thread adds to the list, and the test reads it after Join, so it needs no
        // lock.
        var listener = new Thread(() =>
        {
            var heard = new Vector2[frame.Length];
            while (Volatile.Read(ref mixing))
            {
                sound.Mix(heard);
                foreach (var pair in heard)
                    if (pair.X != 0 && MathF.Abs(pair.X - steady) > 0.001f)
                        wrong.Add(pair.X);
            }
        });
        listener.Start();
        for (var time = 0; time < 200; time++)
        {
            song.Release();
            Thread.Yield();
            song.Prepare();
        }
        Volatile.Write(ref mixing, false);
        listener.Join();
        Assert.Empty(wrong);
    }
}
