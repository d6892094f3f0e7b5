namespace Axleball.Game;

/// <summary>Is completed when a player steers one way, or presses or lets go of the jump.</summary>
public sealed class InputReceivedTutorialComponent : TutorialComponent
{
    /// <summary>How far the smoothed axis must lean before it counts.</summary>
    private const float Lean = 0.1f;

    public enum InputType
    {
        PositiveHorizontal = 0,
        NegativeHorizontal = 1,
        JumpDown = 2,
        JumpUp = 3,
    }

    public PlayerType Player { get; init; }

    public InputType Input { get; init; }

    private bool Horizontal => Input is InputType.PositiveHorizontal or InputType.NegativeHorizontal;

    private GameEvent<float> Axis =>
        Player == PlayerType.Player1 ? SportsInputManager.OnP1Horizontal : SportsInputManager.OnP2Horizontal;

    private GameEvent<bool> Jump =>
        Player == PlayerType.Player1
            ? SportsInputManager.OnP1JumpButtonPressed
            : SportsInputManager.OnP2JumpButtonPressed;

    public override void SetupTutorialComponent() => Listen(true);

    public override void ReleaseTutorialComponent() => Listen(false);

    protected override void StopListening() => Listen(false);

    private void Listen(bool subscribe)
    {
        if (Horizontal)
            Axis.Set(OnAxis, subscribe);
        else
            Jump.Set(OnJump, subscribe);
    }

    private void OnAxis(float value)
    {
        if (Input == InputType.PositiveHorizontal ? value > Lean : value < -Lean)
            Complete();
    }

    private void OnJump(bool pressed)
    {
        if (pressed == (Input == InputType.JumpDown))
            Complete();
    }

    private void Complete()
    {
        Listen(false);
        IsCompleted = true;
    }
}
