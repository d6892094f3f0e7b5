namespace Axleball.Game;

/// <summary>Keeps a copy of the theme's effect under its node.</summary>
public sealed class ThemedObjectChanger : ThemeUIChanger
{
    private Node? _currentObject;

    public ThemeDataAsset.ThemedObjects ObjectType { get; init; }

    protected override void LoadUI(ThemeManager themes)
    {
        _currentObject?.Destroy();
        _currentObject = themes.GetThemedObject(ObjectType)?.Instantiate(Node);
    }
}
