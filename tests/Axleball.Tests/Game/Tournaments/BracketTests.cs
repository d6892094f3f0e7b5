/*
 * Follows the tournament bracket through visits to its screen and checks rounds, opponents,
 * points, energy and what is saved. A visit makes a new TournamentController and calls
 * ShowTournament, which builds a bracket if there is none and settles the pending result in the
 * save. Playing a match is imitated by writing that result before the next visit. State lives in
 * the game's save and the singleton managers, so it carries over between visits and through
 * Restart.
 */
using static Axleball.Game.SportsTournamentEvents;

namespace Axleball.Tests;

public sealed class BracketTests : IDisposable
{
    /// <summary>
    /// A rival's PlayerIconID is an index into this list, through the icon entries that Visit makes
    /// from it.
    /// </summary>
    private static readonly string[] Skins = ["Red", "Neon"];

    private readonly TestGame _game = new();

    /// <summary>
    /// Read through the game each time and not kept, so it also holds after a Restart.
    /// </summary>
    private PlayerDataObject Save => _game.Save;

    private static int PrizePoints => TournamentPrizeManager.Instance.GetPrizePoints();

    private static int RankPoints => TournamentRankManager.Instance.GetSeasonRankPoints();

    public void Dispose() => _game.Dispose();

    /// <summary>The bracket screen's controller, made afresh on each visit, as the screen does.</summary>
    private static TournamentController Visit(IEnumerable<string>? skins = null)
    {
        var bracket = Stage
            .Add(
                new Node("Bracket").With(
                    new TournamentController
                    {
                        PlayerIconEntries =
                        [
                            .. (skins ?? Skins).Select(skin => new PlayerIconEntry(Sprite.Solid, skin)),
                        ],
                    }
                )
            )
            .Get<TournamentController>();
        bracket.ShowTournament();
        return bracket;
    }

    private static TournamentController VisitAfter(TournamentMatchResult result, IEnumerable<string>? skins = null)
    {
        // Has to be written before the visit, because ShowTournament settles it and clears it.
        GameManager.Instance.PlayerData.pendingTournamentMatchResult = (int)result;
        return Visit(skins);
    }

    [Fact]
    public void A_first_visit_builds_and_saves_a_bracket_of_the_player_and_31_drivers()
    {
        var heard = BusRecorder.Record(RoundStarted);
        var bracket = Visit();

        Assert.Equal(
            (31, 32, 1),
            (Save.tournamentMatchData.Length, Save.tournamentPlayerData.Length, bracket.RoundNumber)
        );
        // Matches form a binary tree with the final at 0: match 15 leads to (15 - 1) / 2 = 7, and
        // match 7 is fed by 15 and 16.
        foreach (var match in bracket.Matches.Where(match => match.MatchID > 0))
            Assert.Equal((match.MatchID - 1) / 2, match.NextMatch);
        Assert.Equal((15, 16), (bracket.GetMatch(7)!.LeftQualifyingMatch, bracket.GetMatch(7)!.RightQualifyingMatch));
        // The 16 matches of round one are 15 to 30, so 15 is the first and seats players 0 and 1.
        // Player 0 is the human.
        var first = bracket.GetMatch(15)!;
        Assert.Equal((0, 1, 7), (first.HomePlayer, first.AwayPlayer, first.NextMatch));
        Assert.Equal(TournamentPlayerType.Human, bracket.GetTournamentPlayer(0)!.PlayerType);
        Assert.All(Enumerable.Range(1, 31), id => Assert.EndsWith("Bot", bracket.GetTournamentPlayer(id)!.PlayerName));
        Assert.Equal(["RoundStarted 1"], heard);
        Assert.Equal(1800, Save.AIDifficultyTournament);
    }

