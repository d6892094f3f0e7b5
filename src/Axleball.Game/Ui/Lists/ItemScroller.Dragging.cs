/*
 * Turns one finger's touches into list movement. TouchBegan stops any running motion and records
 * where finger and list stood, TouchMoved places the list relative to those origins, and
 * TouchEnded picks the State from which Step carries on. Speed links them: moves measure it, the
 * release clamps it, and an idle finger clears it.
 */
namespace Axleball.Game;

public abstract partial class ItemScroller
{
    private const float DistanceToStartScrolling = 3;
    private const float SlowestFlick = 0.1f;
    private const int MovesForAFlick = 2;
    private const int FramesUntilIdle = 6;

    /// <summary>The pull past an end that stretches the spring fully.</summary>
    private const float FullPull = 200;

    private int? _trackedTouch;
    private bool _isDragging;
    private float _swipeStartPosition;
    private float _swipeStartListPosition;
    private float _swipeLastPosition;
    private int _deltaDataCount;
    private int _fingerIdleCounter;

    protected bool IsTouched => _trackedTouch is not null;

    /// <summary>The last touch moved far enough to scroll, so that its release is no tap.</summary>
    protected bool IsDragging => _isDragging;

    public override void TouchBegan(int id, Vector2 position)
    {
        if (IsTouched)
            return;
        (_trackedTouch, _isDragging, _fingerIdleCounter, State) = (id, false, 0, ScrollState.None);
        _swipeStartPosition = _swipeLastPosition = Along(position);
        _swipeStartListPosition = Position;
    }

    public override void TouchMoved(int id, Vector2 position)
    {
        if (id != _trackedTouch)
            return;
        var at = Along(position);
        (Speed, _swipeLastPosition) = (_swipeLastPosition - at, at);
        if (!_isDragging)
        {
            // The origin shifts to where the threshold was crossed, so the list does not jump:
            // from 100, a move to 104 starts the drag without moving the list, and 110 then moves
            // it by 6.
            if (MathF.Abs(at - _swipeStartPosition) <= DistanceToStartScrolling)
                return;
            (_isDragging, _swipeStartPosition) = (true, at);
        }
        _fingerIdleCounter = 0;
        _deltaDataCount++;
        PullTo(_swipeStartListPosition - (at - _swipeStartPosition));
    }

    public override void TouchEnded(int id, Vector2 position)
    {
        if (id != _trackedTouch)
            return;
        _trackedTouch = null;
        Speed = _deltaDataCount < MovesForAFlick ? 0 : Math.Clamp(Speed, -MaxSpeed, MaxSpeed);
        if (MathF.Abs(Speed) > SlowestFlick)
            State = ScrollState.Sliding;
        else if (snapToClosest)
            SnapTo(_currentItem);
        // Comes last so that a list let go past an end springs back even if a slide or snap was
        // just chosen.
        if (!repeating && (Position < MinPosition || Position > MaxPosition))
            State = ScrollState.EnteringSpring;
    }

    public override void TouchCanceled(int id)
    {
        if (id == _trackedTouch)
            CancelAllTouches();
    }

    public void CancelAllTouches() => _trackedTouch = null;

    /// <summary>Moves to a position. Past an end a repeating list comes round, and any other resists.</summary>
    protected void PullTo(float position)
    {
        var inRange = Math.Clamp(position, MinPosition, MathF.Max(MinPosition, MaxPosition));
        var excess = position - inRange;
        // The sine makes the list resist more the further it is pulled: 100 past the end stretches
        // it by about 0.71 of SpringLength, 200 or more by all of it.
        Position = repeating
            ? position - MathF.Sign(excess) * Turn
            : inRange + MathF.Sin(Math.Clamp(excess / FullPull, -1, 1) * MathF.PI / 2) * SpringLength;
    }

    private float Along(Vector2 point) => vertical ? point.Y : point.X;

    private void ForgetSpeedOfIdleFinger()
    {
        // Each drag move restarts the count, so a finger that rests for six calls and then lifts
        // gives no flick.
        if (IsTouched && ++_fingerIdleCounter >= FramesUntilIdle)
            (Speed, _deltaDataCount) = (0, 0);
    }
}
