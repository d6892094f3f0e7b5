/*
 * Turns the end of a match into analytics records, statistics and an end screen. The winning point
 * reaches RecordWinner through PlayerScored, while the GameEnded state reaches OnGameEnded, which
 * dims the arena and branches on the mode. Football and missions continue into the coin routine,
 * SecretSoccer and Tournament go straight to their end menu, and a daily challenge goes to
 * ShowKothEnding after a delay.
 */
using static Axleball.Game.AnalyticsManager;
using static Axleball.Game.SportsAchievementManager;

namespace Axleball.Game;

// What the end of a match sets off, and what is recorded of it.
public sealed partial class FootballModeUI
{
    /// <summary>Game seconds in which the winner is celebrated before anything is asked of the player.</summary>
    private const float EndDelay = 1;

    private GameUI Hud => Node.FindInParents<GameUI>()!;

    private static void Record(SportsCustomEventType type, string entry, string value) =>
        AnalyticsManager.Instance.LogEventCustom(type, new() { [entry] = value });

    /// <summary>
    /// A player other than 1 is recorded as p2. Both counters rise before they are passed on, so
    /// the achievement receives the total with this match included. The two-player counter rises
    /// whoever wins.
    /// </summary>
    private static void RecordWinner(int player)
    {
        AnalyticsController.Event(
            $"{(IsAgainstAI ? "1p" : "2p")} Soccer Completed",
            ["Game"],
            new() { ["winner"] = player == 1 ? "p1" : "p2" }
        );
        var statistics = Game.PlayerData.statistics;
        // A daily challenge ends as player 1's result whoever scored: that is a run, not a match won.
        if (player == 1 && Mode != GameMode.FootballKoth)
            Game.SAM.SetAchievementValue(AchievementType.WinSoccerGames, ++statistics.footballMatchesWon);
        if (!IsAgainstAI)
            Game.SAM.SetAchievementValue(AchievementType.PlayMultiplayerMatches, ++statistics.football2PMatchesPlayed);
    }

    private static void RecordMatchResult(bool won)
    {
        var isTournament = Mode == GameMode.Tournament;
        var outcome = won ? "Won" : "Lost";
        // Tournament is tested first, so it keeps its own wording whether or not the computer
        // plays. Between two players, player 1 losing reads "P2 Won". A SecretSoccer match lost to
        // the computer goes out as "PowerSoccer SinglePlayer Lost".
        var result =
            isTournament ? $"Tournament Match {outcome}"
            : IsAgainstAI ? $"SinglePlayer {outcome}"
            : $"{(won ? "P1" : "P2")} Won";
        AnalyticsManager.Instance.LogEventCustom(
            SportsCustomEventType.GameResult,
            new()
            {
                ["Result"] = Mode == GameMode.Football ? result : $"PowerSoccer {result}",
                ["Level"] = Game.matchSettings.level.ToText(),
            }
        );
        if (isTournament || IsAgainstAI)
            SportsEventManager.AddSportsEvent(
                won ? SportsEvents.Game_Won_Against_AI : SportsEvents.Game_Lost_Against_AI
            );
    }

    private static void RecordMissionResult(bool won)
    {
        var (name, id) = (GameUI.CurrentMission.MissionName, GameUI.CurrentMission.MissionID.ToText());
        AnalyticsController.Event(
            "Challenge ended",
            [$"Challenge name: {name}"],
            new() { ["Challenge id"] = id, ["Passed"] = won ? "true" : "false" }
        );
        AnalyticsManager.Instance.LogEventCustom(
            SportsCustomEventType.MissionResult,
            new() { ["Result"] = won ? "Won" : "Lost", [name] = id }
        );
    }

    private void OnGameEnded()
    {
        fadeScreen.Active = true;
        Node.Get<Animator>().SetBool("MoveStars", true);
        Debug.Log(
            $"<color=green>END SCORE: P1: {Game.footballScore1} - P2: {Game.footballScore2} Time: {_matchSeconds}</color>"
        );
        switch (Mode)
        {
            case GameMode.Football:
                StartRoutine(ShowChestDronesWithDelay(EndDelay));
                RecordMatchResult(Hud.Player1Won);
                break;
            case GameMode.SecretSoccer or GameMode.Tournament:
                HideStars();
                Hud.ShowSecretSoccerEndMenu();
                RecordMatchResult(Hud.Player1Won);
                break;
            case GameMode.FootballMission:
                // Set before the wait, so that EndDelay, counted in game seconds, passes at normal
                // speed. Football and FootballKoth restore the scale only once their delay is
                // over.
                Time.Scale = 1;
                StartRoutine(ShowChestDronesWithDelay(EndDelay));
                RecordMissionResult(Hud.Player1Won);
                break;
            case GameMode.FootballKoth:
                CallAfter(EndDelay, ShowKothEnding);
                break;
        }
    }

    private void ShowKothEnding()
    {
        Time.Scale = 1;
        var challenge = GameUI.TodaysChallenge;
        var before = challenge.getStars(Game.oldKothScore);
        var now = challenge.getStars(Game.PlayerData.currentKothScore);
        CreateBobbleHead(success: now > before);
        // One record for each star newly reached: going from 1 to 3 logs stars 2 and 3, and the
        // gain shown is 2. Staying at 1 logs "Failed On Star 1" with a gain of 0. A player who
        // already had three stars logs neither, and a worse run is held at a gain of 0 rather than
        // a negative one.
        for (var star = before + 1; star <= now; star++)
            Record(SportsCustomEventType.KothResult, $"Gained Star {star}", challenge.id.ToText());
        if (now <= before && before < 3)
            Record(SportsCustomEventType.KothResult, $"Failed On Star {before}", challenge.id.ToText());
        Hud.ShowKothStars(now, Math.Max(now - before, 0));
    }
}