    [Fact]
    public void A_rival_has_one_name_and_one_car_and_the_first_four_rounds_bring_different_rivals_in_every_new_bracket()
    {
        // Twelve looks give enough different rivals for the first four rounds. The default two
        // could not.
        string[] skins = [.. Enumerable.Range(0, 12).Select(look => $"Look{look}")];
        var first = Visit(skins);
        var firstNames = Rivals(first).Select(rival => rival.PlayerName).ToList();
        // A lost round starts the bracket again, with rivals drawn afresh.
        var restarted = VisitAfter(TournamentMatchResult.P2Won, skins);

        Assert.NotEqual(firstNames, Rivals(restarted).Select(rival => rival.PlayerName));
        foreach (var rivals in (List<TournamentPlayer>[])[Rivals(first), Rivals(restarted)])
        {
            // One car for each name here and one name for each car below, which together pair them
            // one to one.
            Assert.All(rivals.GroupBy(rival => rival.PlayerName), name => Assert.Single(Cars(name)));
            Assert.All(
                rivals.GroupBy(rival => rival.PlayerIconID),
                car => Assert.Single(car.Select(rival => rival.PlayerName).Distinct())
            );
            // The player, in seat 0, meets one of seat 1, then one of seats 2 and 3, of 4 to 7 and of 8 to 15.
            var rounds = new[] { 1, 2, 4, 8 }.Select(first =>
                rivals.Skip(first - 1).Take(first).Select(rival => rival.PlayerName).Distinct()
            );
            Assert.All(rounds.SelectMany(names => names).CountBy(name => name), name => Assert.Equal(1, name.Value));
        }

        static List<TournamentPlayer> Rivals(TournamentController bracket) =>
            [.. Enumerable.Range(1, 31).Select(id => bracket.GetTournamentPlayer(id)!)];

        static IEnumerable<int> Cars(IEnumerable<TournamentPlayer> rivals) =>
            rivals.Select(rival => rival.PlayerIconID).Distinct();
    }

    [Fact]
    public void Paying_for_a_round_and_winning_it_moves_the_bracket_on_and_outlasts_a_restart()
    {
        Save.energy = 20;
        var bracket = Visit();
        Assert.True(ResourceManager.Instance.TryToUseTournamentEnergy());
        var opponent = bracket.GetTournamentPlayer(1)!;
        bracket.StartRound();

        var match = GameManager.Instance.matchSettings;
        Assert.Equal((5, GameMode.Tournament, (int)LevelID.soccerfield), (Save.energy, match.gameMode, match.level));
        Assert.Equal(Skins[opponent.PlayerIconID] + "formulaSkin", match.aiSkinBody);
        // Starting the round already leaves it to count as lost, so the win has to be written
        // after StartRound.
        Save.pendingTournamentMatchResult = (int)TournamentMatchResult.P1Won;
        _game.Restart();

        bracket = Visit();
        Assert.Equal((2, 110, 20), (bracket.RoundNumber, PrizePoints, RankPoints));
        // The computer's matches are decided along with the player's, so no match of the round
        // stays without a winner (-1) and the next round has all its seats filled.
        Assert.All(bracket.GetMatchesForTheRound(1), each => Assert.NotEqual(-1, each.GetWinner()));
        Assert.All(bracket.GetMatchesForTheRound(2), each => Assert.DoesNotContain(-1, each.GetMatchPlayerIDs()));
        Assert.Equal(0, bracket.GetMatch(7)!.HomePlayer);

        // A second restart and visit must pay nothing more: the result was cleared when it was
        // settled, and the points stay at 110 and 20.
        _game.Restart();
        bracket = Visit();
        Assert.Equal((2, 110, 20, 5), (bracket.RoundNumber, PrizePoints, RankPoints, Save.energy));
        Assert.Equal((int)TournamentMatchResult.None, Save.pendingTournamentMatchResult);
    }

    [Fact]
    public void Too_little_energy_spends_nothing()
    {
        // One short of the 15 that a round costs, as 20 falls to 5 in the test above.
        Save.energy = 14;
        Assert.False(ResourceManager.Instance.TryToUseTournamentEnergy());
        Assert.Equal(14, Save.energy);
    }

