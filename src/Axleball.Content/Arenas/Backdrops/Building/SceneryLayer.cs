namespace Axleball.Content;

/// <summary>The pieces of a look that lie at one distance, from back to front.</summary>
/// <param name="Pace">How closely it follows the camera; see <see cref="Parallax"/>.</param>
public sealed record SceneryLayer(string Name, float Pace, params Piece[] Pieces)
{
    /// <summary>Makes what moves in front of the pieces, such as weather, given its sorting order.</summary>
    public Func<int, Node>? Life { get; init; }

    public static SceneryLayer Sky(params Piece[] pieces) => new("Sky", Parallax.Sky, pieces);

    public static SceneryLayer Far(params Piece[] pieces) => new("Far", 0.72f, pieces);

    public static SceneryLayer Middle(params Piece[] pieces) => new("Middle", 0.61f, pieces);

    /// <summary>The nearest layer, with the crowd and the big screen.</summary>
    public static SceneryLayer Stands(params Piece[] pieces) => new("Stadium", Parallax.Stands, pieces);
}
