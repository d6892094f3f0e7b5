namespace Axleball.Game;

/// <summary>Shows the theme's picture for a piece of an arena.</summary>
public sealed class ThemedLevelGraphicChanger : ThemeUIChanger
{
    public required ThemeDataAsset.ThemedLevelGraphics GraphicType { get; init; }

    public override void Check(Findings findings) => findings.RequireSibling<SpriteRenderer>();

    protected override void LoadUI(ThemeManager themes) =>
        Node.Get<SpriteRenderer>().Sprite = themes.GetLevelGraphic(GraphicType);
}
