namespace Axleball.Content;

/// <summary>The prizes of every season. Keep a past season listed, so that those who played it get what they reached.</summary>
public static class SeasonLadders
{
    /// <summary>The season after the first, for the remote settings to name when it begins.</summary>
    public const string SecondSeason = "season10";

    /// <summary>
    /// A tournament won outright brings 2040 points: the first skin takes about one and a half, the last about eight.
    /// The prize bar places each tier by its points, so the rungs stand about evenly apart.
    /// </summary>
    public static IReadOnlyList<SeasonTournamentPrizes> All { get; } =
    [
        Ladder(
            TournamentSeasonManager.DefaultSeason,
            (1500, Coins(200)),
            (3000, Skin("Chequered")),
            (5000, Spins(2)),
            (7000, Coins(600)),
            (9000, Skin("Neon")),
            (11_000, Spins(4)),
            (13_500, Coins(1500)),
            (16_000, Skin("Champion").Grand())
        ),
        // Shorter, with the neon look first and a richer top: the champion's look and coins together.
        Ladder(
            SecondSeason,
            (1500, Coins(200)),
            (3000, Spins(2)),
            (4500, Skin("Neon")),
            (6500, Coins(600)),
            (8500, Spins(3)),
            (10_500, Skin("Chequered")),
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
