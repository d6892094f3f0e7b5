/*
 * Accrues tickets on a clock, holds them as unclaimed, and moves them to the spendable balance one
 * claim at a time. StartUp starts a routine that wakes once a second: it first waits until the
 * clock may run, then turns elapsed periods into unclaimed tickets. ClaimTicket and UseTickets
 * work on the same save record. They share lastTicketGiven, the start of the current period, and
 * restart it when they free room after accrual had stood still.
 */
using static Axleball.Game.ZorbexStoreAssets;

namespace Axleball.Game;

/// <summary>The free tickets that arrive every few hours and wait to be claimed, and the spending of tickets.</summary>
public sealed class TicketManager : SingletonBase<TicketManager>
{
    private static readonly TimeSpan Period = TimeSpan.FromHours(HOURS_BETWEEN_TICKETS);

    private bool hasStarted;
    private bool triedToStart;

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    private static DateTime Now => GameManager.GetServerOrDeviceUtcTime();

    /// <summary>Offline, only a player in the guided first run gets tickets.</summary>
    private static bool ClockRuns => GameManager.Instance.isOnline || Save.gamePhase <= GamePhases.LastGuided;

    /// <summary>Starts the clock, once.</summary>
    public void StartUp()
    {
        if (!triedToStart)
            StartRoutine(CheckTime());
        triedToStart = true;
    }

    public int GetTickets() => Save.tickets;

    public int GetAllTickets() => Save.tickets + Save.UnclaimedTickets;

    public bool HasMaxTickets() => GetAllTickets() >= Save.MaxTickets;

    /// <summary>First drops the waiting tickets that there is no longer room for.</summary>
    public int GetUnclaimedTicketAmount()
    {
        // With a ceiling of 20, 19 tickets held and 3 waiting, room is 1 and two waiting tickets
        // go. A balance over the ceiling gives room 0, not a negative count.
        var room = Math.Max(Save.MaxTickets - Save.tickets, 0);
        if (Save.UnclaimedTickets > room)
        {
            Save.UnclaimedTickets = room;
            GameManager.Instance.SaveGame();
        }
        return Save.UnclaimedTickets;
    }

    public bool TryToAddUnclaimedTicket()
    {
        if (HasMaxTickets() || Save.UnclaimedTickets >= MAX_UNCLAIMED_TICKETS)
            return false;
        Save.UnclaimedTickets++;
        return true;
    }

    public bool ClaimTicket()
    {
        var waiting = GetUnclaimedTicketAmount();
        if (waiting < 1)
            return false;
        // While the waiting tickets are at their limit the clock is not moved on, so without this
        // restart the time spent full would bring a new ticket at once.
        if (waiting == MAX_UNCLAIMED_TICKETS)
            Save.lastTicketGiven = Now;
        Save.UnclaimedTickets--;
        Save.tickets = Saturating.Add(Save.tickets, 1);
        GameManager.Instance.SaveGame();
        return true;
    }

    public bool UseTickets(int ticketAmount)
    {
        if (Save.tickets < ticketAmount)
            return false;
        // Checked before the subtraction, as afterwards the total may already be below the
        // ceiling.
        if (GameManager.Instance.isOnline && HasMaxTickets())
            Save.lastTicketGiven = Now;
        Save.tickets -= ticketAmount;
        GameManager.Instance.SaveGame();
        return true;
    }

    /// <summary>Empty while no more tickets can wait.</summary>
    public string TimeUntilNextTicketAsString()
    {
        if (GetUnclaimedTicketAmount() >= MAX_UNCLAIMED_TICKETS)
            return "";
        var left = Period - (Now - Save.lastTicketGiven);
        if (left <= TimeSpan.Zero)
            return "00:00:00";
        var clock = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        var texts = LocalizationManager.Instance;
        return left.Days switch
        {
            0 => clock,
            1 => $"1 {texts.GetString("day")} {clock}",
            var days => $"{days} {texts.GetString(texts.CountedKey(days, "day", "days"))} {clock}",
        };
    }

    /// <summary>In whole periods, or -1 if no more are coming.</summary>
    public int GetMinutesForAllTickets()
    {
        var missing = MAX_UNCLAIMED_TICKETS - Save.UnclaimedTickets;
        return HasMaxTickets() || missing < 1 ? -1 : missing * (int)Period.TotalMinutes;
    }

    private IEnumerator<Wait> CheckTime()
    {
        while (true)
        {
            if (!hasStarted)
                TryStartUp();
            else if (ClockRuns)
                AddDueTickets();
            yield return Wait.RealSeconds(1);
        }
    }

    private void TryStartUp()
    {
        if (!ClockRuns)
            return;
        hasStarted = true;
        // A saved period is kept, so time that passed while the game was closed still counts; only
        // a save that never had one starts now.
        if (Save.lastTicketGiven.Date != SaveDefaults.NotStarted)
            return;
        Save.lastTicketGiven = GameManager.Instance.isOnline ? GameManager.GetServerUtcTime() : Now;
        GameManager.Instance.SaveGame();
    }

    private void AddDueTickets()
    {
        // A period that starts in the future, as from a clock that once ran ahead, starts now instead of stalling.
        if (Save.lastTicketGiven > Now)
        {
            Save.lastTicketGiven = Now;
            GameManager.Instance.SaveGame();
        }
        var elapsed = Now - Save.lastTicketGiven;
        var added = 0;
        // With 2.5 periods elapsed and room for them, two tickets are added, and the clock restart
        // below drops the remaining half. The time test comes first because
        // TryToAddUnclaimedTicket changes the save.
        while (elapsed > Period * (added + 1) && TryToAddUnclaimedTicket())
            added++;
        // Restarting the clock here too would put it back every second, and no period would ever
        // end.
        if (added == 0)
            return;
        Save.lastTicketGiven = Now;
        GameManager.Instance.SaveGame();
    }
}
