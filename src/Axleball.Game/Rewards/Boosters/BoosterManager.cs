namespace Axleball.Game;

/// <summary>
/// The tournament's timed bonuses, switched on by watching an advert. One runs at a time, they share a cool-down, and
/// they are offered in turn. A run is read from the save record in every frame, so it outlasts a restart.
/// </summary>
public sealed class BoosterManager : SingletonBase<BoosterManager>, IHVEventObserver
{
    /// <summary>The save record's keys, by <see cref="Boosters"/> value.</summary>
    private static readonly string[] Keys = Enum.GetNames<Boosters>();
    private static readonly Boosters[] Kinds = [Boosters.Energy, Boosters.Points];

    private readonly PriorityQueue<Boosters, (DateTime LastUsed, Boosters Kind)> _order = new();
    private bool init;
    private Boosters currentBooster;
    private Boosters lastActiveBooster;
    private DateTime boosterEnds;
    private int currentBoosterMaxTime;

    /// <summary>The booster last announced as available.</summary>
    public Boosters LastPossibleBooster { get; private set; }

    /// <summary>Whether the booster panel may open an offer by itself.</summary>
    public bool showBoosterPopup { get; set; } = true;

    public string ObserverId => "AdManager";

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    private static AdData Tuning => HVDatabase.Instance.AdData;

    public IEnumerator<Wait> Init()
    {
        foreach (var key in Keys)
        {
            // Points has waited longest, and so is offered first.
            Save.BoosterTimes.TryAdd(key, DateTime.MinValue.AddYears(key == nameof(Boosters.Points) ? 0 : 1));
            Save.SportsStatistics.BoostersGained.TryAdd(key, 0);
            Save.ActiveBoosters.TryAdd(key, 0);
        }
        SportsEventManager.AddObserver(this, SportsAdEvents.BoosterTryToActivate);
        yield return Wait.Frame;
        init = true;
    }

    public Boosters GetActiveBooster() => init ? currentBooster : Boosters.None;

    public bool IsBoosterActive(Boosters booster) => GetActiveBooster() == booster;

    public int GetActiveBoosterMaxTimeInSeconds() => currentBoosterMaxTime;

    /// <summary>-1 while none runs.</summary>
    public int SecondsToActiveBoosterEnd() => IsBoosterActive(Boosters.None) ? -1 : SecondsToBoosterEnd(currentBooster);

    /// <summary>Never more than the run's length, wherever the clock stands.</summary>
    public int SecondsToBoosterEnd(Boosters booster) =>
        lastActiveBooster == Boosters.None
            ? -1
            : Math.Min(
                int.CreateSaturating((boosterEnds - GameManager.GetServerUtcTime()).TotalSeconds),
                currentBoosterMaxTime
            );

    /// <summary>The booster to offer now, if any.</summary>
    public Boosters GetNextPossibleBooster()
    {
        if (!TimeManager.Instance.IsOnline || TournamentRankManager.Instance.GetLifetimeWins() < 1)
            return Boosters.None;
        var next = GetBoosterPriority().Dequeue();
        return CanActivateBooster(next) ? next : Boosters.None;
    }

    /// <summary>The boosters, with the one that was used longest ago first.</summary>
    public PriorityQueue<Boosters, (DateTime LastUsed, Boosters Kind)> GetBoosterPriority()
    {
        _order.Clear();
        foreach (var booster in Kinds)
            _order.Enqueue(booster, (LastActivation(booster), booster));
        return _order;
    }

    /// <summary>The cool-down counts from the latest activation of any booster.</summary>
    public bool CanActivateBooster(Boosters booster)
    {
        if (!TimeManager.Instance.IsOnline)
            return false;
        var now = GameManager.GetServerUtcTime();
        foreach (var activation in Save.BoosterTimes.Values)
            if ((now - activation).TotalMinutes < Tuning.BoosterCooldown)
                return false;
        return true;
    }

