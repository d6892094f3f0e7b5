namespace Axleball.Game;

/// <summary>
/// A ring of the big screen's latest pictures, kept as the cells of one texture. That texture lies far below the
/// arena, and a replay is the screen's camera moving from cell to cell.
/// </summary>
internal sealed class ScreenRecording
{
    private const int _recordingWidth = 15;
    private const int _recordingHeight = 20;
    private const int Slots = _recordingWidth * _recordingHeight;

    private static readonly Vector2 Grid = new(_recordingWidth, _recordingHeight);
    private static readonly Vector2 _recordQuadPos = new(0, -2000);

    private readonly Camera recordCamera;
    private readonly Node _recordQuad;
    private int _recordingHead;
    private int _playbackHead;
    private int _recordedFramesPlayed;

    public ScreenRecording(Node screen)
    {
        var size = Grid * BgScreen.PictureSize;
        var recordTexture = new RenderTexture((int)size.X, (int)size.Y);
        recordCamera = new Camera
        {
            Target = recordTexture,
            Background = null,
            Enabled = false,
        };
        _recordQuad = new Node("Recording")
            .At(_recordQuadPos)
            .Inactive()
            .With(new SpriteRenderer { Sprite = recordTexture.Sprite });
        screen.With(new Node("RecordCamera").With(recordCamera), _recordQuad);
    }

    public int FrameCount { get; private set; }

    /// <summary>Copies the surface into the next cell when this frame is drawn.</summary>
    public void RecordFrame(SpriteRenderer surface, float depth)
    {
        recordCamera.Node.Position = surface.Bounds.Center;
        recordCamera.Size = surface.Bounds.Height / 2;
        recordCamera.VisibleLayers = Layers.Mask(surface.Node.Layer);
        recordCamera.Viewport = new Rect(Cell(_recordingHead) / Grid, (Cell(_recordingHead) + Vector2.One) / Grid);
        recordCamera.Depth = depth;
        recordCamera.Enabled = true;
        _recordingHead = (_recordingHead + 1) % Slots;
        FrameCount = Math.Min(FrameCount + 1, Slots);
    }

    /// <summary>Records nothing in this frame, unless asked to.</summary>
    public void Rest() => recordCamera.Enabled = false;

    public void Rewind()
    {
        _playbackHead = FrameCount == Slots ? (_recordingHead + 1) % Slots : 0;
        _recordedFramesPlayed = 0;
        _recordQuad.Active = true;
    }

    /// <summary>Where in the world the next picture lies; null at the end of the replay.</summary>
    public Vector2? PlayRecordedFrame()
    {
        var cell = Cell(_playbackHead);
        _playbackHead = (_playbackHead + 1) % Slots;
        return ++_recordedFramesPlayed >= FrameCount
            ? null
            : _recordQuad.ToWorld((cell + (Vector2.One - Grid) / 2) * BgScreen.PictureSize);
    }

    public void Clear()
    {
        FrameCount = _recordingHead = 0;
        _recordQuad.Active = false;
    }

    private static Vector2 Cell(int slot) => new(slot % _recordingWidth, slot / _recordingWidth);
}
