namespace Axleball.Game;

/// <summary>The weekly sale of earlier versions, which is no longer offered. Its popup lies with the popups.</summary>
public sealed partial class SaleIAP
{
    private const int Positions = 2;

    private static readonly DayOfWeek[] SaleDays = [DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday];

    public int popUpPosition = Debug.isDebugBuild ? 0 : Rng.Range(0, Positions);

    /// <summary>1 is Sunday. In a development build the sale is always today.</summary>
    public int dayOfTheWeek = 1 + (int)(Debug.isDebugBuild ? App.LocalNow.DayOfWeek : Rng.Pick(SaleDays));
    public bool bought;
    public int timesShown;
}
