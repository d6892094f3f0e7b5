namespace Axleball.Game;

/// <summary>
/// The buttons of the streak's end screens. Both go back to the tournament's menu, which settles the round; replay
/// then plays the next round at once, on the usual terms.
/// </summary>
public sealed class MatchEndActions : Component
{
    private bool _leaving;

    public void Continue() => Leave(playNext: false);

    public void Replay() => Leave(playNext: true);

    private void Leave(bool playNext)
    {
        if (_leaving)
            return;
        _leaving = true;
        LeagueManager.PlayOnArrival = playNext;
        SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);
    }
}
