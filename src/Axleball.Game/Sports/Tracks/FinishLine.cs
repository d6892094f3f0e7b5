namespace Axleball.Game;

/// <summary>The end of a race.</summary>
public sealed class FinishLine : TrackLine
{
    protected override void OnCrossed() => Node.Active = false;
}
