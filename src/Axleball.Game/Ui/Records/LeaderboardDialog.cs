namespace Axleball.Game;

/// <summary>The best result ever on each daily challenge, as the save keeps them.</summary>
public sealed class LeaderboardDialog : Dialog<LeaderboardDialog>
{
    /// <summary>In the order of the challenges' ids.</summary>
    public required IReadOnlyList<Row> Rows { get; init; }

    public void Show()
    {
        var game = GameManager.Instance;
        foreach (var (row, challenge) in Rows.Zip(game.kothChallengeManager.kothChallenges))
        {
            var best = game.PlayerData.kothHighScores.GetValueOrDefault(challenge.id, DailyKothChallenge.NoResult);
            row.Name.Text = challenge.Name;
            row.Score.Text = challenge.ResultText(best);
            foreach (var (index, star) in row.Stars.Index())
                star.Active = index < challenge.getStars(best);
        }
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show();

    /// <summary>One challenge's line.</summary>
    public sealed record Row(Label Name, Label Score, Node[] Stars);
}
