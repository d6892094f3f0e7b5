namespace Axleball.Game;

/// <summary>Lays out the rewards that a challenge's new stars have won, and grants them when they are confirmed.</summary>
public sealed class KothRewardPopupScript : Component
{
    // Their children are the places of that many items.
    public required Node Layout1Item { get; init; }
    public required Node Layout2Items { get; init; }
    public required Node Layout3Items { get; init; }

    public required KothRewardItem Item1 { get; init; }
    public required KothRewardItem Item2 { get; init; }
    public required KothRewardItem Item3 { get; init; }

    public required Sprite Gold { get; init; }
    public required Sprite Tickets { get; init; }
    public required Sprite SmallGold { get; init; }
    public required Sprite SmallTickets { get; init; }
    public required Sprite SmallUpgrade { get; init; }

    /// <summary>Promises tomorrow's challenge, which takes a clock that can be trusted.</summary>
    public required Label kothText { get; init; }

    /// <summary>Hidden when the popup opens; has a <see cref="FlashWhite"/> on or below it.</summary>
    public required Image Trophy { get; init; }

    private static GameManager Game => GameManager.Instance;

    private KothRewardItem[] Items => [Item1, Item2, Item3];

    public void OnClickOK()
    {
        Node.Active = false;
        // The popup's items have shown each reward, the car that gets the points among them: nothing more announces it.
        Game.kothChallengeManager.GrantWaitingRewards();
        Game.SaveGame();
    }

    public void Flash()
    {
        foreach (var item in Items.Where(item => item.Node.IsActiveOnStage))
            item.Flash();
    }

    public void FlashTrophy()
    {
        if (Trophy.Node.IsActiveOnStage)
            Trophy.Node.GetInChildren<FlashWhite>().Flash();
    }

    public override void Check(Findings findings) =>
        findings.Require(
            Trophy.Node.FindInChildren<FlashWhite>() is not null,
            "the trophy has no FlashWhite on or below it"
        );

    protected override void OnEnable()
    {
        var waiting = Game.kothChallengeManager.WaitingRewards();
        var layout = waiting.Count switch
        {
            1 => Layout1Item,
            2 => Layout2Items,
            _ => Layout3Items,
        };
        foreach (var (slot, item) in Items.Index())
        {
            item.Node.Active = waiting.Count > 0;
            if (waiting.Count == 0)
                continue;
            item.Node.SetParent(layout.Children[slot], keepWorldPose: false);
            var reward = Rng.Pick(waiting);
            waiting.Remove(reward);
            SetItem(item, reward);
        }
        kothText.Node.Active = Game.isOnline;
        Trophy.Node.Active = false;
    }

    private void SetItem(KothRewardItem item, KothReward reward)
    {
        var (picture, icon) = reward.Kind switch
        {
            KothRewardKind.Coins => (Gold, SmallGold),
            KothRewardKind.Tickets => (Tickets, SmallTickets),
            _ => (CarList.PortraitOf(reward.Car, blue: true), SmallUpgrade),
        };
        item.Show(picture, icon, reward.Amount);
    }
}
