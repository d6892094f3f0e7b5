/*
 * Records gameplay through the platform's recorder and replays the result in a scene of its own.
 * Initialize sets the frame rate, scale and bitrate, and StartRecording also hooks the replay
 * screen's open and share events to this object. PlayLastRecording exports the video; when that
 * succeeds, the path is kept and the replay scene loaded, and PlayReplay hands the path to that
 * scene's player.
 */
namespace Axleball.Game;

/// <summary>A video recorder over the platform's screen recorder.</summary>
public sealed class VexloRecorder(IScreenRecorder platform) : IVideoRecorder
{
    public const string ReplaySceneName = "ReplayScene";

    /// <summary>A screen larger than this is recorded at half size.</summary>
    private const int fullHDWidth = 1920;
    private const float BitsPerMovingPixel = 0.07f;

    private RecorderConfig _recorderConfig = new();
    /// <summary>
    /// Empty until an export has succeeded; Share does nothing while it is.
    /// </summary>
    private string _videoPath = "";

    public bool IsSupported() => platform.IsSupported;

    public void Initialize(RecorderConfig config)
    {
        // Stored before Configure, because the bitrate callback passed there reads the motion
        // factor from it.
        _recorderConfig = config;
        var screen = App.ScreenSize;
        var frameRate = Math.Min(config.TargetFrameRate, Clock.FramesPerSecond);
        // The longer side decides, so portrait and landscape are treated alike: 2400x1080 is
        // halved, 1920x1080 is not.
        var scale = Math.Max(screen.X, screen.Y) > fullHDWidth ? 0.5f : 1;
        platform.Configure(new(frameRate, SkipFrames: frameRate < Clock.FramesPerSecond, scale, MyCustomVideoBitrate));
        Debug.Log(
            $"###RECORDING: videoScale: {scale} screenResolution: {screen.X}x{screen.Y} "
                + $"targetFrameRate: {frameRate} motionFactor: {config.MotionFactor}"
        );
    }

    /// <summary>Bits a second, in whole thousands.</summary>
    public int MyCustomVideoBitrate(int width, int height, int frameRate) =>
        1000
        * (int)MathF.Round(_recorderConfig.MotionFactor * (width * height * frameRate) * BitsPerMovingPixel * 0.001f);

    public void StartRecording()
    {
        if (!IsSupported())
            return;
        platform.Start();
        RecordingPlayer.ReplayUIOpened.Set(PlayReplay, true);
        RecordingPlayer.ReplayUIShareClicked.Set(Share, true);
    }

    public void StopRecording() => WhenSupported(platform.Stop);

    public void PauseRecording() => WhenSupported(platform.Pause);

    public void ResumeRecording() => WhenSupported(platform.Resume);

    public void PlayLastRecording(Action videoEncodingStarted)
    {
        platform.Export(
            RecordingExported,
            error => Debug.Log($"VexloRecorder: Recording exporting failed! with Error: {error}")
        );
        // Runs as soon as Export returns. The outcome arrives through the two callbacks above, and
        // a failure is only logged, so the caller is not told of it.
        videoEncodingStarted();
    }

    public void Share()
    {
        if (GetVideoURL() is { Length: > 0 } path)
            platform.Share(path);
    }

    public string GetVideoURL()
    {
        if (_videoPath == "")
            Debug.Log("VexloRecorder: Video path is empty!");
        return _videoPath;
    }

    private void RecordingExported(string path)
    {
        _videoPath = path;
        // The path is set first, since PlayReplay reads it once the scene is up.
        Stage.LoadScene(ReplaySceneName, LoadMode.Additive);
    }

    private void PlayReplay()
    {
        var player = Stage.Get<RecordingPlayer>();
        Debug.Log($"Video Path: {_videoPath}");
        player.SetVideoURL(_videoPath);
        player.PlayRecording();
    }

    private void WhenSupported(Action request)
    {
        if (IsSupported())
            request();
    }
}
