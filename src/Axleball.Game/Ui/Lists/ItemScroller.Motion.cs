namespace Axleball.Game;

// How it moves once it has been let go.
public abstract partial class ItemScroller
{
    private const float FramesASecond = 60;
    private const float SnapSpeed = 1;
    private const float SpringRest = 0.2f;

    // Shares of the speed that are lost in a second.
    private const float Friction = 3;
    private const float SpringDamping = 6;

    private (float From, float Length, float To, float Seconds) _move;
    private float _moveTime;

    /// <summary>Units a frame. While a spring returns, its stretch, of which <see cref="MaxSpeed"/> is the whole.</summary>
    public float Speed { get; protected set; }

    protected abstract float MaxSpeed { get; }

    /// <summary>The item that it is easing to, or else the current one.</summary>
    protected int Destination =>
        State == ScrollState.CameraMoving ? (int)MathF.Round((_move.To - SpringLength) / Spacing) : _currentItem;

    /// <summary>Eases so far, which may lead round the end of a repeating list, and arrives at an item.</summary>
    protected void MoveBy(float length, int itemIndex, float seconds)
    {
        _move = (Position, length, PositionOf(itemIndex), seconds);
        (_moveTime, Speed, State) = (0, 0, ScrollState.CameraMoving);
    }

    /// <summary>Brings a repeating list's position to within half a spacing of its items.</summary>
    protected void Wrap()
    {
        if (repeating)
            Position = MinPosition - Spacing / 2 + Maths.Repeat(Position - MinPosition + Spacing / 2, Turn);
    }

    protected virtual void Step(float seconds)
    {
        switch (State)
        {
            case ScrollState.Sliding:
                Slide(seconds);
                break;
            case ScrollState.CameraMoving:
                Ease(seconds);
                break;
            case ScrollState.EnteringSpring:
                EnterSpring(seconds);
                break;
            case ScrollState.ReturningSpring:
                ReturnFromSpring(seconds);
                break;
        }
    }

    private void Slide(float seconds)
    {
        if (Speed < 0 && Position < MinPosition || Speed > 0 && Position > MaxPosition)
        {
            if (repeating)
                Position -= MathF.Sign(Speed) * Turn;
            else
                State = ScrollState.EnteringSpring;
            return;
        }
        Position += Speed * seconds * FramesASecond;
        Speed -= Friction * Speed * seconds;
        if (snapToClosest && MathF.Abs(Speed) < SnapSpeed)
            SnapTo(_currentItem);
    }

    private void Ease(float seconds)
    {
        _moveTime += seconds;
        if (_moveTime >= _move.Seconds)
            (Position, State) = (_move.To, ScrollState.None);
        else
            Position = _move.From + _move.Length * (1 - MathF.Cos(MathF.PI * _moveTime / _move.Seconds)) / 2;
    }

    private void EnterSpring(float seconds)
    {
        var reach = Speed / MaxSpeed * SpringLength;
        if (Speed < 0 && Position - MaxPosition > reach || Speed > 0 && Position - MinPosition < reach)
        {
            Speed -= Friction * Speed * seconds;
            Position += Speed * seconds * FramesASecond / 2;
            return;
        }
        var stretch = Position - Math.Clamp(Position, MinPosition, MaxPosition);
        if (stretch == 0)
            State = ScrollState.Sliding;
        else
            (State, Speed) = (ScrollState.ReturningSpring, stretch / SpringLength * MaxSpeed);
    }

    private void ReturnFromSpring(float seconds)
    {
        var end = Speed > 0 ? MaxPosition : MinPosition;
        if (MathF.Abs(Speed) <= SpringRest)
        {
            (Position, Speed, State) = (end, 0, ScrollState.None);
            return;
        }
        Position = end + Speed / MaxSpeed * SpringLength;
        Speed -= SpringDamping * Speed * seconds;
    }
}
