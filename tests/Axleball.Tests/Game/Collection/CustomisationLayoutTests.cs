/*
 * Opens the car customisation dialog at three screen shapes and checks where its panel and the
 * ribbon on it lie, once they have come to rest.
 */
namespace Axleball.Tests;

public sealed class CustomisationLayoutTests
{
    /// <summary>The least room, in screen pixels, between the screen's top or bottom and the panel or its ribbon.</summary>
    private const float Margin = 10;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_panel_and_its_ribbon_stand_a_margin_under_the_screens_top_and_over_its_bottom(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        var dialog = DialogManager.Instance.GetDialog<CustomizeSkinDialog>()!;
        dialog.Show(CarID.formula, isPlayer1: true);
        // Elements still on their way in would be measured in passing, so the test waits for the
        // last and half a second more.
        game.RunUntil(() => dialog.Node.IsActiveOnStage && dialog.ElementsComing == 0);
        game.Seconds(0.5f);

        var screen = App.ScreenSize;
        foreach (var part in (string[])["Panel", "Panel/Ribbon"])
        {
            var rect = ScreenRects.Of(dialog.Node.GetChild(part));
            // The margin is asked for at the top and bottom alone; at the sides it is enough not
            // to leave the screen.
            Assert.True(
                rect.Min.Y >= Margin && rect.Max.Y <= screen.Y - Margin && rect.Min.X >= 0 && rect.Max.X <= screen.X,
                $"{part} at {rect} on {screen}"
            );
        }
    }
}
