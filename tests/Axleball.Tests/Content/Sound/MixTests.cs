/*
 * Measures the game's sounds as they are heard and holds their loudness, bass, start, tail and
 * offset to limits. The measuring is done once, in parallel, when a test first reads All, and the
 * tests share the result. Kinds are weighed against each other by their extremes, the quietest
 * clip of one against the loudest of another, so a single stray clip is enough to fail.
 */
using Axleball.Lab;

namespace Axleball.Tests;

/// <summary>Every clip measured as it is heard at the default settings, so that no new one can slip out of the mix.</summary>
public sealed class MixTests
{
    /// <summary>Each kind lies within this much of its loudness, either way.</summary>
    private const float Spread = 3;

    /// <summary>How far a ball contact or a click stands above the loudest song.</summary>
    private const float AboveTheMusic = 3;

    /// <summary>What is under 150 Hz, a laptop's speaker all but loses.</summary>
    private const float MostBassShare = 0.65f;

    /// <summary>
    /// In seconds, so 6 ms; the failure message multiplies by 1000.
    /// </summary>
    private const float LatestStart = 0.006f;

    /// <summary>A voice of the pool is held for so long after a clip falls under −40 dBFS, and no longer.</summary>
    private const float LongestTail = 0.1f;

    /// <summary>Half a percent of full scale, −46 dBFS.</summary>
    private const float MostOffset = 0.005f;

    /// <summary>
    /// Static and lazy because xUnit makes a new instance for each test: the first to ask pays for
    /// the measuring, and the others wait for it or reuse it.
    /// </summary>
    private static readonly Lazy<(HeardClip Heard, SoundMeasures Measures)[]> Measured = new(() =>
        [
            .. GameSounds
                .All.AsParallel()
                .Select(heard => (heard, SoundMeasures.Of(SoundMeasures.Heard(heard), heard.Loops))),
        ]
    );

    private static IEnumerable<(HeardClip Heard, SoundMeasures Measures)> All => Measured.Value;

    /// <summary>
    /// A kind set at -20 admits clips from -23 to -17.
    /// </summary>
    [Fact]
    public void Every_clip_is_heard_within_three_of_the_loudness_of_its_kind() =>
        Assert.All(
            All,
            clip =>
                Assert.True(
                    Math.Abs(clip.Measures.Loudness.Loudest - Mix.Loudness(clip.Heard.Hearing.Kind)) <= Spread,
                    $"{clip.Heard.Clip.Name} ({clip.Heard.Hearing.Kind}) is heard at {clip.Measures.Loudness.Loudest:0.0} LUFS."
                )
        );

    [Fact]
    public void The_bed_lies_under_the_ball_and_the_buttons_and_the_goals_lead()
    {
        SoundKind[] bed = [SoundKind.Ambience, SoundKind.Engine, SoundKind.Music];
        SoundKind[] play = [SoundKind.BallContact, SoundKind.Click];
        var loudestOfTheBed = Loudest(All.Where(clip => bed.Contains(clip.Heard.Hearing.Kind)));
        var playing = All.Where(clip => play.Contains(clip.Heard.Hearing.Kind)).ToArray();
        var goals = All.Where(clip => clip.Heard.Hearing.Kind == SoundKind.Goal).ToArray();
        // Except compares the pairs by value and also drops duplicates, which cannot change the
        // maximum taken below.
        var others = All.Except(goals);

        // Quietest against loudest means that the two groups may not overlap at all, whatever
        // their averages.
        Assert.True(Quietest(playing) > loudestOfTheBed, $"{Quietest(playing)} is not above {loudestOfTheBed}.");
        Assert.True(Quietest(goals) > Loudest(others), $"A goal at {Quietest(goals)} is under {Loudest(others)}.");
    }

    [Fact]
    public void Every_ball_contact_and_click_stands_well_above_every_song()
    {
        // A song counts by its loudness over its whole length, a contact or click by its loudest
        // moment. If the loudest song is at -20, each of them must reach -17.
        var loudestSong = All.Where(clip => clip.Heard.Hearing.Kind == SoundKind.Music)
            .Max(clip => clip.Measures.Loudness.Integrated);
        Assert.All(
            All.Where(clip => clip.Heard.Hearing.Kind is SoundKind.BallContact or SoundKind.Click),
            clip =>
                Assert.True(
                    clip.Measures.Loudness.Loudest >= loudestSong + AboveTheMusic,
                    $"{clip.Heard.Clip.Name} at {clip.Measures.Loudness.Loudest:0.0} is not above a song at {loudestSong:0.0}."
                )
        );
    }

    /// <summary>
    /// The share runs from 0 to 1, so a clip with 70 percent of its energy in the bass fails and
    /// one with 60 passes.
    /// </summary>
    [Fact]
    public void No_clip_is_so_deep_that_a_small_speaker_loses_it() =>
        Assert.All(
            All,
            clip =>
                Assert.True(
                    clip.Measures.BassShare <= MostBassShare,
                    $"{clip.Heard.Clip.Name} has {clip.Measures.BassShare:P0} of its energy in the bass."
                )
        );

    /// <summary>
    /// Loops are left out, as they join end to start and have no closing silence in which to give
    /// up a voice.
    /// </summary>
    [Fact]
    public void Every_effect_starts_at_once_and_lets_its_voice_go_when_it_falls_silent() =>
        Assert.All(
            All.Where(clip => !clip.Heard.Loops),
            clip =>
            {
                var (name, measures) = (clip.Heard.Clip.Name, clip.Measures);
                Assert.True(
                    measures.OnsetSeconds <= LatestStart,
                    $"{name} starts {measures.OnsetSeconds * 1000:0} ms late."
                );
                Assert.True(
                    measures.TailSeconds <= LongestTail,
                    $"{name} holds {measures.TailSeconds * 1000:0} ms of silence."
                );
                // The offset is signed and may lie on either side of zero. A waveform that sits
                // off centre jumps when it starts and stops, which is heard as a click.
                Assert.InRange(measures.Offset, -MostOffset, MostOffset);
            }
        );

    /// <summary>
    /// Max throws on an empty sequence, so a group that matches no clips fails its test instead of
    /// passing unseen.
    /// </summary>
    private static float Loudest(IEnumerable<(HeardClip Heard, SoundMeasures Measures)> clips) =>
        clips.Max(clip => clip.Measures.Loudness.Loudest);

    /// <summary>
    /// Takes each clip's loudest moment and returns the lowest of these, not the quietest moment
    /// within a clip. It throws on an empty group too.
    /// </summary>
    private static float Quietest(IEnumerable<(HeardClip Heard, SoundMeasures Measures)> clips) =>
        clips.Min(clip => clip.Measures.Loudness.Loudest);
}
