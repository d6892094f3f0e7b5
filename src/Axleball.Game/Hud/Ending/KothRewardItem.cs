namespace Axleball.Game;

/// <summary>One card of the challenge's reward popup.</summary>
public sealed class KothRewardItem : Component
{
    public required Label Amount { get; init; }

    public required Image SmallIcon { get; init; }

    /// <summary>Has a <see cref="FlashWhite"/> on or below it.</summary>
    public required Image Picture { get; init; }

    /// <param name="amount">Written after a times sign, as the prize machine writes its counts, which capitals keep.</param>
    public void Show(Sprite picture, Sprite smallIcon, int amount)
    {
        (Picture.Sprite, SmallIcon.Sprite, Amount.Text) = (picture, smallIcon, $"×{Amounts.Write(amount)}");
        Picture.SetNativeSize();
        SmallIcon.SetNativeSize();
    }

    public void Flash() => Picture.Node.GetInChildren<FlashWhite>().Flash();
}
