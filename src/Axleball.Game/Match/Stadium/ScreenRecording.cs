namespace Axleball.Game;

/// <summary>
/// A ring of the big screen's latest pictures, kept as the cells of one texture. That texture lies far below the
/// arena, and a replay is the screen's camera moving from cell to cell.
/// </summary>
internal sealed class ScreenRecording
{
    private const int Columns = 15;
    private const int Rows = 20;
    private const int Slots = Columns * Rows;

    private static readonly Vector2 Grid = new(Columns, Rows);
    private static readonly Vector2 SheetOffset = new(0, -2000);

    private readonly Camera _recordCamera;
    private readonly Node _sheet;
    private int _recordingHead;
    private int _playbackHead;
    private int _framesPlayed;

    public ScreenRecording(Node screen)
    {
        var size = Grid * BgScreen.PictureSize;
        var texture = new RenderTexture((int)size.X, (int)size.Y);
        _recordCamera = new Camera
        {
            Target = texture,
            Background = null,
            Enabled = false,
        };
        _sheet = new Node("Recording").At(SheetOffset).Inactive().With(new SpriteRenderer { Sprite = texture.Sprite });
        screen.With(new Node("RecordCamera").With(_recordCamera), _sheet);
    }

    public int FrameCount { get; private set; }

    /// <summary>Copies the surface into the next cell when this frame is drawn.</summary>
    public void RecordFrame(SpriteRenderer surface, float depth)
    {
        _recordCamera.Node.Position = surface.Bounds.Center;
        _recordCamera.Size = surface.Bounds.Height / 2;
        _recordCamera.VisibleLayers = Layers.Mask(surface.Node.Layer);
        _recordCamera.Viewport = new Rect(Cell(_recordingHead) / Grid, (Cell(_recordingHead) + Vector2.One) / Grid);
        _recordCamera.Depth = depth;
        _recordCamera.Enabled = true;
        _recordingHead = (_recordingHead + 1) % Slots;
        FrameCount = Math.Min(FrameCount + 1, Slots);
    }

    /// <summary>Records nothing in this frame, unless asked to.</summary>
    public void Rest() => _recordCamera.Enabled = false;

    public void Rewind()
    {
        _playbackHead = FrameCount == Slots ? (_recordingHead + 1) % Slots : 0;
        _framesPlayed = 0;
        _sheet.Active = true;
    }

    /// <summary>Where in the world the next picture lies; null at the end of the replay.</summary>
    public Vector2? NextFrame()
    {
        var cell = Cell(_playbackHead);
        _playbackHead = (_playbackHead + 1) % Slots;
        return ++_framesPlayed >= FrameCount
            ? null
            : _sheet.ToWorld((cell + (Vector2.One - Grid) / 2) * BgScreen.PictureSize);
    }

    public void Clear()
    {
        FrameCount = _recordingHead = 0;
        _sheet.Active = false;
    }

    private static Vector2 Cell(int slot) => new(slot % Columns, slot / Columns);
}
