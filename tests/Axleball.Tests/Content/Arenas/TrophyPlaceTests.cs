namespace Axleball.Tests;

public sealed class TrophyPlaceTests
{
    /// <summary>Long enough for a car that nobody drives to drop to its start, roll down and come to rest.</summary>
    private const int FramesToComeToRest = 600;

    private const float TrophyRadius = 12;

    private static readonly string[] TakingPieces = [Tags.Body, Tags.Helmet, Tags.Tyre, Tags.Part];

    /// <summary>
    /// Every place where a trophy may spring up lies clear of every car from the frame in which it is set down at its
    /// start to where it comes to rest with nobody driving, so that the counter reads nought on the start splash and
    /// a player who does nothing takes none. The garden's car was set down on one, and its counter read 1/8.
    /// </summary>
    [Theory]
    [InlineData(LevelID.trophycollector85)]
    [InlineData(LevelID.kothsundaymission)]
    public void No_car_takes_a_trophy_by_standing_where_it_starts(LevelID arena)
    {
        List<string> faults = [];
        foreach (var car in Enum.GetValues<CarID>().Skip(1))
        {
            using var game = new TestGame();
            var match = LiveMatch.Open(game, MatchSetup.ForArena(arena) with { Cars = ((int)car, 0) });
            var places = match
                .Arena.Node.FindAllInChildren<ChallengeItem>(includeInactive: true)
                .Select(trophy => trophy.Node.Position)
                .ToList();
            // The car has already dropped by the time the match shows; a retry sets it down again, in sight.
            match.Scene.Retry();
            for (var frame = 0; frame < FramesToComeToRest; frame++)
            {
                foreach (var place in places.Where(IsTouched).ToList())
                {
                    faults.Add($"the {car} touches the trophy at {place} in frame {frame}");
                    places.Remove(place);
                }
                game.Frames();
            }
            if (match.Scene.itemsCollected != 0)
                faults.Add($"the {car} took {match.Scene.itemsCollected}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool IsTouched(Vector2 place) =>
        Physics.OverlapCircle(place, TrophyRadius).Exists(found => TakingPieces.Contains(found.Node.Tag));
}
