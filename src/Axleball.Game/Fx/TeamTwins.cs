namespace Axleball.Game;

/// <summary>Finds the other side's version of a sprite or material: their names differ by the colour alone.</summary>
internal static class TeamTwins
{
    /// <summary>Things are authored for the blue side and mirrored onto the red.</summary>
    public static bool IsOnRedSide(this Node node) => node.LocalScale.X < 0;

    public static bool IsRed(this Sprite sprite) => sprite.Name.Contains("red", StringComparison.Ordinal);

    public static Sprite Twin(this Sprite sprite, bool toRed) =>
        AssetManager.Instance.GetSprite(
            toRed ? sprite.Name.Replace("blue", "red") : sprite.Name.Replace("red", "blue")
        );

    public static Sprite OtherTwin(this Sprite sprite) => sprite.Twin(toRed: !sprite.IsRed());

    public static Sprite[] Twins(this Sprite[] frames, bool toRed) =>
        Array.ConvertAll(frames, frame => frame.Twin(toRed));

    public static void MatchMaterialToSide(this Renderer renderer)
    {
        if (renderer.Node.IsOnRedSide())
            renderer.Material = Materials.Get(renderer.Material.Name.Replace("Blue", "Red"));
    }
}
