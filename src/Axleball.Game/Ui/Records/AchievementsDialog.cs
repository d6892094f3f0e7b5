namespace Axleball.Game;

/// <summary>The achievements, and how far the player has got with each.</summary>
public sealed class AchievementsDialog : Dialog<AchievementsDialog>
{
    public required IReadOnlyList<Row> Rows { get; init; }

    public void Show()
    {
        foreach (var row in Rows)
        {
            var percent = row.Achievement.Percent;
            row.Bar.FillAmount = percent / 100f;
            row.Percent.Text = Amounts.Percent(percent, "0");
            row.Completed.Active = percent == 100;
        }
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show();

    /// <summary>The parts of one achievement's line that show its progress.</summary>
    public sealed record Row(
        SportsAchievementManager.Achievement Achievement,
        Image Bar,
        Label Percent,
        Node Completed
    );
}
