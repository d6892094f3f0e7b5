namespace Axleball.Game;

/// <summary>Shuttles up and down about the height at which it started.</summary>
public sealed class MoveUpAndDown : Component
{
    private float originalPositionY;

    /// <summary>The whole height of the swing.</summary>
    public required float moveLimit { get; init; }

    /// <summary>Units a frame.</summary>
    public required float speed { get; set; }

    protected override void OnStart() => originalPositionY = Node.LocalPosition.Y;

    protected override void OnFrame()
    {
        var offset = Node.LocalPosition.Y - originalPositionY;
        if (Math.Abs(offset) > moveLimit / 2)
            speed = MathF.CopySign(speed, -offset);
        Node.LocalPosition += new Vector2(0, speed);
    }
}
