namespace Axleball.Game;

// Pause and resume, by the pause button.
public partial class MatchScene
{
    /// <summary>The pause button is also the back key: with a dialog up, such as the forfeit's, it answers that first.</summary>
    public void PauseUnpause()
    {
        if (DialogManager.Instance.CloseDialogWithBackButton())
            return;
        if (_matchState == MatchState.Paused)
            UnPause();
        else if (_matchState == MatchState.OnGoing)
            Pause();
    }

    public virtual void Pause()
    {
        _matchState = MatchState.Paused;
        Time.Scale = 0;
        SportsEventManager.AddSportsEvent(HVGameEvents.PauseGame);
    }

    /// <summary>Resumes at full speed, and with the full physics step that a goal's slow motion may have cut short.</summary>
    public virtual void UnPause()
    {
        _matchState = MatchState.OnGoing;
        Time.Scale = 1;
        Time.PhysicsStep = GlobalConstants.FixedDeltaTime;
        SportsEventManager.AddSportsEvent(HVGameEvents.UnpauseGame);
    }
}
