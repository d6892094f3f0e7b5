namespace Axleball.Game;

// Energy pays for tournament matches, and refills in steps on the server's clock.
public sealed partial class ResourceManager
{
    private const float PollSeconds = 0.1f;

    /// <summary>What a refill clock in the future counts as: long enough to fill the bar and reset the clock.</summary>
    private const int SecondsForAFutureClock = 10_000;

    private const string TimerLocation = "Timer";

    private float _pollTime;
    private string offlineTranslation = "";
    private int nextEnergyAdditionInSeconds;

    /// <summary>The countdown that <see cref="NextEnergyAddition"/> shows, if it shows one.</summary>
    private int? _shownSeconds;

    /// <summary>What one refill step adds.</summary>
    public int EnergyAmount { get; init; } = 5;

    /// <summary>The length of a refill step.</summary>
    public int TimeInSecondsForEachEnergyUpdate { get; init; } = 300;

    /// <summary>The price of a tournament match without a booster.</summary>
    public int TournamentEnergyCost { get; init; } = 15;

    /// <summary>Energy counts as low from here down.</summary>
    public int LowEnergy { get; init; } = 14;

    /// <summary>The countdown to the next step, or the word for being offline.</summary>
    public string NextEnergyAddition { get; private set; } = "";

    public int NextEnergyAdditionInMinutes => nextEnergyAdditionInSeconds / 60;

    /// <summary>
    /// When a reminder of a full bar would be due. An estimate: it takes refilling to be steady, and the current step
    /// to have just begun.
    /// </summary>
    public int MinutesUntilEnergyIsFull =>
        Math.Max(Save.maxEnergy - Save.energy, 0) * TimeInSecondsForEachEnergyUpdate / EnergyAmount / 60;

    public int GetTournamentCost => TournamentEnergyCost;

    /// <summary>What a tournament match costs right now.</summary>
    public int CurrentTournamentCost =>
        BoosterManager.Instance.IsBoosterActive(Boosters.Energy)
            ? HVDatabase.Instance.AdData.EnergyBoosterCost
            : TournamentEnergyCost;

    public bool HasMaxEnergy() => Save.energy >= Save.maxEnergy;

    public bool HasLowEnergy() => Save.energy <= LowEnergy;

    public bool TryToUseTournamentEnergy() => TryToUseEnergy(CurrentTournamentCost);

    public bool TryToUseEnergy(int energyToUse)
    {
        if (Save.energy < energyToUse)
        {
            SportsEventManager.AddSportsEvent(SportsResourceEvents.NotEnoughEnergy);
            return false;
        }
        Save.energy -= energyToUse;
        ReportEnergy(-energyToUse, TimerLocation);
        SportsEventManager.AddSportsEvent(SportsResourceEvents.UsedEnergy, energyToUse);
        return true;
    }

    /// <summary>Adds energy from a named source, up to the ceiling. The refill clock runs on.</summary>
    public void GiveRawEnergy(int energy, string location)
    {
        AudioManager.Instance.FXPlayOneShot("Upgrade Speed", playInMenu: false);
        ReportEnergy(AddEnergy(energy), location);
    }

    /// <summary>Grants refill steps and restarts the clock, so time beyond whole steps is dropped.</summary>
    public void GiveEnergy(int numberOfTimesToGive)
    {
        Save.lastEnergyGiven = GameManager.GetServerUtcTime();
        var given = AddEnergy((long)numberOfTimesToGive * EnergyAmount);
        Debug.Log($"Energy Given: {given}");
        if (given > 0)
            ReportEnergy(given, TimerLocation);
        GameManager.Instance.SaveGame();
    }

    public void CheckEnergy()
    {
        if (!GameManager.Instance.isOnline)
        {
            (NextEnergyAddition, _shownSeconds) = (offlineTranslation, null);
            return;
        }
        if (SecondsSinceLastEnergyAddition() / TimeInSecondsForEachEnergyUpdate is > 0 and var steps)
            GiveEnergy(steps);
        nextEnergyAdditionInSeconds = TimeInSecondsForEachEnergyUpdate - SecondsSinceLastEnergyAddition();
        // Polled ten times a second, so the text is written afresh only when its second changes.
        if (_shownSeconds != nextEnergyAdditionInSeconds)
            (NextEnergyAddition, _shownSeconds) = (
                nextEnergyAdditionInSeconds.ToSimpleTimeString(),
                nextEnergyAdditionInSeconds
            );
    }

    public int SecondsSinceLastEnergyAddition()
    {
        var seconds = int.CreateSaturating((GameManager.GetServerUtcTime() - Save.lastEnergyGiven).TotalSeconds);
        return seconds < 0 ? SecondsForAFutureClock : seconds;
    }

    /// <returns>How much there was room for: nothing while the bar is over its ceiling, which a refill never lowers.</returns>
    private static int AddEnergy(long amount)
    {
        var room = Math.Max((long)Save.maxEnergy - Save.energy, 0);
        var added = (int)Math.Clamp(amount, 0, room);
        Save.energy = Saturating.Add(Save.energy, added);
        return added;
    }

    private static void ReportEnergy(int amount, string location) =>
        AnalyticsManager.Instance.LogEventResourceUsage(
            nameof(PlayerResourceType.Energy),
            amount,
            location,
            Save.energy
        );

    private void OnUpdateDeltaTime(float deltaTime)
    {
        _pollTime += deltaTime;
        if (_pollTime <= PollSeconds)
            return;
        _pollTime = 0;
        CheckEnergy();
    }
}
