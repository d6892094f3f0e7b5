namespace Axleball.Game;

/// <summary>Patrols between two borders, bobbing, and faces round at each.</summary>
public sealed class SineMovement : Component
{
    public float amplitude { get; init; } = 0.5f;

    public float speed { get; init; } = 15;

    /// <summary>The world x at which it turns, on either side.</summary>
    public float border { get; init; } = 20;

    public int direction { get; set; } = -1;

    protected override void OnFrame()
    {
        Node.Position += new Vector2(speed * direction, MathF.Cos(Time.Now) * amplitude) * Time.Delta;
        // Only on the way out: a node that stays beyond the border, as in a pause, would flip every frame.
        if (direction > 0 ? Node.Position.X < border : Node.Position.X >= -border)
            return;
        Node.LocalScale = new Vector2(direction, 1);
        direction = -direction;
    }
}
