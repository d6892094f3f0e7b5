namespace Axleball.Game;

/// <summary>Keeps a copy of the theme's effect under its node.</summary>
public sealed class ThemedObjectChanger : ThemeUIChanger
{
    private Node? currentObject;

    public ThemeDataAsset.ThemedObjects ObjectType { get; init; }

    protected override void LoadUI(ThemeManager themes)
    {
        currentObject?.Destroy();
        currentObject = themes.GetThemedObject(ObjectType)?.Instantiate(Node);
    }
}
