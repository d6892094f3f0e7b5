namespace Axleball.Game;

/// <summary>One line of a points dialog: where the points came from, and how many.</summary>
public sealed class PrizePointItem : Component
{
    public required Label PointTitle { get; init; }

    public required Label PointAmount { get; init; }

    public void SetTexts(string title, string amount) => (PointTitle.Text, PointAmount.Text) = (title, amount);
}
