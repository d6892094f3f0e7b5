namespace Axleball.Content;

/// <summary>The prizes of every season. Keep a past season listed, so that those who played it get what they reached.</summary>
public static class SeasonLadders
{
    /// <summary>The season after the first, for the remote settings to name when it begins.</summary>
    public const string SecondSeason = "season10";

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
            (16_000, Skin("Champion").Grand())
        ),
        // Shorter, with the neon look first and a richer top: the chequered look and coins together.
        Ladder(
            SecondSeason,
            (150, Coins(150)),
            (600, Spins(2)),
            (1500, Skin("Neon")),
            (3000, Coins(500)),
            (4500, Spins(3)),
            (7000, Skin("Chequered")),
            (10_000, Coins(1500)),
            (14_000, Skin("Champion", bonusCoins: 2500).Grand())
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
                            Refundable: rung.Reward.Content.SkinIDs.Count > 0,
                            [rung.Reward.Content]
                        ),
                    ]
                )
                {
                    CustomIconName = rung.Reward.Icon == PrizeIcon.Custom ? PrizeIconArt.GrandPrize : "",
                }),
            ]
        );

    private static Reward Coins(int amount) => new(PrizeIcon.Coins, new() { Coins = amount });

    private static Reward Spins(int amount) => new(PrizeIcon.Spin, new() { FreeSpins = amount });

    private static Reward Skin(string look, int bonusCoins = 0) =>
        new(PrizeIcon.Skin, new() { SkinIDs = [SkinIds.Of(look, CarID.formula)], Coins = bonusCoins });

    private sealed record Reward(PrizeIcon Icon, IAPContent Content)
    {
        /// <summary>The season's top prize, under the cup.</summary>
        public Reward Grand() => this with { Icon = PrizeIcon.Custom };
    }
}
