namespace Axleball.Tests;

public sealed class CommentatorTests
{
    private const string Wardrobe = SportsBobbleHeadManager.Wardrobe;

    [Fact]
    public void He_dresses_for_each_sport_with_its_helmet_in_place_and_keeps_his_clothes_for_other_sports()
    {
        using var game = new TestGame();
        var figure = Templates.Get("BobbleHead").Instantiate().Get<SportsBobbleHeadManager>();
        figure.Legs.Sprite = null;
        (LevelTheme Theme, string? Helmet, Vector2 At, string Hands)[] outfits =
        [
            (LevelTheme.Icehockey, "icehockey_helmet", new(0.2f, -2.4f), "hands_hockey"),
            (LevelTheme.Football, null, default, "hands"),
            (LevelTheme.AmericanFootball, "football_helmet", new(3.5f, 11), "football_hands"),
            (LevelTheme.Golf, "golfer_helmets", new(-6.5f, 17.4f), "golfer_hands"),
            (LevelTheme.Basketball, "golfer_helmets", new(-6.5f, 17.4f), "golfer_hands"),
        ];

        Assert.All(
            outfits,
            outfit =>
            {
                figure.SetClothes(outfit.Theme);
                Assert.Equal(outfit.Helmet is not null, figure.Helmet.Node.Active);
                if (outfit.Helmet is not null)
                    Assert.Equal(
                        (Wardrobe + outfit.Helmet, outfit.At),
                        (figure.Helmet.Sprite?.Name, figure.Helmet.Node.LocalPosition)
                    );
                Assert.Equal(
                    (Wardrobe + outfit.Hands, Wardrobe + "legs"),
                    (figure.Hands.Sprite?.Name, figure.Legs.Sprite?.Name)
                );
            }
        );
    }
}
