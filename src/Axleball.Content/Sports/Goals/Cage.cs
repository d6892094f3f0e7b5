namespace Axleball.Content;

/// <summary>
/// The measures of a goal with a net, seen from its mouth on the ground with the net to the left. Its roof falls
/// towards the pitch, so that a ball that lands on it slides back into play.
/// </summary>
/// <param name="Name">Its pictures' folder.</param>
/// <param name="Depth">From the mouth to the outside of the back post.</param>
/// <param name="Opening">From the ground to the crossbar.</param>
/// <param name="Height">Of the back post.</param>
internal sealed record Cage(string Name, float Depth, float Opening, float Height)
{
    public const float Bar = 6;

    public static readonly Cage Soccer = new("Soccer", Depth: 63, Opening: 75, Height: 100);
    public static readonly Cage Hockey = new("Hockey", Depth: 52, Opening: 58, Height: 80);
    public static readonly Cage Posts = new("Posts", Depth: 56, Opening: 112, Height: 136);

    public Vector2[] Roof => [new(2, Opening), new(2, Opening + Bar), new(-Depth, Height), new(-Depth, Height - Bar)];

    public Vector2[] Net => [new(-2, 0), new(-2, Opening + 2), new(2 - Depth, Height - 2), new(2 - Depth, 0)];

    public Rect BackPost => new(-Depth, 0, Bar, Height - Bar);

    public Rect Bounds => new(-Depth - 4, -3, Depth + 12, Height + 8);
}
