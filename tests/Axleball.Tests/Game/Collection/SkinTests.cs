/*
 * Exercises car skins through SkinManager: which parts are owned, which outfit each side has
 * stored, and which pictures a thumbnail car wears. xUnit builds a new instance for each test
 * case, so every case gets its own TestGame and disposes of it. The tests edit the save directly,
 * call the manager, then read back stored ids or use Looks on a car. Looks takes the livery from
 * the third slash-separated segment of each sprite name and joins differing ones with a plus sign.
 */
namespace Axleball.Tests;

public sealed class SkinTests : IDisposable
{
    private const CarID Car = CarID.formula;
    private const string Candy = "CandyformulaSkin";

    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up at each use, so a test that restarts the game asks the instance that is current
    /// afterwards.
    /// </summary>
    private static SkinManager Skins => SkinManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Free_sets_are_granted_at_every_start()
    {
        // With the saved parts cleared, a set found after the restart can only have been granted
        // by the start itself.
        _game.Save.UnlockedParts.Clear();

        _game.Restart();

        Assert.Contains("RedformulaSkinEffects", _game.Save.UnlockedParts);
        Assert.False(Skins.HasSkinPart(Candy, SkinGroups.Car));
    }

    [Theory]
    [InlineData(true, Candy)]
    [InlineData(false, "RedformulaSkin")]
    public void Any_part_can_be_tried_on_but_only_an_owned_one_is_kept(bool owned, string kept)
    {
        // A part's key is the set id followed by the group, here CandyformulaSkinHelmet; owning it
        // says nothing about the set's other parts.
        if (owned)
            _game.Save.UnlockedParts.Add(Candy + "Helmet");
        var preview = Skins.GetCustomOufit(Car, isPlayer1: false);

        // The result tells whether the part is owned. The preview takes the part either way, while
        // the stored outfit changes only for an owned one.
        Assert.Equal(owned, Skins.UpdateOutfit(preview, SkinGroups.Helmet, Candy, blue: false));

        Assert.Equal(Candy, preview.SkinsetGroupToSkinsetID[SkinGroups.Helmet]);
        Assert.Equal(kept, Skins.GetCharacterSkinId(SkinGroups.Helmet, Car, isplayer1: false));
    }

    [Fact]
    public void An_outfit_saved_with_one_group_wears_its_sides_default_in_the_others()
    {
        // With no stored outfit, the change below has to create one that holds the helmet alone.
        _game.Save.CustomOutfits.Clear();
        Skins.ChangeCustomSkinGroup(Candy, SkinGroups.Helmet, Car, isPlayer1: false, null, isThumbnail: false);

        Assert.Equal(["Candy", "Red", "Red"], Looks(_game.State.GetThumbnail((int)Car, blue: false)));
    }

    [Theory]
    [InlineData("Red", "Candy", "Upgraded", "Red", "Candy", "Upgraded")]
    [InlineData(Candy, "Red", "None", "Candy", "Default", "")]
    public void A_new_outfit_replaces_the_old(string helmet, string body, string tyres, params string[] worn)
    {
        // The car starts in a third livery, so a group that LoadOutfit skipped would still show
        // the old one. An expected empty string is what Looks yields for a group with no pictures.
        var car = _game.State.GetThumbnail((int)Car, skinID: "NeonformulaSkin");

        Skins.LoadOutfit(Skins.GetCustomOufit(Car, helmet, body, tyres), car.Get<CarSkinAnchors>());
        _game.Frames();

        Assert.Equal(worn, Looks(car));
    }

    [Fact]
    public void An_upgrade_preview_lights_only_the_upgraded_group()
    {
        var car = _game.State.GetThumbnail((int)Car, blue: false, giveTheseUpgrades: [SkinGroups.Car], darken: true);

        Assert.Equal(["Red", "UpgradedRed", "Red"], Looks(car));
        Assert.Equal(
            [false, true, false],
            SkinIds.Groups.Select(group => Pictures(car, group)[0].Color == Color.White)
        );
        // The preview must not reach the stored outfit, which still names the plain set.
        Assert.Equal("RedformulaSkin", Skins.GetCharacterSkinId(SkinGroups.Car, Car, isplayer1: false));
    }

    [Fact]
    public void Reds_pictures_mirror_blues_in_a_menu()
    {
        var (blue, red) = (_game.State.GetThumbnail((int)Car), _game.State.GetThumbnail((int)Car, blue: false));

        // Red's x values are negated before comparing, so a blue picture at (3, 2) needs a red one
        // at (-3, 2). The pictures must also be found in the same order on both cars.
        Assert.Equal(Poses(blue, Vector2.One), Poses(red, new(-1, 1)));

        static IEnumerable<(Vector2, Vector2)> Poses(Node car, Vector2 flip) =>
            car.FindAllInChildren<SpriteRenderer>().Select(it => (it.Node.Position * flip, it.Node.WorldScale * flip));
    }

    [Fact]
    public void Prizes_are_parts_that_the_player_lacks_until_there_are_none()
    {
        // Each prize is added to the save, so the next draw has to differ: Add returns false for a
        // part already owned, which fails the test.
        for (var prize = Skins.GetRandomUnownedSkin(Car); prize != ""; prize = Skins.GetRandomUnownedSkin(Car))
            Assert.True(_game.Save.UnlockedParts.Add(prize), prize);

        Assert.All(SkinIds.Groups, group => Assert.True(Skins.HasSkinPart(Candy, group)));
    }

    /// <summary>
    /// Each id must contain one car name, its own, and no group name. CandyformulaSkin contains
    /// formula; an id that also contained Helmet would make a key of id plus group ambiguous.
    /// </summary>
    [Fact]
    public void A_sets_id_names_its_own_car_and_nothing_that_a_prize_key_is_parsed_for() =>
        Assert.All(
            Skins.foundSkinSets.Values,
            set =>
                Assert.Equal(
                    [set.Character.ToString()],
                    Enum.GetNames<CarID>().Concat(Enum.GetNames<SkinGroups>()).Where(set.Id.Contains)
                )
        );

    private static List<SpriteRenderer> Pictures(Node car, SkinGroups group) =>
        Skins.GetRenderersForGroup(car.Get<CarSkinAnchors>(), group, Car);

    /// <summary>For each group, the liveries that its pictures come from.</summary>
    private static IEnumerable<string> Looks(Node car) =>
        SkinIds.Groups.Select(group =>
            string.Join('+', Pictures(car, group).Select(picture => picture.Sprite!.Name.Split('/')[2]).Distinct())
        );
}
