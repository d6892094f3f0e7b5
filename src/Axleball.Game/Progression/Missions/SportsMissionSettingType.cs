namespace Axleball.Game;

/// <summary>The rules that a mission can have. The fields of a parameter are joined by "_".</summary>
public enum SportsMissionSettingType
{
    /// <summary>"12": collect that many trophies.</summary>
    CollectItems = 0,

    /// <summary>"3_1": the goals that win, then 1 if a single goal conceded loses.</summary>
    ScoreP1_P2 = 1,

    /// <summary>"1_2.5": the sizes of the two sides' cars.</summary>
    ScaleP1_P2 = 2,

    /// <summary>"1_3": the number of cars on each side.</summary>
    CarAmountP1_P2 = 3,

    /// <summary>"20": seconds until sudden death; "0" for at once, "-1" for never.</summary>
    SuddenDeathAfterXSeconds = 4,

    /// <summary>"30_1": after that many seconds, that player is given a goal.</summary>
    EndAfterTime_PlayerToWin = 5,

    /// <summary>"3,7,9": the cars that player 1's is drawn from.</summary>
    CarsForP1 = 6,

    /// <summary>"3,7,9": the cars that player 2's is drawn from.</summary>
    CarsForP2 = 7,

    /// <summary>Player 1 concedes a goal by falling out of the arena.</summary>
    FallingIsDeath_ForBoth = 8,

    /// <summary>Player 1's goals count as trophies.</summary>
    ScoreIsCollectable = 9,

    /// <summary>"15": how well the computer drives.</summary>
    AIDifficulty = 10,

    NoEnemy = 11,
}
