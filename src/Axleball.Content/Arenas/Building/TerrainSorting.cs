namespace Axleball.Content;

/// <summary>Terrain is drawn in front of the backdrop and behind all that plays on it.</summary>
public static class TerrainSorting
{
    /// <param name="picture">A piece of the terrain.</param>
    /// <param name="order">Land has 0, and the other pieces lie behind it.</param>
    public static SpriteRenderer InTerrain(this SpriteRenderer picture, int order = 0)
    {
        (picture.SortingLayer, picture.SortingOrder) = (SortingLayers.Arena, order);
        return picture;
    }
}
