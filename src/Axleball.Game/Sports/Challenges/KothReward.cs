namespace Axleball.Game;

/// <summary>One star's reward.</summary>
/// <param name="Car">The id of the car that upgrade points go to.</param>
public sealed record KothReward(KothRewardKind Kind, int Amount, int Car = 0)
{
    public const int MostUpgradePoints = 3;

    public static KothReward Coins { get; } = new(KothRewardKind.Coins, 75);

    public static KothReward Tickets { get; } = new(KothRewardKind.Tickets, 2);

    /// <summary>Points for the car that was driven, or else for another; tickets when no car has a use for any.</summary>
    public static KothReward DrawUpgradePoints()
    {
        var game = GameManager.Instance;
        var driven = game.matchSettings.p1Car;
        if (driven > 0 && game.MissingUpgradePointsForCar(driven) is var missing and > 0)
            return new(KothRewardKind.UpgradePoints, Math.Min(missing, MostUpgradePoints), driven);
        var other = game.GetCharIdForUpgrades(MostUpgradePoints, out var points);
        return other > 0 ? new(KothRewardKind.UpgradePoints, points, other) : Tickets;
    }

    public void Grant()
    {
        var save = GameManager.Instance.PlayerData;
        switch (Kind)
        {
            case KothRewardKind.Coins:
                save.coins = Saturating.Add(save.coins, Amount);
                save.kothCoins = true;
                GameManager.Instance.AddCoins(Amount);
                break;
            case KothRewardKind.Tickets:
                save.tickets = Saturating.Add(save.tickets, Amount);
                save.kothTickets = true;
                break;
            case KothRewardKind.UpgradePoints:
                save.characterUpgradePoints.Increase(Car - 1, Amount);
                save.kothUpgradePoints = true;
                break;
        }
    }
}
