namespace Axleball.Game;

/// <summary>A wiggle that goes on while the game is paused.</summary>
public sealed class ItemWiggleMovement : WiggleMovement
{
    protected override float FrameTime => Time.Delta > 0 ? Time.Delta : Time.RealDelta;
}
