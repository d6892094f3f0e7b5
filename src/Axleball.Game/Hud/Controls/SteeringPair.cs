namespace Axleball.Game;

/// <summary>One player's left and right buttons as an axis: the latest press wins, and the other takes over after it.</summary>
internal sealed class SteeringPair(string axisName)
{
    private bool _leftDown;
    private bool _rightDown;

    public void SetLeft(bool down) => Steer(-1, _leftDown = down, _rightDown);

    public void SetRight(bool down) => Steer(1, _rightDown = down, _leftDown);

    public void Reset()
    {
        _leftDown = _rightDown = false;
        Controls.Axis(axisName).Set(0);
    }

    private void Steer(int direction, bool down, bool oppositeDown) =>
        Controls
            .Axis(axisName)
            .Set(
                down ? direction
                : oppositeDown ? -direction
                : 0
            );
}
