namespace Axleball.Game;

// The game without a ball, in which a round ends on a hit to the head, and its countdown to sudden death.
public abstract partial class BaseScene
{
    protected readonly List<Node> _aiHelmetsHit = [];
    protected bool _helmet1Hit;
    protected bool _helmet2Hit;

    /// <summary>The round's winner by time is declared in its last second before <see cref="_missionEndTime"/>.</summary>
    protected bool _missionTimerEnabled;
    protected float _missionEndTime;

    private float _suddenDeathTimer;
    private int _itemsCollected;

    /// <summary>Records a hit, for the next frame to decide.</summary>
    public virtual void HelmetHit(int player, bool ai, Node helmet)
    {
        helmetHitEffect?.Instantiate(helmet.Position);
        _helmet1Hit |= player == 1;
        _helmet2Hit |= player == 2;
        if (ai)
            _aiHelmetsHit.Add(helmet);
    }

    /// <summary>Counts an item for player 1, who wins with enough of them if the round's rules say so.</summary>
    public void ItemCollected()
    {
        _itemsCollected++;
        if (_roundSettings is not { winByCollectingItems: true })
            return;
        var won = _itemsCollected >= _roundSettings.itemsToCollect;
        PlayerScored.Raise(1, _itemsCollected, won);
        if (won)
            EndRound(gameOver: true);
    }

    /// <summary>Runs the countdown, and returns the hazards that are due.</summary>
    protected virtual List<SuddenDeathType>? HandleSuddenDeath()
    {
        if (_roundSettings is not { suddenDeathEnabled: true } || roundOver)
            return null;
        if (Debug.isDebugBuild && Game.suddenDeathDisabledInDebug)
            return null;
        var before = WholeSeconds(_suddenDeathTimer);
        _suddenDeathTimer -= Time.Delta;
        var after = WholeSeconds(_suddenDeathTimer);
        if (after != before)
            SuddenDeathTimerTick.Raise(after);
        return LiveArena.TryActivateSuddenDeath(_suddenDeathTimer);
    }

    protected void ForgetHits()
    {
        _helmet1Hit = _helmet2Hit = false;
        _aiHelmetsHit.Clear();
    }

    private static int WholeSeconds(float seconds) => (int)MathF.Floor(seconds);

    private void UpdateClassic()
    {
        HandleHits();
        ForgetHits();
        if (Time.Scale != 0)
        {
            UpdateBgScreen(Time.RealDelta);
            RunRoundClock();
        }
        HandleSuddenDeath();
    }

    private void RunRoundClock()
    {
        var before = WholeSeconds(_missionEndTime - _gameTimer);
        _gameTimer += Time.Delta;
        var after = WholeSeconds(_missionEndTime - _gameTimer);
        if (!_missionTimerEnabled || after == before)
            return;
        MissionTimerTick.Raise(after);
        if (after >= 1 || roundOver || _roundSettings is not { playerToWinByTime: (1 or 2) and var winner })
            return;
        PlayerScored.Raise(winner, 0, true);
        EndRound(gameOver: true);
    }

    private void StartSuddenDeathCountdown(RoundSettings round)
    {
        _suddenDeathTimer =
            Debug.isDebugBuild && Game.overrideSuddenDeathTimeInDebug ? Game.suddenDeathTime
            : round.overrideSuddenDeathTime ? round.suddenDeathTime
            : LiveArena.overrideSuddenDeathTime ? LiveArena.suddenDeathTime
            : Game.suddenDeathTime;
        // Not the timer: the round's own figure is high enough to make the HUD hide its countdown.
        SuddenDeathTimerTick.Raise((int)round.suddenDeathTime);
    }
}
