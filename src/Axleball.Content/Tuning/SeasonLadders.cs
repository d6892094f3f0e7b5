namespace Axleball.Content;

/// <summary>The prizes of every season. Keep a past season listed, so that those who played it get what they reached.</summary>
public static class SeasonLadders
{
    /// <summary>A tournament won outright brings 2040 points: the first skin takes one, the last about eight.</summary>
    public static IReadOnlyList<SeasonTournamentPrizes> All { get; } =
    [
        Ladder(
            TournamentSeasonManager.DefaultSeason,
            (100, Coins(100)),
            (400, Spins(1)),
            (1000, Coins(250)),
            (2000, Skin("Chequered")),
            (3200, Spins(3)),
            (5000, Coins(750)),
            (7500, Skin("Neon")),
            (10_000, Spins(5)),
            (13_000, Coins(2000)),
            (16_000, Skin("Champion"))
        ),
    ];

    private static SeasonTournamentPrizes Ladder(string season, params (int Points, Reward Reward)[] rungs) =>
        new(
            season,
            [
                .. rungs.Select(rung => new TournamentPrizeTier(
                    rung.Points,
                    rung.Reward.Icon,
                    [
                        new TournamentPrize(
                            $"{season}_{rung.Points}",
                            Refundable: rung.Reward.Icon == PrizeIcon.Skin,
                            [rung.Reward.Content]
                        ),
                    ]
                )),
            ]
        );

    private static Reward Coins(int amount) => new(PrizeIcon.Coins, new() { Coins = amount });

    private static Reward Spins(int amount) => new(PrizeIcon.Spin, new() { FreeSpins = amount });

    private static Reward Skin(string look) =>
        new(PrizeIcon.Skin, new() { SkinIDs = [SkinIds.Of(look, CarID.formula)] });

    private sealed record Reward(PrizeIcon Icon, IAPContent Content);
}
