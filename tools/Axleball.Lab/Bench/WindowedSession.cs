using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>A session in the game's own window, uncapped and with every sound made, that notes what each frame costs.</summary>
internal sealed class WindowedSession : GameSession
{
    /// <summary>Room for the longest match, so that taking notes allocates nothing.</summary>
    private const int MostFrames = 2 * (int)MatchReport.LongestMatch * Clock.FramesPerSecond;

    private readonly GameDisplay _display;
    private readonly List<FrameCost> _costs = new(MostFrames);
    private readonly CancellationTokenSource _closing = new();
    private readonly ClipMaker _sounds;
    private readonly Task _making;

    public WindowedSession(SessionOptions options)
        : base(options with { PlaysDemoMatch = true })
    {
        ProcessMemory.Configure();
        _display = new GameDisplay(options.ScreenSize);
        (_sounds, _making) = MakeSounds(_closing.Token);
        FinishStartUp();
        _sounds.ShortClipsMade.Wait();
    }

    /// <inheritdoc cref="GameDisplay.Textures"/>
    public (int Count, long Bytes) Textures => _display.Textures;

    /// <summary>More than 1 skips pictures, as the game does on a slow machine.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>Does what the game does on a machine with speakers, in the background until cancelled.</summary>
    public static (ClipMaker Maker, Task Making) MakeSounds(CancellationToken closing)
    {
        var engine = Engine.Current;
        var maker = new ClipMaker(
            engine.System<SoundSystem>(),
            GameSounds.Library,
            (clip, exception) => engine.Post(() => Log.Exception(exception, $"The sound \"{clip.Name}\""))
        );
        return (maker, Task.Factory.StartNew(() => maker.Run(closing), TaskCreationOptions.LongRunning));
    }

    /// <summary>The frames that run during the action.</summary>
    public FrameCost[] Record(Action action)
    {
        _costs.Clear();
        action();
        RequireNoErrors();
        return [.. _costs];
    }

    /// <summary>
    /// Plays a match to its end, or for three minutes, drawing every fifth frame: the memory benches want what a match
    /// holds, not what it costs to watch.
    /// </summary>
    public bool PlayWithoutWatching(LiveMatch match)
    {
        FramesPerPicture = 5;
        try
        {
            return match.PlayToEnd(180);
        }
        finally
        {
            FramesPerPicture = 1;
        }
    }

    /// <summary>Loads a match of the bot against the computer, with no advert or offer in its way.</summary>
    public LiveMatch Open(LevelID arena)
    {
        SceneController.Instance.LastVideoTime = Time.Now;
        GameManager.Instance.normalMatchCounter = 0;
        return LiveMatch.Open(this, PlayBench.SetupFor(arena));
    }

    public override void Dispose()
    {
        _closing.Cancel();
        _making.Wait();
        _sounds.Dispose();
        base.Dispose();
        _display.Dispose();
    }

    protected override void RunFrame()
    {
        var (loads, bytes) = (Stage.LoadCount, GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        base.RunFrame();
        var gameMs = Timing.MsSince(start);
        if (Time.FrameCount % FramesPerPicture == 0)
            _display.Show();
        var wholeMs = Timing.MsSince(start);
        _costs.Add(new(gameMs, wholeMs, GC.GetAllocatedBytesForCurrentThread() - bytes, Stage.LoadCount > loads));
    }
}