    public void ActivateBoosterNow(Boosters booster)
    {
        var key = Keys[(int)booster];
        Save.BoosterTimes[key] = GameManager.GetServerUtcTime();
        Save.ActiveBoosters[key] = Tuning.BoosterDuration;
        TimeRun(booster, Tuning.BoosterDuration);
        SportsEventManager.AddSportsEvent(SportsAdEvents.BoosterActivated, booster);
        ActivateBooster(booster);
        Save.SportsStatistics.BoostersGained.Increase(key, 1);
        GameManager.Instance.SaveGame();
    }

    /// <summary>What a booster does at the moment it starts.</summary>
    public void ActivateBooster(Boosters booster)
    {
        if (booster != Boosters.Energy)
            return;
        var seconds = (long)(GameManager.GetServerUtcTime() - Save.lastEnergyGiven).TotalSeconds;
        Save.lastEnergyGiven += TimeSpan.FromSeconds(seconds / 2);
    }

    public bool ShouldShowBoosterPopup(Boosters booster) =>
        showBoosterPopup && IsBoosterActive(Boosters.None) && booster != Boosters.None;

    public void ShowBoosterPopups(bool show) => showBoosterPopup = show;

    /// <summary>Opens the offer of a booster.</summary>
    public void ShowBoosterPopup(Boosters booster)
    {
        var dialogs = DialogManager.Instance;
        switch (booster)
        {
            case Boosters.Points:
                dialogs.GetDialog<BoosterPointsDialog>()?.Show(Tuning.BoosterDuration);
                break;
            case Boosters.Energy:
                dialogs.GetDialog<BoosterEnergyDialog>()?.Show(Tuning.BoosterDuration);
                break;
        }
    }

    public void EventHappened(HVEvent e)
    {
        if (!e.Is(SportsAdEvents.BoosterTryToActivate) || e.EventObject is not Boosters booster)
            return;
        if (!CanActivateBooster(booster))
        {
            Debug.Log($"Can't Activate: {booster}");
            return;
        }
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.Booster,
            0,
            "Tournament",
            booster == Boosters.Energy
                ? AnalyticsManagerV2.AdType.BoosterEnergy
                : AnalyticsManagerV2.AdType.BoosterPoints,
            onSuccess: () => ActivateBoosterNow(booster)
        );
    }

    protected override void OnFrame()
    {
        if (!init)
            return;
        currentBooster = FindActiveBooster();
        if (currentBooster != Boosters.None)
        {
            (LastPossibleBooster, lastActiveBooster) = (Boosters.None, currentBooster);
            return;
        }
        if (lastActiveBooster != Boosters.None)
        {
            LastPossibleBooster = lastActiveBooster = Boosters.None;
            SportsEventManager.AddSportsEvent(SportsAdEvents.BoosterEnded, Boosters.None);
        }
        if (LastPossibleBooster != Boosters.None)
            return;
        LastPossibleBooster = GetNextPossibleBooster();
        if (LastPossibleBooster != Boosters.None)
            SportsEventManager.AddSportsEvent(SportsAdEvents.BoosterAvailable, LastPossibleBooster);
    }

    private static DateTime LastActivation(Boosters booster) => Save.BoosterTimes.GetValueOrDefault(Keys[(int)booster]);

    /// <summary>Also strikes the runs that are over from the save record.</summary>
    private Boosters FindActiveBooster()
    {
        foreach (var booster in Kinds)
        {
            var minutes = Save.ActiveBoosters.GetValueOrDefault(Keys[(int)booster]);
            if (minutes < 1)
                continue;
            if ((GameManager.GetServerUtcTime() - LastActivation(booster)).TotalMinutes < minutes)
            {
                TimeRun(booster, minutes);
                return booster;
            }
            Save.ActiveBoosters[Keys[(int)booster]] = 0;
        }
        return Boosters.None;
    }

    private void TimeRun(Boosters booster, int minutes) =>
        (boosterEnds, currentBoosterMaxTime) = (LastActivation(booster).AddMinutes(minutes), minutes * 60);
}
