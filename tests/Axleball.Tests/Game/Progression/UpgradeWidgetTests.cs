/*
 * Tests two small parts of the upgrade screens on their own, spawned into a TestGame without any
 * menu around them: the selector that picks a car's picture by id, and the three arrows that light
 * up in turn. The arrows are stepped by exact frame counts, so the expected alphas follow from
 * counting twentieths.
 */
namespace Axleball.Tests;

public sealed class UpgradeWidgetTests
{
    /// <summary>
    /// The digit 1 occurs in the endings of both 1 and 10, and the earlier picture in the array
    /// wins. For 4 none fits, so the image stays empty and disabled.
    /// </summary>
    [Theory]
    [InlineData(1, "upgradepoint3_1")]
    [InlineData(10, "upgradepoint3_10")]
    [InlineData(2, "upgradepoint3_2")]
    [InlineData(4, null)]
    public void The_selector_shows_the_first_picture_named_with_the_id_and_without_one_changes_nothing(
        int id,
        string? shown
    )
    {
        using var game = new TestGame();
        var assets = AssetManager.Instance;
        var image = new Image { Enabled = false };
        var selector = new UpgradeImageSelector
        {
            images = [.. new[] { 1, 2, 10 }.Select(car => assets.GetSprite($"upgradepoint3_{car}"))],
        };
        game.Spawn(image, selector);

        selector.SetImage(id);
        Assert.Equal((shown, shown is not null), (image.Sprite?.Name, image.Enabled));
    }

    [Fact]
    public void The_arrows_light_from_the_bottom_a_twentieth_a_frame_rest_and_go_out_in_the_same_order()
    {
        using var game = new TestGame();
        var arrows = Enumerable.Range(0, 3).Select(_ => new Image { Color = Color.White.WithAlpha(0) }).ToArray();
        game.Spawn(
            new UpgradeButtonAnimation
            {
                arrowBottom = arrows[0],
                arrowMid = arrows[1],
                arrowTop = arrows[2],
            }
        );
        float[] Alphas() => [.. arrows.Select(arrow => MathF.Round(arrow.Color.A, 2))];

        // Twenty frames fill the bottom arrow and the 21st gives the middle one 0.05. All are full
        // at frame 60, and the bottom one starts to fade at frame 79.
        game.Frames(21);
        Assert.Equal([1, 0.05f, 0], Alphas());
        game.Frames(39);
        Assert.Equal([1, 1, 1], Alphas());
        game.Frames(18);
        Assert.Equal([1, 1, 1], Alphas());
        game.Frames(1);
        Assert.Equal([0.95f, 1, 1], Alphas());
        // At frame 119 fading has run for 41 frames: 20 for the bottom, 20 for the middle and one
        // for the top.
        game.Frames(40);
        Assert.Equal([0, 0, 0.95f], Alphas());
    }
}
