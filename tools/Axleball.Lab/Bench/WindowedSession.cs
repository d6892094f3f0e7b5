using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>A session in the game's own window, uncapped and with every sound made, that notes what each frame costs.</summary>
internal sealed class WindowedSession : GameSession
{
    /// <summary>Room for the longest match, so that taking notes allocates nothing.</summary>
    private const int MostFrames = 2 * (int)MatchReport.LongestMatch * Clock.FramesPerSecond;

    private readonly GameDisplay _display;
    private readonly List<FrameCost> _costs = new(MostFrames);

    public WindowedSession(SessionOptions options)
        : base(options with { PlaysDemoMatch = true })
    {
        ProcessMemory.Configure();
        _display = new GameDisplay(options.ScreenSize);
        var sounds = Task.Run(MakeSounds);
        FinishStartUp();
        sounds.Wait();
    }

    /// <summary>More than 1 skips pictures, as the game does on a slow machine.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>Does what the game does at its start on a machine with speakers.</summary>
    public static void MakeSounds()
    {
        foreach (var clip in GameSounds.Library.All)
            clip.Prepare();
    }

    /// <summary>The frames that run during the action.</summary>
    public FrameCost[] Record(Action action)
    {
        _costs.Clear();
        action();
        RequireNoErrors();
        return [.. _costs];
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
