/*
 * Checks how long a source plays, how loud it is on each side and how several sounds add up, by
 * listening to the mixed output. Each test gets its own host with one spawned source and a
 * half-second clip of constant level, so a gap, fade or gain shows directly as a change in the
 * mixed values. Listening advances the host and the mixer together, frame by frame.
 */
namespace Axleball.Tests;

public sealed class SoundSourceTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SoundClip _steady = new("steady", 0.5f, wave => wave.Span.Fill(0.5f));
    private readonly SoundSource _source;

    public SoundSourceTests() => _host.Spawn(_source = new SoundSource { Clip = _steady });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void A_clip_lasts_its_length_in_real_time_without_being_made(float pitch, float seconds)
    {
        // Game time stands still, so the source can only end by real time. At pitch 2 the
        // half-second clip ends after 0.25 seconds, checked 0.03 seconds before and after.
        Time.Scale = 0;
        _source.Pitch = pitch;
        _source.Play();
        _host.Seconds(seconds - 0.03f);
        Assert.True(_source.IsPlaying);
        _host.Seconds(0.06f);
        Assert.False(_source.IsPlaying);
        Listen(0.1f);
        Assert.False(_steady.IsReady);
    }

    [Fact]
    public void A_loop_has_no_gap_and_fades_out_when_its_node_is_hidden()
    {
        _steady.Prepare();
        _source.Loop = true;
        _source.Play();
        // Covers more than two passes of the clip, so a gap at the seam would show as a drop.
        var heard = Listen(1.2f);
        Assert.All(heard, pair => Assert.Equal(heard[0].X, pair.X, 0.001f));

        _source.Node.Active = false;
        var ending = Listen(0.1f);
        Assert.False(_source.IsPlaying);
        Assert.InRange(ending[0].X, heard[0].X * 0.9f, heard[0].X);
        Assert.Equal(Vector2.Zero, ending[^1]);
    }

    [Theory]
    [InlineData(0.5f, 0, 0, 0.5f, 0.5f)]
    [InlineData(1, -1, 0, 1, 0)]
    [InlineData(1, 0, -20, 0.1f, 0.1f)]
    [InlineData(1, 0, -80, 0, 0)]
    public void Volume_pan_and_group_scale_each_side(float volume, float pan, float decibels, float left, float right)
    {
        var mixer = new SoundMixer("mixer", new MixerGroup("all", "allVolume"));
        _steady.Prepare();
        _source.Group = mixer.Group("all");
        _source.Play();
        // Gains are compared with this level at full volume, so the test does not depend on the
        // mixer's own scaling. In decibels, -20 is a factor of 0.1, and -80 is 0.0001, which
        // passes as zero within the tolerance.
        var full = Listen(0.1f)[^1].X;

        (_source.Volume, _source.Pan) = (volume, pan);
        mixer.SetFloat("allVolume", decibels);
        var heard = Listen(0.1f)[^1] / full;
        Assert.Equal(left, heard.X, 0.001f);
        Assert.Equal(right, heard.Y, 0.001f);
    }

    [Fact]
    public void One_shots_add_up_but_never_clip()
    {
        _steady.Prepare();
        _source.PlayOneShot(_steady);
        var one = Listen(0.05f)[^1].X;
        _source.PlayOneShot(_steady);
        Assert.Equal(2 * one, Listen(0.05f)[^1].X, 0.001f);

        for (var i = 0; i < 10; i++)
            _source.PlayOneShot(_steady);
        // Twelve shots overlap here, since the first began only about 0.2 seconds ago.
        Assert.All(Listen(0.1f), pair => Assert.InRange(pair.X, 2 * one, 1));
    }

    private List<Vector2> Listen(float seconds)
    {
        List<Vector2> heard = [];
        var frame = new Vector2[SoundSystem.OutputRate / Clock.FramesPerSecond];
        // Rounds up to whole frames, as each pass mixes one frame's worth of pairs.
        while (heard.Count < seconds * SoundSystem.OutputRate)
        {
            _host.Frames();
            _host.Engine.System<SoundSystem>().Mix(frame);
            heard.AddRange(frame);
        }
        return heard;
    }
}
