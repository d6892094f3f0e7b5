namespace Axleball.Game;

/// <summary>Keeps a node upright however its parent turns.</summary>
public sealed class NoRotation : Component
{
    protected override void OnFrame() => Node.Rotation = 0;
}
