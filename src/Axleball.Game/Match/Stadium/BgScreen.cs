namespace Axleball.Game;

/// <summary>The camera of the stadium's big screen: a close-up, a wide shot, or a replay of the last ten seconds.</summary>
public sealed class BgScreen : Component
{
    /// <summary>The size of the picture, in units.</summary>
    public static readonly Vector2 PictureSize = new(118, 50);

    private ScreenRecording? _recording;
    private ArenaBackground? _backdrop;
    private Node? _canvas;
    private Node? _transformToFollow;
    private bool _playback;
    private bool _recordingAlreadyViewed;
    private bool _previousFrameSkipped;

    /// <summary>On this node. It draws into a texture.</summary>
    public required Camera screenCamera { get; init; }

    /// <summary>Shows that texture. It lies on <see cref="Layers.BigScreen"/>, which the screen's camera does not see.</summary>
    public required SpriteRenderer bgScreenQuad { get; init; }

    /// <summary>How far the board that holds the picture, its sign included, reaches past the picture on each side.</summary>
    public Edges housing { get; init; }

    /// <summary>What of the world the board takes up, picture and housing.</summary>
    public Rect Board
    {
        get
        {
            var picture = bgScreenQuad.Bounds;
            return new Rect(
                picture.Min - new Vector2(housing.Left, housing.Bottom),
                picture.Max + new Vector2(housing.Right, housing.Top)
            );
        }
    }

    /// <summary>The caption over the picture, laid out in units around the picture's centre.</summary>
    public required Template canvasTemplate { get; init; }

    // Half-heights of the camera's view.
    public float closeUpCameraSize { get; init; } = 35;

    public float farAwayCameraSize { get; init; } = 130;

    public float replayCameraSize { get; init; } = PictureSize.Y / 2;

    /// <summary>
    /// Off where no replay is ever shown, as behind the menu. The recording is a large texture that is drawn into on every
    /// other frame, so it is made only when the first picture is.
    /// </summary>
    public bool KeepsReplays { get; set; } = true;

    private ScreenRecording Recording => _recording ??= new ScreenRecording(Node.Root);

    /// <summary>Keeps the screen in its frame while the backdrop moves.</summary>
    public void HangIn(ArenaBackground backdrop) => _backdrop = backdrop;

    public void FollowTransform(Node target)
    {
        _transformToFollow = target;
        screenCamera.Size = closeUpCameraSize;
        StopPlayback();
    }

    public void ViewWholeScene()
    {
        _transformToFollow = null;
        screenCamera.Size = farAwayCameraSize;
        Node.Position = Vector2.Zero;
        StopPlayback();
    }

    public void StartPlayback()
    {
        GetCanvas()?.Active = true;
        _transformToFollow = null;
        _playback = _recordingAlreadyViewed = true;
        screenCamera.Size = replayCameraSize;
        Recording.Rewind();
    }

    /// <summary>The length of the replay, in whole seconds.</summary>
    public float GetRecordingDuration() => (_recording?.FrameCount ?? 0) / (Clock.FramesPerSecond / 2);

    public bool CanShowRecording() => !_recordingAlreadyViewed;

    public override void Check(Findings findings)
    {
        findings.Require(screenCamera.Target is not null, "its camera has no texture to draw into");
        findings.Require(!screenCamera.Sees(bgScreenQuad.Node.Layer), "its camera would film its own picture");
    }

    protected override void OnStart()
    {
        GetCanvas();
        if (_transformToFollow is null && !_playback)
            ViewWholeScene();
    }

    protected override void OnLateFrame()
    {
        KeepInFrame();
        _recording?.Rest();
        if (Time.Scale == 0)
            return;
        if (_transformToFollow.Exists())
            Node.Position = _transformToFollow.Position;
        else if (_transformToFollow is not null)
            ViewWholeScene();

        // The recording runs at half the frame rate.
        _previousFrameSkipped = !_previousFrameSkipped;
        if (_previousFrameSkipped)
            return;
        if (_playback)
            PlayRecordedFrame();
        else if (KeepsReplays)
            Recording.RecordFrame(bgScreenQuad, screenCamera.Depth + 1);
    }

    private void PlayRecordedFrame()
    {
        if (Recording.PlayRecordedFrame() is { } place)
            Node.Position = place;
        else
            ViewWholeScene();
    }

    private void KeepInFrame()
    {
        if (!_backdrop.Exists())
            return;
        var view = Node.Position;
        Node.Root.Position = _backdrop.GetScreenPosition();
        Node.Position = view;
    }

    private void StopPlayback()
    {
        if (!_playback)
            return;
        _playback = _recordingAlreadyViewed = false;
        Recording.Clear();
    }

    private Node? GetCanvas()
    {
        if (!_canvas.Exists() && _backdrop.Exists())
            _canvas = canvasTemplate.Instantiate(_backdrop.GetScreenPosition(), 0, _backdrop.screenPlaceHolder.Parent);
        return _canvas;
    }
}
