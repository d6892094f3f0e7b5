namespace Axleball.Game;

/// <summary>A wiggle that rests while the game is paused.</summary>
public sealed class ConstantWiggleMovement : WiggleMovement
{
    protected override float FrameTime => Time.Delta;
}
