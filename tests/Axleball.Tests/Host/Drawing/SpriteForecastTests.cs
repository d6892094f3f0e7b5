/*
 * Checks which sprites a survey of the stage foresees: the view ends at 100, so a sprite at 150 is
 * near it, while one at 900 counts only when its node is hidden.
 */
namespace Axleball.Tests;

public sealed class SpriteForecastTests
{
    [Theory]
    [InlineData(150, true, true)]
    [InlineData(900, true, false)]
    [InlineData(900, false, true)]
    public void Foresees_what_is_near_the_view_or_waits_hidden(float height, bool isActive, bool isForeseen)
    {
        using var host = new TestHost();
        var sprite = new Sprite("Hill", Rect.Around(Vector2.Zero, new Vector2(20)), null);
        host.Spawn(new Camera { Size = 100 });
        host.Spawn(new SpriteRenderer { Sprite = sprite }).At(0, height).Active = isActive;

        Assert.Equal(isForeseen, new SpriteForecast().Survey().ToArray().Contains(sprite));
    }
}
