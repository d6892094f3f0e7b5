/*
 * Runs a ClipMaker on a task of its own beside a stepped host and checks when clips are made and
 * let go. The constructor returns only once the short clips are done, so each test starts with
 * those ready and the songs unmade. Play asks for a song by sounding it, WaitUntil watches for the
 * maker's result, and Listen mixes a frame to hear it.
 */
namespace Axleball.Tests;

public sealed class ClipMakerTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TestHost _host = new();
    private readonly SoundClip _bang = new("bang", 0.1f, wave => wave.Span.Fill(0.5f));
    private readonly SoundClip[] _songs = [.. Enumerable.Range(0, 3).Select(Song)];
    private readonly CancellationTokenSource _closing = new();
    private readonly ClipMaker _maker;
    private readonly Task _making;

    public ClipMakerTests()
    {
        var library = new SoundLibrary([_songs[0], _bang, .. _songs[1..]]);
        _maker = new ClipMaker(_host.Engine.System<SoundSystem>(), library, (_, exception) => throw exception);
        _making = Task.Run(() => _maker.Run(_closing.Token));
        Assert.True(_maker.ShortClipsMade.Wait(Patience));
    }

    /// <summary>
    /// The maker's task must have ended before the maker and the host it works with are disposed.
    /// </summary>
    public void Dispose()
    {
        _closing.Cancel();
        _making.Wait(Patience);
        _maker.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Short_clips_are_made_from_the_start_and_songs_only_once_played()
    {
        Assert.True(_bang.IsReady);
        Assert.All(_songs, song => Assert.False(song.IsReady));

        var source = Play(_songs[1]);
        WaitUntil(() => _songs[1].IsReady);
        Assert.False(_songs[0].IsReady);
        Assert.InRange(Listen()[^1].X, 0.1f, 1);
        source.Stop();
    }

    [Fact]
    public void Only_the_last_two_songs_are_kept_and_one_still_sounding_is_not_let_go()
    {
        var first = Play(_songs[0]);
        WaitUntil(() => _songs[0].IsReady);
        // Stopped at once, so these two songs are merely recent, while the first is still sounding
        // when the third is made.
        Play(_songs[1]).Stop();
        WaitUntil(() => _songs[1].IsReady);
        Play(_songs[2]).Stop();
        WaitUntil(() => _songs[2].IsReady);
        Assert.True(_songs[0].IsReady, "The first song is still playing.");

        first.Stop();
        // Time for the stopped source to fall silent; the play that follows gives the maker cause
        // to let the first song go.
        _host.Seconds(0.2f);
        Play(_songs[1]).Stop();
        WaitUntil(() => !_songs[0].IsReady);
        Assert.True(_songs[1].IsReady && _songs[2].IsReady);

        // A song that was let go must be made again when played.
        Play(_songs[0]);
        WaitUntil(() => _songs[0].IsReady);
        Assert.InRange(Listen()[^1].X, 0.1f, 1);
    }

    private static SoundClip Song(int number) =>
        new($"song{number}", 1, wave => wave.Span.Fill(0.5f)) { IsMadeWhenPlayed = true };

    private SoundSource Play(SoundClip clip)
    {
        var source = new SoundSource { Clip = clip, Loop = true };
        _host.Spawn(source);
        source.Play();
        _host.Frames();
        return source;
    }

    /// <summary>
    /// The maker works in real time on another thread, so this polls the wall clock and leaves the
    /// game's time standing.
    /// </summary>
    private static void WaitUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The clip maker did not get there in time.");
            Thread.Sleep(1);
        }
    }

    private Vector2[] Listen()
    {
        // Room for exactly one frame of output; callers read the last sample, which is above zero
        // only if the clip's constant 0.5 is heard.
        var frame = new Vector2[SoundSystem.OutputRate / Clock.FramesPerSecond];
        _host.Frames();
        _host.Engine.System<SoundSystem>().Mix(frame);
        return frame;
    }
}
