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
}
