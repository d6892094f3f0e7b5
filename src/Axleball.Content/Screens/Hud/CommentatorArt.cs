namespace Axleball.Content;

/// <summary>
/// The commentator's speech bubble and wardrobe. Their pictures are files under Art/Bobblehead, with headgear drawn
/// round the point of his head where each is worn; his everyday top is the body that the heads-up display draws for him.
/// </summary>
internal static class CommentatorArt
{
    public const string Bubble = "Bobblehead/Bubble";

    /// <summary>How far the bubble's tail sticks out to the left of its box.</summary>
    public const float Tail = 9;

    /// <summary>How far in from the top, foot and right of the bubble's picture the inner edge of its outline lies.</summary>
    public const float Rim = 2.4f;

    /// <summary>How far in from the left of the picture the inner edge of the outline lies, above and below the tail.</summary>
    public const float LeftRim = 10.9f;

    public static void Register(SpriteLibrary sprites) =>
        sprites.Paint(
            SportsBobbleHeadManager.Wardrobe + "top",
            92,
            68,
            p => p.Sprite(ArtCatalogue.Sprites.Get("Hud/CommentatorBody"))
        );
}
