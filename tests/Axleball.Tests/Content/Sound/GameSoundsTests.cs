namespace Axleball.Tests;

public sealed class GameSoundsTests
{
    [Fact]
    public void Every_clip_is_audible_stays_below_full_scale_and_ends_or_joins_without_a_click() =>
        Assert.All(
            GameSounds.Library.All,
            clip =>
            {
                var samples = clip.Prepare().ToArray();
                Assert.InRange(samples.Max(sample => Math.Abs(sample / (float)short.MaxValue)), 0.08f, 0.95f);

                // The step from the last sample to the first must be like the steps that lead up to it.
                var ending = samples[^200..];
                var usualStep = ending.Zip(ending[1..], (from, to) => Math.Abs(to - from)).Max();
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * usualStep + 50);
            }
        );

    [Fact]
    public void Music_lasts_half_a_minute_and_all_the_sounds_fit_in_thirty_megabytes()
    {
        var clips = GameSounds.Library.All.ToArray();
        Assert.All(clips.Where(clip => clip.Name.StartsWith("music_")), clip => Assert.True(clip.Length >= 30));
        Assert.InRange(clips.Sum(clip => clip.Length) * SoundClip.SampleRate * sizeof(short), 0, 30e6);
    }

    [Fact]
    public void Making_a_sound_keeps_no_buffers_back_for_the_next()
    {
        // Another clip first, so that what is set up once for all of them is not counted.
        var warmUp = new Thread(() => GameSounds.Library.Find("Crowd_Goal_01")!.Prepare());
        warmUp.Start();
        warmUp.Join();

        // A new thread, like the game's sound thread, starts with no buffers of its own.
        var clip = GameSounds.Library.Find("Crowd_BasicLoop")!;
        long[] allocated = [0, 0];
        var making = new Thread(() =>
        {
            for (var time = 0; time < allocated.Length; time++)
            {
                clip.Release();
                var before = GC.GetAllocatedBytesForCurrentThread();
                clip.Prepare();
                allocated[time] = GC.GetAllocatedBytesForCurrentThread() - before;
            }
        });
        making.Start();
        making.Join();
        Assert.InRange(allocated[0] - allocated[1], -16 << 10, 16 << 10);
    }
}
