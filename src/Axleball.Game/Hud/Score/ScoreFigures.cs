namespace Axleball.Game;

/// <summary>The score in figures between the two rows of stars, shown while both sides have a row.</summary>
public sealed class ScoreFigures : Component
{
    private (int, int)? _shown;

    public required Node Badge { get; init; }

    public required Label Label { get; init; }

    /// <summary>Challenges without an opponent hide it.</summary>
    public required Node RedRow { get; init; }

    protected override void OnLateFrame()
    {
        Badge.Active = RedRow.Active;
        var score = (GameManager.Instance.footballScore1, GameManager.Instance.footballScore2);
        if (score != _shown)
            Label.Text = $"{score.footballScore1} : {score.footballScore2}";
        _shown = score;
    }
}
