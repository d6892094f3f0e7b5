namespace Axleball.Game;

/// <summary>A part of the streak's end screens that shows its victory or its defeat variant, for its side.</summary>
public abstract class VictoryDefeatElement : Component
{
    public enum MatchResult
    {
        Victory = 0,
        Defeat = 1,
    }

    public PlayerType _player { get; init; } = PlayerType.Player1;

    public MatchResult _matchResult { get; private set; } = MatchResult.Defeat;

    /// <summary>Victory only for player 1's side after a won match; every other case reads as a defeat.</summary>
    public void InitElement()
    {
        _matchResult =
            GameManager.Instance.PlayerData.pendingTournamentMatchResult == (int)TournamentMatchResult.P1Won
            && _player == PlayerType.Player1
                ? MatchResult.Victory
                : MatchResult.Defeat;
        UpdateElement();
    }

    public abstract void UpdateElement();

    protected override void OnStart() => InitElement();

    protected T Pick<T>(T victory, T defeat) => _matchResult == MatchResult.Victory ? victory : defeat;
}
