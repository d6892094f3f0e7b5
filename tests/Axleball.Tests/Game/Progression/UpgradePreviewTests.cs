namespace Axleball.Tests;

/// <summary>The bubble that a stat's marker opens, as it stands on each shape of screen.</summary>
public sealed class UpgradePreviewTests
{
    private static CharacterUpgradeMenu Menu => Stage.Get<CharacterUpgradeMenu>();

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void Every_preview_says_what_it_shows_and_stays_below_the_panels_title(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTab(Menus.CharacterUpgrade);
        game.Seconds(1);
        var title = ScreenRects.Of(
            Menu
                .Node.FindAllInChildren<LocalizedLabel>()
                .Single(label => label.localizationKey == "upgrades")
                .Node.Parent!
        );
        foreach (var stat in (string[])["speed", "mass", "handling"])
        {
            game.Choose($"{stat}/Track/Marker/Preview");
            game.Frames(2);
            var popup = Menu.UpgradePopupScript;
            var line = popup.Node.GetChild("Back").FindAllInChildren<Label>().Single();
            var covered = ScreenRects
                .Of(popup.Node.GetChild("Back"))
                .Union(Drawn(popup.thumbnail!, popup.Node.FindInParents<Canvas>()!));
            Assert.False(covered.Overlaps(title), $"{stat}: {covered} over {title}");
            Assert.True(line is { Text.Length: > 0, Layout.Fits: true }, stat);
        }
    }

    /// <summary>What the car's pictures cover of the screen: they hang under the bubble, on its canvas.</summary>
    private static Rect Drawn(Node car, Canvas canvas) =>
        car.FindAllInChildren<SpriteRenderer>()
            .Where(renderer => renderer.Sprite is not null)
            .Select(renderer => renderer.Sprite!.Bounds.Transformed(renderer.Node.LocalToWorld * canvas.WorldToScreen))
            .Aggregate((all, one) => all.Union(one));
}
