/*
 * Checks how the daily challenge is chosen from the date, when a new day clears the running score,
 * how forced changes behave, and how scores turn into stars. The calendar tests start a game at a
 * fixed Tuesday and reach other days by an offset. The star tests build the challenges on a bare
 * manager, with no game behind it.
 */
namespace Axleball.Tests;

public sealed class ChallengeTests
{
    // In its year's eleventh week, by the rules of every culture that counts 1 January into the first.
    private static readonly DateTime Tuesday = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// Seven days later is a Tuesday again, yet it gives 1 instead of 8, so the week counts as well
    /// as the weekday.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(4, 12)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void The_calendar_chooses_the_challenge(int daysLater, int id)
    {
        using var game = new TestGame(new() { Now = Tuesday.AddDays(daysLater) });

        Assert.Equal(id, game.State.kothChallengeManager.GetKothChallenge().id);
    }

    /// <summary>
    /// Seven days either way land on the same weekday, so the score and coins stay; one day on,
    /// both are reset.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, false)]
    [InlineData(-7, false)]
    public void Another_weekday_starts_a_new_day_and_a_clock_set_back_does_not(int daysAway, bool isNewDay)
    {
        using var game = new TestGame(new() { Now = Tuesday });
        // The day's challenge is fetched before the save is filled in, so the score belongs to a
        // challenge already chosen.
        game.State.kothChallengeManager.GetKothChallenge();
        (game.Save.currentKothScore, game.Save.kothCoins, game.Save.kothHighScores[8]) = (3500, true, 3500);

        game.Restart(TimeSpan.FromDays(daysAway));
        game.State.kothChallengeManager.UpdateDaily(force: false);

        // A new day puts the running score back to -1, but the high score must outlive it.
        Assert.Equal(isNewDay ? (-1, false) : (3500, true), (game.Save.currentKothScore, game.Save.kothCoins));
        Assert.Equal(3500, game.Save.kothHighScores[8]);
    }

    [Fact]
    public void Forced_changes_wrap_round_and_outlast_the_calendar()
    {
        using var game = new TestGame(new() { Now = Tuesday });
        var challenges = game.State.kothChallengeManager;

        // Six steps on from 8 must run past the end of the list and come out at 0.
        for (var i = 0; i < 6; i++)
            challenges.UpdateDaily(force: true);
        // Dating the challenge back a day makes the unforced update see another weekday, and the
        // forced choice must still hold.
        game.Save.currentKothTime = Tuesday.AddDays(-1);
        challenges.UpdateDaily(force: false);

        Assert.Equal(0, challenges.GetKothChallenge().id);
        game.Save.currentKothScore = 12345;
        // The score is in hundredths of a second, and the decimal sign follows the culture the
        // test runs under.
        Assert.Matches(@"^123[.,]45 s$", challenges.CurrentKothScoreToText());
    }

    /// <summary>
    /// In challenge 0 more is better and 4500 just earns the third star; in challenge 4 less is
    /// better and 4000 just earns it. No result, -1, earns nothing in either, although as a time it
    /// would be the lowest.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(0, 4499, 2)]
    [InlineData(0, 4500, 3)]
    [InlineData(4, -1, 0)]
    [InlineData(4, 12001, 0)]
    [InlineData(4, 12000, 1)]
    [InlineData(4, 4001, 2)]
    [InlineData(4, 4000, 3)]
    public void A_score_earns_stars_in_its_challenges_direction(int id, int score, int stars)
    {
        var manager = new KothChallengeManager();
        manager.CreateKothChallenges();
        var challenge = manager.kothChallenges[id];

        Assert.Equal(stars, challenge.getStars(score));
        // Any result beats -1 and an equal one is no better; 3001 beats 3000 only where more is
        // better.
        Assert.True(challenge.isBetterThan(5, -1));
        Assert.False(challenge.isBetterThan(3000, 3000));
        Assert.Equal(id == 0, challenge.isBetterThan(3001, 3000));
    }
}
