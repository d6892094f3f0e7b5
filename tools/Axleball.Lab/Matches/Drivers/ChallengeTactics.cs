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
            _ => null,
        };
}
