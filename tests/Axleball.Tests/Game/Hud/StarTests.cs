namespace Axleball.Tests;

public sealed class StarTests : HudTestBase
{
    private static Sprite Blue => IconArt.SpriteOf(Icon.Clock);

    private static Sprite Red => IconArt.SpriteOf(Icon.Coin);

    [Fact]
    public void A_row_s_star_lights_and_goes_dark_again()
    {
        var star = new Star { ActiveStarSprite = Blue, InactiveStarSprite = Red };
        Stage.Add(Kit.Screen().With(Kit.Symbol(Icon.Coin, 20).Out(out Image image).With(star)));

        star.EnableStar(true);
        Assert.Same(Blue, image.Sprite);
        star.EnableStar(false);
        Assert.Same(Red, image.Sprite);
    }
}
