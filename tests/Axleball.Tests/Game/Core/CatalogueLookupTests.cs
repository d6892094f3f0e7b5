/*
 * Tests Catalogue, which keeps designs in their listed order and finds them by id. Find returns
 * null for an unknown id, where Get throws an error that names the kind and the id.
 */
namespace Axleball.Tests;

public sealed class CatalogueLookupTests
{
    private sealed record Design(LevelID Id, string Name) : IDesign<LevelID>;

    private static readonly Design[] Listed =
    [
        new(LevelID.viking_ship, "ship"),
        new(LevelID.soccerfield, "pitch"),
        new(LevelID.double_planets, "planets"),
    ];

    [Fact]
    public void Designs_keep_their_listed_order_and_are_found_by_id()
    {
        var catalogue = new Catalogue<LevelID, Design>("arena", Listed);

        Assert.Equal(Listed, catalogue.All);
        // Records compare by value, so Same is used to require the very instance that was listed.
        Assert.All(Listed, design => Assert.Same(design, catalogue.Get(design.Id)));
        Assert.True(catalogue.Contains(LevelID.soccerfield));
    }

    [Fact]
    public void An_id_that_is_not_listed_is_found_nowhere_and_its_error_names_the_kind()
    {
        var catalogue = new Catalogue<LevelID, Design>("arena", Listed);
        // C# allows an enum value with no name, and it prints as its number, hence "arena -5".
        var missing = (LevelID)(-5);

        Assert.Null(catalogue.Find(missing));
        Assert.False(catalogue.Contains(missing));
        Assert.Contains("arena -5", Assert.Throws<MissingContentException>(() => catalogue.Get(missing)).Message);
    }

    [Fact]
    public void Two_designs_with_one_id_are_refused()
    {
        // The added design has another name, so it is the id alone that makes it a duplicate.
        var error = Assert.Throws<ArgumentException>(() =>
            new Catalogue<LevelID, Design>("arena", [.. Listed, new(LevelID.soccerfield, "copy")])
        );

        Assert.Contains("arena soccerfield", error.Message);
    }
}
