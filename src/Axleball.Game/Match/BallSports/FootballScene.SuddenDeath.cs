/*
 * Fires extra balls from the cannon once a round has lasted long enough. Each frame,
 * UpdateSuddenDeath compares gameTime with the due time and starts a routine that queues balls
 * while suddenDeathStarted holds. Reaching the ball limit clears that flag; once fewer are live,
 * the routine starts afresh, lead-in included. ResetRoundClock clears both flags for the next
 * round.
 */
namespace Axleball.Game;

// When a round drags on, the cannon fires more and more balls.
public partial class FootballScene
{
    private const float SuddenDeathDue = 12;
    private const float AlarmDelay = 3;
    private const float LeadIn = 5;
    private const float HurriedBallInterval = 0.8f;

    /// <summary>Game seconds between two sudden-death balls.</summary>
    public float SuddenDeathBallInterval = 1;

    /// <summary>The cannon rests while this many are in play.</summary>
    public int maxNumberOfSuddenDeathBalls = 10;

    private bool suddenDeathStarted;
    private bool suddenDeathAlarmStarted;
    private Routine? _suddenDeathRoutine;

    public void SuddenDeathImmediately() => Counter.useSuddenDeath = Counter.suddenDeathNow = true;

    /// <summary>Ends sudden death and takes its balls away.</summary>
    public void CleanOldBalls()
    {
        // Stopped first, so that it cannot queue another ball after the clearing below.
        _suddenDeathRoutine?.Stop();
        _scoreCounter?.Launcher?.ClearQueue();
        _scoreCounter?.DestroySuddenDeathBalls();
    }

    private void UpdateSuddenDeath()
    {
        var counter = Counter;
        if (!counter.useSuddenDeath)
            return;
        if (counter.LiveSuddenDeathBalls >= maxNumberOfSuddenDeathBalls)
        {
            suddenDeathStarted = false;
            return;
        }
        if (counter.Launcher is not { } cannon)
            return;

        // In an ordinary match the routine starts just after 12 s, the alarm sounds after 12 + 3 =
        // 15 s and the first balls come at about 12 + 5 = 17 s.
        var due =
            counter.suddenDeathNow ? 0
            : Settings.gameMode == GameMode.FootballMission ? Settings.suddenDeathTime
            : SuddenDeathDue;
        if (!suddenDeathStarted && (counter.suddenDeathNow || gameTime > due))
            StartSuddenDeath(counter, cannon);
        if (!suddenDeathAlarmStarted && gameTime > due + AlarmDelay)
        {
            // Set even when the cannon is inactive, so the alarm is then skipped for the round,
            // not postponed.
            suddenDeathAlarmStarted = true;
            if (cannon.Node.Active)
                AudioManager.Instance.FXPlayOneShot("Sudden_Death_Counter", playInMenu: false);
        }
    }

    private void StartSuddenDeath(ScoreCounter counter, BallLauncher cannon)
    {
        if (counter.suddenDeathNow)
        {
            cannon.SpeedUpSuddenDeath();
            SuddenDeathBallInterval = HurriedBallInterval;
        }
        suddenDeathStarted = true;
        // An old routine may still be waiting when the flag turns true again; left alone, it would
        // fire alongside the new one.
        _suddenDeathRoutine?.Stop();
        _suddenDeathRoutine = StartRoutine(SpawnSuddenDeathBalls(counter, cannon));
    }

    private IEnumerator<Wait> SpawnSuddenDeathBalls(ScoreCounter counter, BallLauncher cannon)
    {
        cannon.StartDelayedSuddenDeath(LeadIn);
        yield return Wait.Seconds(LeadIn);
        // Together with the loop's first pass, this queues two balls at once after the lead-in.
        if (suddenDeathStarted)
            counter.QueueSuddenDeathBall();
        while (suddenDeathStarted)
        {
            counter.QueueSuddenDeathBall();
            yield return Wait.Seconds(SuddenDeathBallInterval);
        }
    }
}
