namespace Axleball.Game;

/// <summary>The offer of the points booster: so much more of every tournament's points, for so many minutes.</summary>
public sealed class BoosterPointsDialog : BoosterOfferDialog<BoosterPointsDialog>
{
    protected override Boosters Booster => Boosters.Points;

    /// <summary>The booster's gain in whole percent: 25 for a multiplier of 1.25.</summary>
    public static int Percent => (int)MathF.Round(Tuning.PointBoosterMultiplier * 100 - 100, 3);

    public override void Show(int minutes)
    {
        Title.Text = Texts.GetFormattedString("get_x_percent_more_points", Amounts.Write(Percent));
        Description.Text = Texts.GetFormattedString(
            "watch_video_get_bonus_points_for_x_minutes",
            Amounts.Write(minutes)
        );
        Offer();
    }
}
