namespace Axleball.Content;

/// <summary>What the game wears out of season, and wherever a seasonal theme leaves a slot out.</summary>
public static class DefaultTheme
{
    // TODO: AllThemedSprites, AllLevelGraphics and AllThemedObjects, here and in the archives beside this file
    public static ThemeDataAsset Create() => new(ThemeManager.DefaultId);
}
