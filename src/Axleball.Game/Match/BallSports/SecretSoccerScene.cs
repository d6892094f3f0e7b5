namespace Axleball.Game;

/// <summary>
/// Another controller for power soccer, for a layout that asks for it: a goal halves the speed until play resumes,
/// and a player's extra cars all answer to that player.
/// </summary>
public sealed class SecretSoccerScene : FootballScene
{
    private const float GoalTimeScale = 0.5f;

    protected override float EndRecordingTail => 0.25f;

    protected override bool ComputerDrivesExtraCars => false;

    public override void Retry()
    {
        Game.gameStarted = true;
        base.Retry();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the usual match scene stays paused by itself when the curtain has opened.
        SceneController.Instance.Pause();
    }

    protected override void AnnounceNextRound()
    {
        RecordingManager.Instance.LateStopRecording(RecordingTail);
        AnnounceGameStarted();
    }

    protected override void SlowDownForGoal() => Time.Scale = GoalTimeScale;

    /// <summary>The bracket is not told.</summary>
    protected override void RecordTournamentResult() { }
}
