/*
 * Keeps the season's win and trophy labels in step with TournamentRankManager. Events only prompt
 * a refresh: UpdateCounters reads both totals afresh and starts one roll per label. Between
 * HoldCounters and ResumeCounters other events are ignored, and resuming catches up in a single
 * roll.
 */
namespace Axleball.Game;

/// <summary>
/// The player's wins and trophies of the season. They roll to new values, and hold still while a points dialog is
/// about to tell of them.
/// </summary>
public sealed class TournamentInfoUI : Component, IHVEventObserver
{
    private const float RollSeconds = 0.8f;

    public required Label PlayerWins { get; init; }

    public required Label PlayerTrophies { get; init; }

    /// <summary>Laid out for a rank; nothing writes it.</summary>
    public Label? PlayerRank { get; init; }

    public required Curve SimpleBounce { get; init; }

    /// <summary>
    /// The totals last rolled towards, not what the labels show in mid-roll. They start at 0, so
    /// the first roll counts up from there.
    /// </summary>
    private int oldPlayerWins;
    private int oldPlayerTrophies;
    private bool holdCounters;
    private Routine? _trophiesRoll;
    private Routine? _winsRoll;

    public string ObserverId() => "TournamentInfoUI";

    /// <summary>Opens the outfit of the player's power-soccer car.</summary>
    public void OnClickSkinSelection() =>
        DialogManager.Instance.GetDialog<CustomizeSkinDialog>()?.Show(CarID.formula, isPlayer1: true);

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsEvents.HoldCounters))
            holdCounters = true;
        else if (e.Is(SportsEvents.ResumeCounters))
        {
            // Updates dropped during the hold lose nothing, since the totals are read anew here.
            holdCounters = false;
            UpdateCounters();
        }
        else if (!holdCounters)
            UpdateCounters();
    }

    protected override void OnEnable()
    {
        SportsEventManager.AddObserver(this, SportsTournamentEvents.RankPointsUpdated);
        SportsEventManager.AddObserver(this, SportsTournamentEvents.TournamentTrophiesUpdated);
        SportsEventManager.AddObserver(this, SportsTournamentEvents.TournamentRoundWinsUpdated);
        SportsEventManager.AddObserver(this, SportsEvents.HoldCounters);
        SportsEventManager.AddObserver(this, SportsEvents.ResumeCounters);
        UpdateCounters();
    }

    protected override void OnDisable() => SportsEventManager.RemoveObserver(this);

    private void UpdateCounters()
    {
        var ranks = TournamentRankManager.Instance;
        var (trophies, wins) = (ranks.GetSeasonTrophies(), ranks.GetSeasonWins());
        // A roll still running would write to the same label as its successor.
        _trophiesRoll?.Stop();
        _winsRoll?.Stop();
        _trophiesRoll = StartRoutine(Roll(PlayerTrophies, oldPlayerTrophies, trophies));
        _winsRoll = StartRoutine(Roll(PlayerWins, oldPlayerWins, wins));
        (oldPlayerTrophies, oldPlayerWins) = (trophies, wins);
    }

    private IEnumerator<Wait> Roll(Label label, int from, int to)
    {
        var time = 0f;
        while (true)
        {
            time += Time.Delta;
            // Leaving before the curve is read keeps its argument below 1.
            if (time >= RollSeconds)
                break;
            // From 10 to 20, a curve value of 0.58 gives 15.8, which the cast cuts to 15.
            label.Text = Amounts.Write((int)(from + (to - from) * SimpleBounce.Evaluate(time / RollSeconds)));
            yield return Wait.Frame;
        }
        // Lands on the exact total, whatever the curve's last value was.
        label.Text = Amounts.Write(to);
    }
}
