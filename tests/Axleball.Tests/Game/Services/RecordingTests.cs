namespace Axleball.Tests;

public sealed class RecordingTests
{
    [Fact]
    public void OnADesktopReplaysStayDormant()
    {
        using var game = new TestGame();

        Raise(BusEvents.MatchStart, BusEvents.ShowReplay);

        Assert.False(RecordingManager.Instance.IsSupported() || RecordingManager.Instance.isRecording);
    }

    [Fact]
    public void WithARecorderAMatchIsRecordedOnceUntilASecondAfterItsEnd()
    {
        var screen = new Recorder();
        using var game = new TestGame(new() { ReplaceServices = services => services.Set<IScreenRecorder>(screen) });

        Raise(BusEvents.MatchStart, BusEvents.MatchStart, BusEvents.MatchEnd);
        game.Seconds(0.9f);
        Assert.Equal(["Start"], screen.Calls);
        game.Seconds(0.2f);
        Raise(BusEvents.ShowReplay);
        RecordingManager.Instance.ActiveVideoRecorder!.Share();

        Assert.Equal(["Start", "Stop", "Export"], screen.Calls);
        Assert.Equal(
            (30, true, 1_355_000),
            (screen.Options!.FrameRate, screen.Options.SkipFrames, screen.Options.Bitrate(1280, 720, 30))
        );
    }

    [Fact]
    public void AVideoQueryListsOnlyWhatIsSet()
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

        Assert.Equal(
            """filter={"metadata.contentType":"normal"}&limit=10&sort=created_at:desc""",
            new ReplayVideoRequest().QueryString()
        );
        Assert.Equal(
            """filter={"metadata.missionId":"4","created_at":{"gt":"2026-3-3T00:00:00.000Z"}}&limit=10&range=day&offset=20""",
            narrowed.QueryString()
        );
    }

    private static void Raise(params string[] names)
    {
        foreach (var name in names)
            SportsEventManager.AddGenericEvent(name);
    }

    private sealed class Recorder : IScreenRecorder
    {
        public List<string> Calls { get; } = [];

        public ScreenRecorderOptions? Options { get; private set; }

        public bool IsSupported => true;

        public void Configure(ScreenRecorderOptions options) => Options = options;

        public void AddVirtualScreen(Node camera, bool blitToScreen, bool blitToRecorder) { }

        public void Start() => Calls.Add(nameof(Start));

        public void Stop() => Calls.Add(nameof(Stop));

        public void Pause() => Calls.Add(nameof(Pause));

        public void Resume() => Calls.Add(nameof(Resume));

        public void Export(Action<string> exported, Action<string> failed)
        {
            Calls.Add(nameof(Export));
            failed("The disk is full.");
        }

        public void Share(string path) => Calls.Add(nameof(Share));
    }
}
