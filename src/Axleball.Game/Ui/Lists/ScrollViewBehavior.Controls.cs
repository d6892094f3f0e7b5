namespace Axleball.Game;

// The wheel, the keys and the pads.
public abstract partial class ScrollViewBehavior : IWheelTarget
{
    public const float INPUT_CONTROL_MULTIPLIER = 10;

    private float _input;
    private bool _inputUsed;
    private float _wheel;

    /// <summary>It follows the players' steering axes and shoulder buttons.</summary>
    public bool inputControlEnabled { get; set; }

    /// <summary>Units a second while an axis is held.</summary>
    public float inputControlSpeed { get; init; } = 600;

    public void OnWheel(float notches)
    {
        if (!touchEnabled || IsTouched)
            return;
        // A touch pad turns the wheel by fractions.
        _wheel -= notches;
        var steps = (int)_wheel;
        _wheel -= steps;
        if (steps != 0)
            StepBy(steps);
    }

    private static bool IsHeld(string first, string second) =>
        Controls.Button(first).IsHeld || Controls.Button(second).IsHeld;

    /// <summary>A push steps once and then scrolls while it is held. The items go the way of the axis.</summary>
    private void FollowAxes()
    {
        var axis = Controls.Axis(GameUI.P1HorizontalVirtualAxisName).Raw;
        var wasAtRest = _input == 0;
        _input = -(axis != 0 ? axis : Controls.Axis(GameUI.P2HorizontalVirtualAxisName).Raw);
        if (_input == 0)
        {
            FollowShoulders();
            if (_inputUsed)
                State = ScrollState.Sliding;
            _inputUsed = false;
        }
        else if (wasAtRest && MathF.Abs(_input) == 1)
        {
            StepBy((int)_input);
        }
        else
        {
            var distance = inputControlSpeed * _input * Time.Delta;
            PullTo(Position + distance);
            (_inputUsed, State, Speed) = (true, ScrollState.None, distance / INPUT_CONTROL_MULTIPLIER);
        }
    }

    private void FollowShoulders()
    {
        if (State == ScrollState.CameraMoving)
            return;
        if (IsHeld(HumanController.P1RightShoulder, HumanController.P2RightShoulder))
            StepBy(-1);
        else if (IsHeld(HumanController.P1LeftShoulder, HumanController.P2LeftShoulder))
            StepBy(1);
    }
}
