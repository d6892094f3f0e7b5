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

    /// <summary>Call first in every physics step, also in one that does not move the camera.</summary>
    public void BeginStep()
    {
        AdoptOutsideZoom();
        _previous = (_position, Size);
    }

    public void PanTowards(Vector2 target, float seconds) =>
        _position = Damp(_position, target, ref CameraVelocity, seconds);

    public void ZoomTowards(float size, float seconds) =>
        Size = Damp(new Vector2(0, Size), new Vector2(0, size), ref CameraYVelocity, seconds).Y;

    protected override void OnCreate() => JumpTo(Node.LocalPosition);

    protected override void OnFrame()
    {
        AdoptOutsideZoom();
        Node.LocalPosition = Vector2.Lerp(_previous.Position, _position, Time.StepProgress);
        Camera.Size = _shownSize = float.Lerp(_previous.Size, Size, Time.StepProgress);
    }

    /// <summary>One step of a critically damped spring that settles in about that many seconds.</summary>
    private static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float seconds)
    {
        var omega = 2 / seconds;
        var x = omega * Time.Delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var travel = (velocity + omega * change) * Time.Delta;
        velocity = (velocity - omega * travel) * decay;
        var result = target + (change + travel) * decay;
        if (Vector2.Dot(target - current, result - target) <= 0)
            return result;
        velocity = Vector2.Zero;
        return target;
    }

    /// <summary>The camera is fitted to the screen's shape as its scene starts.</summary>
    private void AdoptOutsideZoom()
    {
        if (Camera.Size != _shownSize)
            _previous.Size = Size = _shownSize = Camera.Size;
    }
}
