namespace Axleball.Game;

/// <summary>
/// One player's left and right touch buttons, which set that player's steering axis as its keys would: the latest
/// press wins, and letting go of it falls back to the other while that is still held.
/// </summary>
public sealed class ControlButtonsController : Component
{
    private string _axisName = "";
    private bool _isLeftDown;
    private bool _isRightDown;

    public required InputSettings InputSettings { get; init; }

    public required PlayerType Player { get; init; }

    public void OnLeftControlButtonDown()
    {
        _isLeftDown = true;
        Steer(-1);
    }

    public void OnLeftControlButtonUp()
    {
        _isLeftDown = false;
        Steer(_isRightDown ? 1 : 0);
    }

    public void OnRightControlButtonDown()
    {
        _isRightDown = true;
        Steer(1);
    }

    public void OnRightControlButtonUp()
    {
        _isRightDown = false;
        Steer(_isLeftDown ? -1 : 0);
    }

    protected override void OnEnable() =>
        _axisName =
            Player == PlayerType.Player1 ? InputSettings.P1HorizontalAxisName : InputSettings.P2HorizontalAxisName;

    /// <summary>A button held as the controls go away would steer the car on into the next match.</summary>
    protected override void OnDisable()
    {
        _isLeftDown = _isRightDown = false;
        Steer(0);
    }

    private void Steer(float value) => Controls.Axis(_axisName).Set(value);
}
