/*
 * Deals round one from 300 decks seeded 0 to 299 and checks that their first rivals together cover
 * all 16 names and all 12 portraits; the fixed seeds make the outcome repeatable.
 */
namespace Axleball.Tests;

public sealed class RivalDeckTests
{
    private static readonly string[] Names = [.. Enumerable.Range(0, 16).Select(name => $"Name{name} Bot")];

    [Fact]
    public void Over_many_brackets_every_name_and_every_portrait_comes_up()
    {
        var first = Enumerable
            .Range(0, 300)
            .Select(seed => new RivalDeck(Names, 12, new RandomSource(seed)).DealRound(1)[0]);

        Assert.Equal(Names.Order(), first.Select(rival => rival.Name).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 12), first.Select(rival => rival.PlayerIconID).Distinct().Order());
    }
}
