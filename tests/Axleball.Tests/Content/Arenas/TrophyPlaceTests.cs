namespace Axleball.Tests;

public sealed class TrophyPlaceTests
{
    /// <summary>Longer than the curtain takes to open on the match, while the car drops to the ground.</summary>
    private const int FramesBeforeTheTap = 240;

    private const float TrophyRadius = 12;

    private static readonly string[] TakingPieces = [Tags.Body, Tags.Helmet, Tags.Tyre, Tags.Part];

    /// <summary>
    /// Every place where a trophy may spring up lies clear of every car as it drops to its start and waits for the
    /// tap, so that the counter reads nought on the start splash. The garden's car stood on one and read 1/8.
    /// </summary>
    [Theory]
    [InlineData(LevelID.trophycollector85)]
    [InlineData(LevelID.kothsundaymission)]
    public void No_car_takes_a_trophy_before_play_begins(LevelID arena)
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
            for (var frame = 0; frame < FramesBeforeTheTap; frame++)
            {
                game.Frames();
                foreach (var place in places.Where(IsTouched).ToList())
                {
                    faults.Add($"the {car} touches the trophy at {place}");
                    places.Remove(place);
                }
            }
            if (match.Scene.itemsCollected != 0)
                faults.Add($"the {car} has {match.Scene.itemsCollected} before the tap");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool IsTouched(Vector2 place) =>
        Physics.OverlapCircle(place, TrophyRadius).Exists(found => TakingPieces.Contains(found.Node.Tag));
}
