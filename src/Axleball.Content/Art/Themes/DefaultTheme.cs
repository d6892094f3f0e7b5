namespace Axleball.Content;

/// <summary>What the game wears out of season, and wherever a seasonal theme leaves a slot out.</summary>
public static class DefaultTheme
{
    public static ThemeDataAsset Create() =>
        new(ThemeManager.DefaultId)
        {
            AllThemedSprites = new Dictionary<ThemeDataAsset.ThemedSprites, Sprite?>
            {
                [ThemeDataAsset.ThemedSprites.SeasonHeader] = ArtCatalogue.Sprites.Get("Themes/Default/Header"),
            },
        };
}
