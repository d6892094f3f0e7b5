/*
 * Opens the previews on the upgrade screen by pressing the markers of the speed, mass and handling
 * rows, then checks where the bubble stands, what its line says and how the keys close it. One
 * popup serves all three stats, so its text and picture depend on the marker pressed last.
 * Pressing the marker of the preview already open closes it, and the tests have to keep track of
 * which one is showing.
 */
namespace Axleball.Tests;

/// <summary>The bubble that a stat's marker opens, as it stands on each shape of screen.</summary>
public sealed class UpgradePreviewTests
{
    private static CharacterUpgradeMenu Menu => Stage.Get<CharacterUpgradeMenu>();

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void Every_preview_says_what_it_shows_and_stays_below_the_panels_title(int width, int height)
    {
        using var game = TestGame.OnTab(Menus.CharacterUpgrade, width, height);
        // The title's area is that of the label's parent, so the bubble must keep clear of the
        // whole heading and not just of its letters.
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
            // The car's pictures can reach beyond the bubble's back, so both areas are joined
            // before the overlap with the title is tested.
            var covered = ScreenRects
                .Of(popup.Node.GetChild("Back"))
                .Union(Drawn(popup.thumbnail!, popup.Node.FindInParents<Canvas>()!));
            Assert.False(covered.Overlaps(title), $"{stat}: {covered} over {title}");
            Assert.True(line is { Text.Length: > 0, Layout.Fits: true }, stat);
        }
    }

    [Fact]
    public void A_previews_line_says_how_the_look_is_won_until_its_level_is_reached_and_then_that_it_is()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.CharacterUpgrade);
        game.Seconds(1);
        var texts = LocalizationManager.Instance;
        var save = GameManager.Instance.PlayerData;
        var car = GameManager.Instance.activeCharacter;

        Assert.Equal(texts.GetString("get_guide_upgrade"), LineAfterOpening("speed"));
        // A look owned by other means, with the stat still below the level that earns it, is still to be won there,
        // as its marker shows.
        UpgradeSkins.Grant((CarID)car, UpgradeStat.Handling.SkinGroup);
        Assert.Equal(texts.GetString("get_guide_upgrade"), LineAfterOpening("handling"));

        // Points are stored per car from index 0 while car ids start at 1, hence the minus one.
        save.characterUpgradePoints[car - 1] = 100;
        var earned = Menu.RowOf(UpgradeStat.Handling).MarkerImage;
        // Buys one level at a time with the preview left open, so the line has to change in place.
        // The check mark on the marker ends the loop, and the limit of 100 keeps a marker that
        // never changes from looping for ever.
        for (var bought = 0; bought < 100 && earned.Sprite?.Name != "upgrade_preview_button_check_mark"; bought++)
        {
            Assert.Equal(texts.GetString("get_guide_upgrade"), Line());
            Menu.OnClickIncreseHandling();
        }
        Assert.Equal(texts.GetString("get_guide_upgrade_won"), Line());
        // The handling preview is still open, and this press closes it. The next two calls then
        // open mass and handling afresh, which shows that the won text belongs to one stat only.
        game.Choose("handling/Track/Marker/Preview");
        Assert.Equal(texts.GetString("get_guide_upgrade"), LineAfterOpening("mass"));
        Assert.Equal(texts.GetString("get_guide_upgrade_won"), LineAfterOpening("handling"));

        string LineAfterOpening(string stat)
        {
            game.Choose($"{stat}/Track/Marker/Preview");
            game.Frames(2);
            return Line();
        }

        // Lets one frame pass before reading, so that a purchase made just before can reach the
        // label.
        string Line()
        {
            game.Frames(1);
            return Menu.UpgradePopupScript.Node.GetChild("Back").FindAllInChildren<Label>().Single().Text;
        }
    }

    [Fact]
    public void With_the_keys_the_back_key_closes_only_the_preview_and_so_does_moving_on_from_its_marker()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.CharacterUpgrade);
        game.Seconds(1);
        var popup = Menu.UpgradePopupScript.Node;
        var marker = Menu.RowOf(UpgradeStat.Speed).MarkerButton;
        game.Press(Key.Down);
        UiSystem.Current.Focus.Select(marker);
        game.Press(Key.Enter);
        Assert.True(popup.Active);

        // Escape must be used up by the preview: no dialog may open and the tab must stay the
        // same.
        game.Press(Key.Escape);
        game.Seconds(0.5f);
        Assert.False(popup.Active);
        Assert.False(DialogManager.Instance.IsShowingDialog);
        Assert.Equal(Menus.CharacterUpgrade, Stage.Get<MenuHandler>().CurrentMenu);

        // Nothing is selected again here, so this also shows that closing with Escape left the
        // focus on the marker.
        game.Press(Key.Enter);
        Assert.True(popup.Active);
        game.Press(Key.Right);
        Assert.NotSame(marker, UiSystem.Current.Focus.Focused);
        Assert.False(popup.Active);
    }

    /// <summary>What the car's pictures cover of the screen: they hang under the bubble, on its canvas.</summary>
    private static Rect Drawn(Node car, Canvas canvas) =>
        car.FindAllInChildren<SpriteRenderer>()
            .Where(renderer => renderer.Sprite is not null)
            .Select(renderer => renderer.Sprite!.Bounds.Transformed(renderer.Node.LocalToWorld * canvas.WorldToScreen))
            .Aggregate((all, one) => all.Union(one));
}
