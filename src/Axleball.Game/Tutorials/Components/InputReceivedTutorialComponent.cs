/*
 * Waits for one steering direction or one jump edge, chosen by Input. The set-up finds the
 * player's controller and subscribes to both players' events of the wanted kind. Events of the
 * player's own side always count, and those of the other side only while the controller hears
 * both. The first match unsubscribes and completes it.
 */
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

    // A lone player drives with either set of keys, and the other set's events are his too.
    [NotCopied]
    private PlayerController? _controller;

    /// <summary>
    /// Read at each event, not at the set-up; with no controller found it is false, and only the
    /// player's own side counts.
    /// </summary>
    private bool HearsBothSides => _controller is { HearsBothSides: true };

    public override void SetupTutorialComponent()
    {
        _controller = Stage.FindAll<PlayerController>().Find(controller => controller.Player == Player);
        Listen(true);
    }

    public override void ReleaseTutorialComponent() => Listen(false);

    protected override void StopListening() => Listen(false);

    private void Listen(bool subscribe)
    {
        // For Player1 the P1 events go to the own handlers and the P2 events to the other ones;
        // for any other value they swap. The kind that Input does not want is passed false even
        // when subscribing.
        var one = Player == PlayerType.Player1;
        SportsInputManager.OnP1Horizontal.Set(one ? OnOwnAxis : OnOtherAxis, subscribe && Horizontal);
        SportsInputManager.OnP2Horizontal.Set(one ? OnOtherAxis : OnOwnAxis, subscribe && Horizontal);
        SportsInputManager.OnP1JumpButtonPressed.Set(one ? OnOwnJump : OnOtherJump, subscribe && !Horizontal);
        SportsInputManager.OnP2JumpButtonPressed.Set(one ? OnOtherJump : OnOwnJump, subscribe && !Horizontal);
    }

    private void OnOwnAxis(float value) => OnAxis(value);

    private void OnOtherAxis(float value)
    {
        if (HearsBothSides)
            OnAxis(value);
    }

    private void OnOwnJump(bool pressed) => OnJump(pressed);

    private void OnOtherJump(bool pressed)
    {
        if (HearsBothSides)
            OnJump(pressed);
    }

    private void OnAxis(float value)
    {
        // The bound itself does not count: 0.1 is ignored, 0.11 completes a positive lean.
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
        // Unsubscribes first, because setting IsCompleted runs the tutorial's code and the status
        // handlers at once.
        Listen(false);
        IsCompleted = true;
    }
}
