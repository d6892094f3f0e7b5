namespace Axleball.Game;

/// <summary>One row of the season's leaderboard: place, name and score, on a highlight for the player's.</summary>
public sealed class LeaderboardUIItem : Component
{
    public required Label PlacementText { get; init; }

    public required Label NameText { get; init; }

    public required Label ScoreText { get; init; }

    public required Image BG { get; init; }

    public void SetTexts(string placement, string name, string score, bool highlighted)
    {
        (PlacementText.Text, NameText.Text, ScoreText.Text) = (placement, name, score);
        BG.Enabled = highlighted;
    }
}
