namespace Axleball.Game;

/// <summary>Thanks the player for watching a break: with coins and, if there is room for both, a ticket and energy.</summary>
public sealed class VideoRewardDialog : Dialog<VideoRewardDialog>
{
    /// <summary>What closing the dialog pays, whatever it shows.</summary>
    public const int Coins = 10;

    /// <inheritdoc cref="Coins"/>
    public const int Energy = 10;

    private Action? OnClickClose;
    private bool _hasPaid;

    /// <summary>The layout with coins, ticket and energy.</summary>
    public required Node content { get; init; }

    public required Node contentGoldOnly { get; init; }

    public required Label coinText { get; init; }

    /// <summary>The amount in <see cref="contentGoldOnly"/>.</summary>
    public required Label coinText2 { get; init; }

    public required Label energyText { get; init; }

    /// <summary>Where the coins fly from.</summary>
    public required Node coinImage { get; init; }

    /// <summary>Where the ticket flies from.</summary>
    public required Node ticketImage { get; init; }

    public bool WillGiveTickets() =>
        !TicketManager.Instance.HasMaxTickets() && !ResourceManager.Instance.HasMaxEnergy();

    /// <param name="onClickClose">If given, it is up to this to close the dialog.</param>
    public void Show(int coinAmount, int energyAmount, Action? onClickClose = null)
    {
        OnClickClose = onClickClose;
        content.Active = WillGiveTickets();
        contentGoldOnly.Active = !content.Active;
        coinText.Text = coinText2.Text = "+" + Amounts.Write(coinAmount);
        energyText.Text = "+" + Amounts.Write(energyAmount);
        DialogManager.Instance.QueueDialog(this);
    }

    public void OnClickedClose()
    {
        (OnClickClose ?? DialogManager.Instance.CloseDialog)();
        if (_hasPaid)
            return;
        _hasPaid = true;

        var save = GameManager.Instance.PlayerData;
        CoinCountUpdater.CoinsAddedFrom((content.Active ? coinImage : contentGoldOnly).Position);
        save.coins = Saturating.Add(save.coins, Coins);
        if (!WillGiveTickets())
            return;
        TicketCountUpdater.TicketsAddedFrom(ticketImage.Position);
        save.tickets = Saturating.Add(save.tickets, 1);
        ResourceManager.Instance.GiveRawEnergy(Energy, "Interstitial");
    }

    public override void CloseDialogWithBackButton() => OnClickedClose();

    public override void TestDialog() => Show(100, 25, DialogManager.Instance.CloseDialog);

    protected override IEnumerator<Wait> ShowRoutine()
    {
        var items = Node.FindAllInChildren<AnimatedDialogItemElement>();
        foreach (var item in items)
            item.Node.Active = false;
        yield return Wait.For(base.ShowRoutine());
        foreach (var item in items)
        {
            item.Node.Active = true;
            if (item.GetShowRoutine() is { } entrance)
                yield return Wait.For(entrance);
        }
    }
}
