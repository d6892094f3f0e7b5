namespace Axleball.Game;

/// <summary>
/// Keeps every car and ball of an event-driven match in view, each weighing the same, framed as a classic match frames
/// its play: the ground beneath the cars and the height of both goals stay in sight, and the view follows the play no
/// further to the sides than a little beyond the goals.
/// </summary>
public sealed class MatchCamera : Beside<SteppedCamera>
{
    private const float PanSeconds = 0.25f;
    private const float ZoomSeconds = 0.4f;

    private readonly List<Node> _cars = [];
    private readonly List<Node> _balls = [];

    /// <summary>The screen's shape that the view was last framed for.</summary>
    private Vector2 _framedShape;

    public void AddCar(Node car) => _cars.Add(car);

    public void AddBall(Node ball) => _balls.Add(ball);

    protected override void OnCreate() => _framedShape = App.ScreenSize;

    protected override void OnPhysicsStep()
    {
        Sibling.BeginStep();
        _framedShape = App.ScreenSize;
        if (Frame() is not var (centre, halfHeight))
            return;
        Sibling.PanTowards(centre, PanSeconds);
        Sibling.ZoomTowards(halfHeight, ZoomSeconds);
    }

    /// <summary>
    /// A stopped match takes no step that would frame it for the screen's new shape, so it is cut to that view at once,
    /// where it stands.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Time.Scale != 0 || App.ScreenSize == _framedShape)
            return;
        _framedShape = App.ScreenSize;
        if (Frame() is not var (centre, halfHeight))
            return;
        Sibling.JumpTo(centre);
        Sibling.ZoomTo(halfHeight);
    }

    private (Vector2 Centre, float HalfHeight)? Frame()
    {
        _cars.RemoveAll(static car => !car.Exists());
        _balls.RemoveAll(static ball => !ball.Exists());
        if (_cars.Count == 0 && _balls.Count == 0)
            return null;
        var framing = ArenaFraming.Empty;
        foreach (var car in _cars)
            framing.TakeCar(PlaceOf(car));
        foreach (var ball in _balls)
            framing.TakeBall(PlaceOf(ball));
        var (left, right) = framing.TakeGoals(FirstOf(BasicScene.ActiveP1Goals), FirstOf(BasicScene.ActiveP2Goals));
        return framing.Finish(left, right);
    }

    private static Vector2 PlaceOf(Node member) => member.Find<RigidBody>()?.Position ?? member.Position;

    private static Node? FirstOf(List<Node> goals) => goals.Count > 0 ? goals[0] : null;
}
