namespace Axleball.Game;

/// <summary>News of coins received: the amount over a pile that grows with it.</summary>
public sealed class CoinsPurchasedDialog : ContentReceivedDialog<CoinsPurchasedDialog>
{
    public delegate void ClickCloseDelegate();

    public required Label coinText { get; init; }

    public required Image coinImage { get; init; }

    /// <summary>A pile for each threshold of <see cref="spriteCoinAmount"/>, in the same order.</summary>
    public IReadOnlyList<Sprite>? coinAmountSprites { get; init; }

    /// <summary>The largest amount that each pile of <see cref="coinAmountSprites"/> shows, rising.</summary>
    public IReadOnlyList<int>? spriteCoinAmount { get; init; }

    public required Button _closeButton { get; init; }

    /// <summary>Runs as the dialog is closed, by its button or the back key.</summary>
    public ClickCloseDelegate? OnClickClose { get; private set; }

    protected override bool RevealsHiddenElements => false;

    public void Show(int amount)
    {
        coinText.Text = "+" + Amounts.Write(amount);
        if (GetSpriteForCoins(amount) is { } pile)
            coinImage.Sprite = pile;
        DialogManager.Instance.QueueDialog(this);
    }

    public void Show(int amount, ClickCloseDelegate onClose)
    {
        OnClickClose = onClose;
        Show(amount);
    }

    /// <summary>The pile of the first threshold that reaches the amount, or the last pile; none if the lists do not match.</summary>
    public Sprite? GetSpriteForCoins(int amount)
    {
        if (
            coinAmountSprites is not { Count: > 0 } sprites
            || spriteCoinAmount is not { } thresholds
            || thresholds.Count != sprites.Count
        )
            return null;
        for (var i = 0; i < thresholds.Count; i++)
            if (thresholds[i] >= amount)
                return sprites[i];
        return sprites[^1];
    }

    public void OnClickedClose()
    {
        OnClickClose?.Invoke();
        DialogManager.Instance.CloseDialog();
    }

    public override void CloseDialogWithBackButton() => OnClickedClose();

    public override void TestDialog() => Show(100, DialogManager.Instance.CloseDialog);
}
