/*
 * Checks which reward a draw of upgrade points gives and which verdict a challenge result earns.
 * Both compare whole values, so a wrong car, amount or text fails alike. The draw reads the save
 * and match settings of a test game, while the verdict is worked out from a challenge and a score
 * alone.
 */
namespace Axleball.Tests;

public sealed class ChallengeRewardTests
{
    private const int Driven = (int)CarID.formula;
    private const int Other = 1;

    /// <summary>
    /// The driven car comes first and gets at most 3 points, or fewer if it lacks fewer. When it is
    /// full the other car gets them, and when both are full the draw falls back to 2 tickets with
    /// car 0.
    /// </summary>
    [Theory]
    [InlineData(9, 9, KothRewardKind.UpgradePoints, 3, Driven)]
    [InlineData(2, 9, KothRewardKind.UpgradePoints, 2, Driven)]
    [InlineData(0, 1, KothRewardKind.UpgradePoints, 1, Other)]
    [InlineData(0, 0, KothRewardKind.Tickets, 2, 0)]
    public void Upgrade_points_go_to_a_car_that_can_use_them(
        int drivenLacks,
        int otherLacks,
        KothRewardKind kind,
        int amount,
        int car
    )
    {
        using var game = new TestGame();
        game.Save.openCarIds.Add(Other);
        game.State.matchSettings.p1Car = Driven;
        foreach (var (id, lacks) in new[] { (Driven, drivenLacks), (Other, otherLacks) })
        {
            // With the points at zero, the missing count is the car's full need. Taking the wanted
            // lack from it gives the points to store: a need of 20 and a lack of 9 would store 11.
            game.Save.characterUpgradePoints[id - 1] = 0;
            game.Save.characterUpgradePoints[id - 1] = game.State.MissingUpgradePointsForCar(id) - lacks;
        }

        Assert.Equal(new KothReward(kind, amount, car), KothReward.DrawUpgradePoints());
    }

    /// <summary>
    /// Challenge 4 counts hundredths of a second, where less is better: 6000 misses the 40 s star
    /// and names it, while 3900 has passed the last target, so no next one is named. A best of -1
    /// stands for no result yet.
    /// </summary>
    [Theory]
    [InlineData(4, 6000, true, "great_job", "next_star", ": 40 s")]
    [InlineData(4, 3900, true, "great_job", "", "")]
    [InlineData(4, 1230, false, "top_score", "", "12.30 s")]
    [InlineData(12, -1, false, "almost", "next_star", ": 15 m")]
    [InlineData(3, 7, false, "almost", "next_star", ": 10")]
    [InlineData(3, 16, false, "top_score", "", "16")]
    public void The_verdict_names_the_next_target_or_the_top_score(
        int challenge,
        int best,
        bool gainedAStar,
        string title,
        string description,
        string extra
    ) =>
        Assert.Equal(
            new KothVerdict(title, description, extra),
            KothVerdict.Of(MatchSetup.Challenges()[challenge], best, gainedAStar)
        );
}
