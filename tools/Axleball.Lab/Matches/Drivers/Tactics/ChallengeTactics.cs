namespace Axleball.Lab;

/// <summary>The tactics for arenas whose task is not their sport's.</summary>
internal static class ChallengeTactics
{
    public static Tactic? For(LevelID arena) =>
        arena switch
        {
            LevelID.goalkeeperchallenge or LevelID.goalkeeperchallengehalloween => new KeeperTactic(),
            LevelID.trophycollector85 or LevelID.kothsundaymission => new TrophyTactic(),
            LevelID.gap2 or LevelID.balanceboards => new SurvivalTactic(),
            LevelID.bumper_track or LevelID.sprint_track or LevelID.koth_checkpoints => new HurdleTactic(),
            LevelID.planet_valley => new ClaimTactic(),
            _ => null,
        };
}
