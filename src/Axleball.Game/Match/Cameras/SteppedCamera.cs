namespace Axleball.Game;

/// <summary>A camera that is moved in physics steps and shown between the last two, as the bodies in its view are.</summary>
public sealed class SteppedCamera : Component
{
    private (Vector2 Position, float Size) _previous;
    private Vector2 _position;
    private float _shownSize;
    private Vector2 CameraVelocity;
    private Vector2 CameraYVelocity;

    /// <summary>Where the last step left it.</summary>
    public Vector2 Position => _position;

    /// <summary>The half-height that the last step gave it.</summary>
    public float Size { get; set; }

    private Camera Camera => Node.Get<Camera>();

    /// <summary>Cuts to a place, with no blend.</summary>
    public void JumpTo(Vector2 position) => Node.LocalPosition = _previous.Position = _position = position;

    /// <summary>Cuts to a half-height, with no blend.</summary>
    public void ZoomTo(float size) => Camera.Size = _previous.Size = Size = _shownSize = size;

    /// <summary>Call first in every physics step, also in one that does not move the camera.</summary>
    public void BeginStep()
    {
        AdoptOutsideZoom();
        _previous = (_position, Size);
    }

    public void PanTowards(Vector2 target, float seconds) =>
        _position = Smoothing.Damp(_position, target, ref CameraVelocity, seconds);

    public void ZoomTowards(float size, float seconds) =>
        Size = Smoothing.Damp(new Vector2(0, Size), new Vector2(0, size), ref CameraYVelocity, seconds).Y;

    protected override void OnCreate() => JumpTo(Node.LocalPosition);

    protected override void OnFrame()
    {
        AdoptOutsideZoom();
        Node.LocalPosition = Vector2.Lerp(_previous.Position, _position, Time.StepProgress);
        Camera.Size = _shownSize = float.Lerp(_previous.Size, Size, Time.StepProgress);
    }

    /// <summary>The camera is fitted to the screen's shape as its scene starts.</summary>
    private void AdoptOutsideZoom()
    {
        if (Camera.Size != _shownSize)
            _previous.Size = Size = _shownSize = Camera.Size;
    }
}
