/*
 * Tests how a sports car wears its outfit, which is made up of skin sets for helmet, body and
 * effects. A set other than the side's own hides the car's built-in pictures of that group and
 * hangs parts on named anchors instead. The tests check which pictures and parts are present, that
 * worn parts match the hidden pictures in place and size, and that a rocket jump lights the worn
 * flame.
 */
namespace Axleball.Tests;

public sealed class SportsCarOutfitTests : IDisposable
{
    private readonly SportsField _field = new();

    private static SkinManager Skins => SkinManager.Instance;

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// `dressed` lists the groups whose own pictures must be hidden. Red in the default helmet
    /// dresses only the helmet, because that set is not its own. An unknown body set leaves the
    /// car's pictures on, while `SkinIds.None` hides them and hangs nothing in their place.
    /// </summary>
    [Theory]
    [InlineData(1, "Default", "Default", "Default")]
    [InlineData(2, "Red", "Red", "Red")]
    [InlineData(1, "Neon", "Neon", "Neon", SkinGroups.Helmet, SkinGroups.Car, SkinGroups.Effects)]
    [InlineData(2, "Candy", "Candy", "Candy", SkinGroups.Helmet, SkinGroups.Car, SkinGroups.Effects)]
    [InlineData(2, "Default", "Red", "Red", SkinGroups.Helmet)]
    [InlineData(1, "NeonformulaSkin", "NowhereformulaSkin", SkinIds.None, SkinGroups.Helmet, SkinGroups.Effects)]
    public void A_group_in_another_set_than_the_sides_own_hides_the_cars_pictures_and_wears_that_sets_parts(
        int player,
        string helmet,
        string body,
        string tyres,
        params SkinGroups[] dressed
    )
    {
        var outfit = Skins.GetCustomOufit(CarID.formula, helmet, body, tyres);
        var car = _field.Loader.LoadCar(outfit, player, isAI: true)!;
        _field.Game.Frames();

        foreach (var (group, anchors) in AnchorsByGroup())
        {
            var set = outfit.SkinsetGroupToSkinsetID[group];
            Assert.All(car.TeamPictures[group], picture => Assert.Equal(!dressed.Contains(group), picture.Enabled));
            // A worn part is named after its set and its anchor, so a Neon part starts with
            // "Neon_". Comparing whole lists also catches a part that was hung twice.
            foreach (var anchor in anchors)
                Assert.Equal(
                    dressed.Contains(group) && set != SkinIds.None ? [$"{set}_{anchor}"] : [],
                    Anchor(car, anchor).Children.Select(part => part.Name)
                );
        }

        // Going back to the side's own outfit on the same car must undo everything: all pictures
        // shown again and all anchors empty.
        car.LoadOutfit(Skins.GetDefaultOutfit(CarID.formula, player == 1));
        _field.Game.Frames();
        Assert.All(car.TeamPictures.Values.SelectMany(pictures => pictures), picture => Assert.True(picture.Enabled));
        Assert.All(car.SkinAnchors.Anchors, anchor => Assert.Empty(anchor.AnchorPoint!.Children));
    }

    /// <summary>Each picture of the other side's plain set covers about what the car's own did, and faces its way.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_worn_set_sits_where_the_cars_own_pictures_were(int player)
    {
        // The inverted flag picks the other side's plain set, so every group is worn as parts,
        // with the hidden pictures still there to measure against.
        var car = _field.Loader.LoadCar(
            Skins.GetDefaultOutfit(CarID.formula, isPlayer1: player != 1),
            player,
            isAI: true
        )!;
        _field.Game.Frames();
        (SkinGroups Group, string Anchor, int Picture)[] replaced =
        [
            (SkinGroups.Helmet, CarSkinAnchors.Helmet, 0),
            (SkinGroups.Car, CarSkinAnchors.CarBody, 0),
            (SkinGroups.Effects, CarSkinAnchors.TyreBack, 0),
            (SkinGroups.Effects, CarSkinAnchors.TyreFront, 1),
        ];

        // `index` picks the picture within its group: the effects group holds the back tyre at 0
        // and the front tyre at 1.
        foreach (var (group, anchor, index) in replaced)
        {
            var own = car.TeamPictures[group][index].Bounds;
            var worn = Anchor(car, anchor).GetInChildren<SpriteRenderer>();
            Assert.True(Vector2.Distance(own.Center, worn.Bounds.Center) < 3, $"{anchor} at {worn.Bounds.Center}");
            Assert.InRange(worn.Bounds.Width / own.Width, 0.8f, 1.2f);
            Assert.InRange(worn.Bounds.Height / own.Height, 0.8f, 1.2f);
            // A negative world scale mirrors the picture, so its sign tells which way the part
            // faces.
            Assert.Equal(player == 1 ? 1 : -1, MathF.Sign(worn.Node.WorldScale.X));
        }
    }

    [Fact]
    public void A_rocket_jump_lights_the_flame_of_the_worn_effects_and_not_the_cars_own()
    {
        // The outfit is loaded in the callback, before the car is initialised, and only its
        // effects come from another set.
        var car = _field.Add(beforeInit: car =>
            car.LoadOutfit(Skins.GetCustomOufit(CarID.formula, "Default", "Default", "Neon"))
        );
        // Both flames exist side by side, the car's own and the one under the jump anchor, so the
        // test can tell which of them was lit.
        var own = car.Node.GetInChildren<RocketFlame>().Jet;
        var worn = Anchor(car, CarSkinAnchors.JumpEffect).GetInChildren<JumpController>();
        _field.Game.Seconds(4);

        _field.Hold(0.1f, Key.W);

        Assert.True(worn.Flame.Node.Active);
        Assert.False(own.Flame.Node.Active);
    }

    private static Node Anchor(Car car, string name) => car.SkinAnchors.GetAnchorsAsDictionary()[name]!;

    /// <summary>
    /// Pairs each skin group of the formula car with its part keys, which double as the anchor
    /// names that `Anchor` looks up. `Single` throws unless exactly one entry matches the car.
    /// </summary>
    private static IEnumerable<(SkinGroups, IReadOnlyList<string>)> AnchorsByGroup() =>
        Skins
            .CharacterSkinGroups.Single(groups => groups.Character == CarID.formula)
            .SkinGroupTypes.Select(type => (type.groupType, type.partKeys));
}
