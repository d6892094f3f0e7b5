namespace Axleball.Game;

/// <summary>A row of stars that lights one more for every ball that enters one side's goal.</summary>
public sealed class ScoreController : Component
{
    private Star[] _stars = [];
    private int _currentScore;

    /// <summary>The owner of the goal whose entries it counts: player 2's goal counts player 1's goals.</summary>
    public required PlayerType Player { get; init; }

    /// <summary>Lights the stars from the last one backwards.</summary>
    public bool FlipOrder { get; init; }

    public int CurrentScore => _currentScore;

    public void ResetScore()
    {
        foreach (var star in _stars)
            star.EnableStar(false);
    }

    public void SetScore(int currentScore)
    {
        var index = FlipOrder ? _stars.Length - currentScore : currentScore - 1;
        if (index >= 0 && index < _stars.Length)
            _stars[index].EnableStar(true);
    }

    protected override void OnEnable() => Goal.OnGoalEvent.Set(OnScoreEvent, true);

    protected override void OnDisable() => Goal.OnGoalEvent.Set(OnScoreEvent, false);

    protected override void OnStart()
    {
        _stars = [.. Node.FindAllInChildren<Star>()];
        ResetScore();
    }

    private void OnScoreEvent(PlayerType owner)
    {
        if (owner != Player)
            return;
        _currentScore++;
        SetScore(_currentScore);
    }
}
