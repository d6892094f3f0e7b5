/*
 * Writes player input events to the debug log while the component is enabled. Enabling and
 * disabling both run through Subscribe, which goes over the same list of events and switches each
 * handler on or off according to the flags.
 */
namespace Axleball.Game;

/// <summary>Logs the input events of the sports car's matches, player by player, while it is active.</summary>
public sealed class InputDebugger : Component
{
    /// <summary>
    /// Covers both the plain and the raw horizontal event of the first player.
    /// </summary>
    public bool _debugP1HorizontalEvents { get; init; } = true;
    public bool _debugP1JumpEvents { get; init; } = true;
    public bool _debugP2HorizontalEvents { get; init; } = true;
    public bool _debugP2HJumpEvents { get; init; } = true;

    /// <summary>Each handler is set once at most, so that being switched on again never hears an event twice.</summary>
    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    /// <summary>
    /// When on is false every Set receives false whatever the flags say, so disabling lets go of
    /// all handlers; when it is true, a cleared flag still passes false for its events. An event
    /// added here is thereby released as well.
    /// </summary>
    private void Subscribe(bool on)
    {
        // The handlers are named methods because delegates of one method and instance compare
        // equal, whereas a lambda written anew would not match.
        SportsInputManager.OnP1Horizontal.Set(P1Horizontal, on && _debugP1HorizontalEvents);
        SportsInputManager.OnP1HorizontalRaw.Set(P1HorizontalRaw, on && _debugP1HorizontalEvents);
        SportsInputManager.OnP1JumpButtonDown.Set(P1JumpDown, on && _debugP1JumpEvents);
        SportsInputManager.OnP1JumpButtonUp.Set(P1JumpUp, on && _debugP1JumpEvents);
        SportsInputManager.OnP2Horizontal.Set(P2Horizontal, on && _debugP2HorizontalEvents);
        SportsInputManager.OnP2HorizontalRaw.Set(P2Horizontal, on && _debugP2HorizontalEvents);
        SportsInputManager.OnP2JumpButtonDown.Set(P2JumpDown, on && _debugP2HJumpEvents);
        SportsInputManager.OnP2JumpButtonUp.Set(P2JumpUp, on && _debugP2HJumpEvents);
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point on every device: 0.5, never 0,5.
    /// </summary>
    private void P1Horizontal(float value) => Debug.Log(FormattableString.Invariant($"p1 horizontal event: {value}"));

    private void P1HorizontalRaw(float value) =>
        Debug.Log(FormattableString.Invariant($"p1 horizontal raw event: {value}"));

    private void P1JumpDown() => Debug.Log("p1 jump button down event");

    private void P1JumpUp() => Debug.Log("p1 jump button up event");

    private void P2Horizontal(float value) => Debug.Log(FormattableString.Invariant($"p2 horizontal event: {value}"));

    private void P2JumpDown() => Debug.Log("p2 jump button down");

    private void P2JumpUp() => Debug.Log("p2 jump button up");
}
