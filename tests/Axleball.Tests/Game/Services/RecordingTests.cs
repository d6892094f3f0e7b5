/*
 * Drives match recording and the replay player through bus events and clicks. Raise sends the
 * events, the game answers by calling the IScreenRecorder it was started with, and Recorder lists
 * those calls in order and keeps the options and the filmed node. An export succeeds only if the
 * Recorder was given a Video. That same object then comes back from OpenVideo, so a test can see
 * what the player did to it. One further test checks the text of a video query.
 */
namespace Axleball.Tests;

public sealed class RecordingTests
{
    [Fact]
    public void On_a_desktop_replays_stay_dormant()
    {
        using var game = new TestGame();

        Raise(BusEvents.MatchStart, BusEvents.ShowReplay);

        Assert.False(RecordingManager.Instance.IsSupported() || RecordingManager.Instance.isRecording);
    }

    [Fact]
    public void With_a_recorder_a_match_is_recorded_once_until_a_second_after_its_end()
    {
        var screen = new Recorder();
        using var game = new TestGame(new() { ReplaceServices = services => services.Set<IScreenRecorder>(screen) });

        // The second MatchStart arrives while a recording is already running and must not add
        // another "Start".
        Raise(BusEvents.MatchStart, BusEvents.MatchStart, BusEvents.MatchEnd);
        // The two waits stand on either side of the one-second delay: at 0.9 seconds nothing has
        // stopped, at 1.1 seconds "Stop" is in the list.
        game.Seconds(0.9f);
        Assert.Equal(["Start"], screen.Calls);
        game.Seconds(0.2f);
        Raise(BusEvents.ShowReplay);
        // This Recorder has no Video, so its export fails. The list below ends with "Export",
        // which shows that sharing without an exported file never reaches the recorder.
        RecordingManager.Instance.ActiveVideoRecorder!.Share();

        Assert.Equal(["Start", "Stop", "Export"], screen.Calls);
        Assert.Equal(
            (30, true, 1_355_000),
            (screen.Options!.FrameRate, screen.Options.SkipFrames, screen.Options.Bitrate(1280, 720, 30))
        );
    }

    [Fact]
    public void An_exported_replay_plays_and_can_be_paused_slowed_sought_shared_and_closed()
    {
        var video = new Video();
        var screen = new Recorder { Video = video };
        using var game = new TestGame(new() { ReplaceServices = services => services.Set<IScreenRecorder>(screen) });

        Raise(BusEvents.MatchStart, BusEvents.ShowReplay);
        game.WaitFor("Controls/Pause");
        Assert.True(video.IsPlaying);
        game.Click("Controls/Pause");
        game.Click("1.0x");
        // A drag of a quarter of the bar's width ends near frame 750 of 1000, so it is reckoned
        // from the middle of the bar: 500 + 250. The range below allows five frames either way.
        game.Drag("Seek", new Vector2(UiSystem.ScreenRect(Stage.Get<SeekBar>().Node)!.Value.Size.X / 4, 0));
        game.Click("Share");

        Assert.Equal((false, 0.5f, "Share"), (video.IsPlaying, video.Speed, screen.Calls[^1]));
        Assert.InRange(video.Frame, 745, 755);
        Assert.True(ScreenView.Shows("0.5x"));
        game.Click("ReplayCanvas/Close");
        game.Frames(3);
        // IsClosed is set only by Dispose, so closing the replay must release the video as well as
        // remove the player.
        Assert.True(video.IsClosed && Stage.Find<RecordingPlayer>() is null);
    }

    [Fact]
    public void The_recorder_is_shown_what_the_match_camera_sees()
    {
        var screen = new Recorder();
        using var game = new TestGame(new() { ReplaceServices = services => services.Set<IScreenRecorder>(screen) });

        LiveMatch.Open(game, new());

        Assert.Same(Camera.Main!.Node, screen.Filmed);
    }

    [Fact]
    public void A_video_query_lists_only_what_is_set()
    {
        using var host = new TestHost();
        var narrowed = new ReplayVideoRequest
        {
            missionId = 4,
            specialContentType = ReplayVideoRequest.SpecialContentType.None,
            sinceDateType = ReplayVideoRequest.SinceDateType.Week,
            rangeElement = ReplayVideoRequest.RangeElement.Day,
            sortElement = ReplayVideoRequest.SortElement.None,
            offset = 20,
        };

        // The whole string is compared, so the order of the parts counts too. A filter or sort of
        // None drops its part, as the second query shows, and its date has no leading zeros in
        // month and day.
        Assert.Equal(
            """filter={"metadata.contentType":"normal"}&limit=10&sort=created_at:desc""",
            new ReplayVideoRequest().QueryString()
        );
        Assert.Equal(
            """filter={"metadata.missionId":"4","created_at":{"gt":"2026-3-3T00:00:00.000Z"}}&limit=10&range=day&offset=20""",
            narrowed.QueryString()
        );
    }

    /// <summary>
    /// Sends the events in the given order with no frame run between them.
    /// </summary>
    private static void Raise(params string[] names)
    {
        foreach (var name in names)
            SportsEventManager.AddGenericEvent(name);
    }

    /// <summary>
    /// Holds only what the player sets: it starts out paused and its frame never moves by itself,
    /// so a changed value proves that the player acted.
    /// </summary>
    private sealed class Video : IVideoPlayer
    {
        public Sprite Picture => Sprite.Solid;

        public long Frame { get; set; }

        public long FrameCount => 1000;

        public float Speed { get; set; } = 1;

        public bool IsPlaying { get; set; }

        public bool IsClosed { get; private set; }

        public void Dispose() => IsClosed = true;
    }

    private sealed class Recorder : IScreenRecorder
    {
        public List<string> Calls { get; } = [];

        public ScreenRecorderOptions? Options { get; private set; }

        public Node? Filmed { get; private set; }

        /// <summary>Without one, an export fails.</summary>
        public Video? Video { get; init; }

        public bool IsSupported => true;

        public void Configure(ScreenRecorderOptions options) => Options = options;

        public void AddVirtualScreen(Node camera, bool blitToScreen, bool blitToRecorder) => Filmed = camera;

        public void Start() => Calls.Add(nameof(Start));

        public void Stop() => Calls.Add(nameof(Stop));

        public void Pause() => Calls.Add(nameof(Pause));

        public void Resume() => Calls.Add(nameof(Resume));

        /// <summary>
        /// Calls back before it returns, so the outcome is known as soon as the export is asked
        /// for.
        /// </summary>
        public void Export(Action<string> exported, Action<string> failed)
        {
            Calls.Add(nameof(Export));
            if (Video is null)
                failed("The disk is full.");
            else
                exported("match.video");
        }

        /// <summary>
        /// Ignores the path. The null-forgiving mark relies on this being called only after an
        /// export that succeeded, which needs a Video.
        /// </summary>
        public IVideoPlayer OpenVideo(string path) => Video!;

        public void Share(string path) => Calls.Add(nameof(Share));
    }
}
