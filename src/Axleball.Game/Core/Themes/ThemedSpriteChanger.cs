namespace Axleball.Game;

/// <summary>
/// Shows the theme's picture in the image on its node, and hides the image if the theme has none: for the boxes, bars
/// and headers of the season and tournament screens.
/// </summary>
public sealed class ThemedSpriteChanger : ThemeUIChanger
{
    public required ThemeDataAsset.ThemedSprites SpriteType { get; init; }

    public override void Check(Findings findings) => findings.RequireSibling<Image>();

    protected override void LoadUI(ThemeManager themes)
    {
        var image = Node.Get<Image>();
        var sprite = themes.GetSprite(SpriteType);
        image.Sprite = sprite ?? image.Sprite;
        image.Enabled = sprite is not null;
    }
}