    [Fact]
    public void A_match_left_early_is_a_lost_one_and_a_new_bracket_follows()
    {
        Visit();
        VisitAfter(TournamentMatchResult.P1Won);
        // Starts round 2 and restarts without a result, as if the game were closed during the
        // match.
        Visit().StartRound();
        _game.Restart();

        var heard = BusRecorder.Record(RoundLost);
        var bracket = Visit();

        Assert.Equal(["RoundLost 2"], heard);
        // The lost second round adds 30 prize points to the 110 of the first win, and no rank
        // points.
        Assert.Equal((1, 110 + 30, 20), (bracket.RoundNumber, PrizePoints, RankPoints));
        Assert.All(bracket.GetMatchesForTheRound(1), each => Assert.Equal(-1, each.GetWinner()));
    }

    [Fact]
    public void Five_won_rounds_win_the_bracket_and_a_trophy_and_start_a_new_one()
    {
        var heard = BusRecorder.Record(RoundStarted, TournamentWon);
        Visit();
        for (var round = 1; round <= 5; round++)
            Assert.Equal(round == 5 ? 1 : round + 1, VisitAfter(TournamentMatchResult.P1Won).RoundNumber);

        // Rank points grow by 20 a round, but the final gives 200 instead of 100.
        Assert.Equal((2040, 20 + 40 + 60 + 80 + 200), (PrizePoints, RankPoints));
        Assert.Equal(1, TournamentRankManager.Instance.GetSeasonTrophies());
        // A win inside the bracket is heard under the number of the round just won, one less than
        // the new RoundNumber. So RoundStarted 1 comes twice, and winning round 4 gives
        // RoundStarted 4.
        Assert.Equal(
            [
                "RoundStarted 1",
                "RoundStarted 1",
                "RoundStarted 2",
                "RoundStarted 3",
                "RoundStarted 4",
                "TournamentWon 1",
                "RoundStarted 1",
            ],
            heard
        );
        Assert.Equal(1775, Save.AIDifficultyTournament);
    }

    [Fact]
    public void The_rating_prompt_comes_once_the_player_reaches_round_4()
    {
        static int Prompted() => GameManager.Instance.GetInt(DatabaseVariables.VariableInt.RatingPrompted);
        Visit();
        VisitAfter(TournamentMatchResult.P1Won);
        VisitAfter(TournamentMatchResult.P1Won);
        Assert.Equal(0, Prompted());

        VisitAfter(TournamentMatchResult.P1Won);
        Assert.Equal(1, Prompted());
        // Puts in a value past 1 to show that a later win doesn't set it back to 1.
        GameManager.Instance.SetInt(DatabaseVariables.VariableInt.RatingPrompted, 2);
        VisitAfter(TournamentMatchResult.P1Won);
        Assert.Equal(2, Prompted());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void A_visit_without_a_known_result_pays_nothing_and_keeps_the_round(int pending)
    {
        Visit();
        VisitAfter(TournamentMatchResult.P1Won);
        var bracket = VisitAfter((TournamentMatchResult)pending);
        // Shows the same controller a second time, since a repeated call must not pay or advance
        // either.
        bracket.ShowTournament();

        Assert.Equal((2, 110, 0), (bracket.RoundNumber, PrizePoints, Save.pendingTournamentMatchResult));
    }

    [Theory]
    [InlineData(false, 3, 1.25f, 50, 0, new[] { 10, 30, 10 })]
    [InlineData(true, 2, 1f, 210, 40, new[] { 10, 20, 180 })]
    [InlineData(true, 5, 1.25f, 1250, 200, new[] { 10, 50, 450, 490, 250 })]
    public void The_points_rows_add_up_to_the_prize(bool won, int round, float booster, int prize, int rank, int[] rows)
    {
        Assert.Equal((prize, rank), (TournamentPoints.Prize(won, round, booster), TournamentPoints.Rank(won, round)));
        Assert.Equal(rows, TournamentPoints.Rows(won, round, booster).Select(row => row.Points));
    }

    [Theory]
    [InlineData(2, 3, 1525)]
    [InlineData(1, 80, 0)]
    [InlineData(5, 0, 1000)]
    public void Season_trophies_make_the_computer_stronger(int round, int trophies, int difficulty) =>
        Assert.Equal(difficulty, TournamentPoints.Difficulty(round, trophies));
}
