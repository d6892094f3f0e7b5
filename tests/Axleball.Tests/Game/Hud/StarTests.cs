/*
 * Tests three kinds of star: one that flies across the screen on a goal, one tied to a recorded
 * score and one that a row switches on and off. Each test builds a small screen from Kit and
 * drives its star directly. The clock and coin icons merely serve as two sprites that can be told
 * apart by identity.
 */
namespace Axleball.Tests;

public sealed class StarTests : HudTestBase
{
    private static Sprite Blue => IconArt.SpriteOf(Icon.Clock);

    private static Sprite Red => IconArt.SpriteOf(Icon.Coin);

    [Fact]
    public void A_goal_s_star_flies_to_the_other_side_and_a_second_goal_takes_it_over()
    {
        var (left, right) = (Kit.Box("Left").At(-100, 80), Kit.Box("Right").At(100, 80));
        var picture = Kit.Symbol(Icon.Coin, 20).Out(out Image image);
        var star = new ScoreStar
        {
            StarImage = image,
            P1Star = Blue,
            P2Star = Red,
            P1StarPosition = left.Rect,
            P2StarPosition = right.Rect,
            InDuration = 0.2f,
            InEasing = Curve.Lines((0, -1), (1, 0)),
            OutDuration = 0.4f,
            OutScaleEasing = Curve.EaseIn(),
            OutMoveEasing = Curve.EaseIn(),
        };
        Stage.Add(Kit.Screen().With(left, right, picture, star));
        Game.Frames(2);
        Assert.Equal(Vector2.Zero, picture.LocalScale);

        star.OnGoalEvent(PlayerType.Player2);
        Game.Seconds(0.7f);
        // Still between the centre at 0 and the left box at -100, so the next goal interrupts a
        // flight under way.
        Assert.InRange(picture.Rect.AnchoredPosition.X, -99, -1);

        star.OnGoalEvent(PlayerType.Player1);
        Game.Seconds(0.3f);
        // The second goal starts afresh: 0.3 s is past the InDuration of 0.2 s, and the star
        // stands full-sized in the centre again.
        Assert.Equal((Vector2.Zero, Vector2.One), (picture.Rect.AnchoredPosition, picture.LocalScale));
        Game.Seconds(1);
        // Player1's goal event shows P2Star and ends at P2StarPosition, shrunk to nothing.
        Assert.Same(Red, image.Sprite);
        Assert.Equal((right.Rect.AnchoredPosition, Vector2.Zero), (picture.Rect.AnchoredPosition, picture.LocalScale));
    }

    [Fact]
    public void A_record_star_is_left_as_it_was_while_no_match_has_been_recorded()
    {
        var picture = Kit.Symbol(Icon.Coin, 20).Out(out Image image);
        image.Alpha = 0.5f;
        // Any recorded score would meet a needed score of 0, so the unchanged alpha shows that the
        // missing record holds the star back.
        picture.Add(
            new StarImage
            {
                PlayerType = PlayerType.Player1,
                NeededScore = 0,
                Image = image,
            }
        );
        Stage.Add(Kit.Screen().With(picture));
        Game.Frames(2);

        Assert.Equal(0.5f, image.Alpha);
    }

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
