namespace Axleball.Game;

/// <summary>The replay screen: the last recording, with pause, half speed, seeking and sharing.</summary>
public sealed class RecordingPlayer : Component
{
    public static readonly GameEvent ReplayUIOpened = new();
    public static readonly GameEvent ReplayUIClosed = new();
    public static readonly GameEvent ReplayUIShareClicked = new();

    private IVideoPlayer? _videoPlayer;
    private bool _paused = true;
    private PlaybackSpeed speed = PlaybackSpeed.normal;

    /// <summary>In per cent. The speed button changes only between normal and slow.</summary>
    public enum PlaybackSpeed
    {
        slowest = 25,
        slow = 50,
        normal = 100,
        fast = 150,
        fastest = 200,
    }

    /// <summary>Hidden until there is a video to show on it.</summary>
    public required Image Screen { get; init; }

    public required Node PlayButton { get; init; }

    public required Node PauseButton { get; init; }

    public required Label SpeedText { get; init; }

    public required SeekBar Slider { get; init; }

    public void SetVideoURL(string url)
    {
        _videoPlayer?.Dispose();
        _videoPlayer = Service<IScreenRecorder>().OpenVideo(url);
        (Screen.Sprite, Screen.Node.Active) = (_videoPlayer.Picture, true);
    }

    /// <summary>Plays if it is paused, and pauses if it plays.</summary>
    public void PlayRecording()
    {
        _paused = !_paused;
        _videoPlayer?.IsPlaying = !_paused;
        (PlayButton.Active, PauseButton.Active) = (_paused, !_paused);
    }

    /// <summary>Holds the video, and leaves the buttons as they are.</summary>
    public void PauseRecording() => _videoPlayer?.IsPlaying = false;

    /// <summary>Changes between full and half speed.</summary>
    public void SetSpeed()
    {
        speed = speed == PlaybackSpeed.normal ? PlaybackSpeed.slow : PlaybackSpeed.normal;
        _videoPlayer?.Speed = Factor;
        ShowSpeed();
    }

    public void Share() => ReplayUIShareClicked.Raise();

    public void Close()
    {
        ReplayUIClosed.Raise();
        Stage.UnloadScene(VexloRecorder.ReplaySceneName);
    }

    protected override void OnStart()
    {
        ShowSpeed();
        Slider.Dragged += OnDrag;
        ReplayUIOpened.Raise();
    }

    protected override void OnFrame()
    {
        if (!Slider.IsDragged && _videoPlayer is { FrameCount: > 0 } video)
            Slider.Value = (float)video.Frame / video.FrameCount;
    }

    protected override void OnDestroy() => _videoPlayer?.Dispose();

    private float Factor => (float)speed / (float)PlaybackSpeed.normal;

    // The button starts with its factor in the language's way of writing it, not the template's.
    private void ShowSpeed() => SpeedText.Text = Amounts.Write(Factor, "0.0") + "x";

    private void OnDrag() => _videoPlayer?.Frame = (long)(Slider.Value * _videoPlayer.FrameCount);
}
