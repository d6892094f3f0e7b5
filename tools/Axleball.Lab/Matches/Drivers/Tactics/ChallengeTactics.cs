namespace Axleball.Lab;

/// <summary>The tactics for arenas whose task is not their sport's.</summary>
internal static class ChallengeTactics
{
    public static Tactic? For(GameManager.MatchSettings match) =>
        (LevelID)match.level switch
        {
            LevelID.goalkeeperchallenge or LevelID.goalkeeperchallengehalloween => new KeeperTactic(),
            LevelID.trophycollector85 or LevelID.kothsundaymission => new TrophyTactic(),
            LevelID.gap2 or LevelID.balanceboards => new SurvivalTactic(),
            LevelID.bumper_track or LevelID.sprint_track or LevelID.koth_checkpoints => new HurdleTactic(),
            LevelID.planet_valley => new ClaimTactic(),
            // The bowl is also an arena of the missions, where a goal let in does not end the match.
            LevelID.bowl when match.gameMode == GameMode.FootballKoth => new BowlTactic(),
            _ => null,
        };
}
