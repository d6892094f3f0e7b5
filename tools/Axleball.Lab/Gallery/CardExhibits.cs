namespace Axleball.Lab;

/// <summary>The missions' card screen, as a newcomer, a player on the second day and a player who has every card.</summary>
public static class CardExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "Cards", SecondDay),
            new("screens", "CardsFirstRun", FirstRun),
            new("screens", "CardsAllOpen", AllOpen),
            new("screens", "CardsBesideTickets", BesideTickets),
            new("screens", "CardsTickets", Tickets),
            new("screens", "CardsTicketClaimed", TicketClaimed),
            new("screens", "CardsTicketsFull", TicketsFull),
        ];

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    private static void Open(GameSession game)
    {
        game.OpenMissions();
        game.Seconds(2.5f);
    }

    /// <summary>A day into the game: the second sport opens within the hour, the third tomorrow.</summary>
    private static void SecondDay(GameSession game)
    {
        (Save.FirstTimeFlowDone, Save.FirstTimeFlowStarted) = (false, Now.AddHours(-23.2));
        Open(game);
        game.Choose("AmericanFootballButton");
        game.Seconds(1);
    }

    /// <summary>The first minutes of the guided first run: only soccer is open, and the way back is shut.</summary>
    private static void FirstRun(GameSession game)
    {
        (Save.FirstTimeFlowDone, Save.FirstTimeFlowStarted, Save.gamePhase) = (false, Now, 2);
        Open(game);
    }

    private static void AllOpen(GameSession game)
    {
        Open(game);
        game.Choose("AmericanFootballButton");
        game.Seconds(1);
    }

    /// <summary>Hockey in the middle, so that the longest name of many languages stands beside the free tickets.</summary>
    private static void BesideTickets(GameSession game)
    {
        AllOpen(game);
        game.Choose("IcehockeyButton");
        game.Seconds(1);
    }

    private static void Tickets(GameSession game)
    {
        Save.UnclaimedTickets = 3;
        Open(game);
        game.Seconds(1);
    }

    /// <summary>The tickets reach their ceiling, so that no more come and the button rests and says so.</summary>
    private static void TicketsFull(GameSession game)
    {
        Save.tickets = Save.MaxTickets;
        Open(game);
        game.Seconds(1);
    }

    /// <summary>A bubble bursts, and its ticket is on its way to the counter.</summary>
    private static void TicketClaimed(GameSession game)
    {
        Tickets(game);
        var button = Stage.Get<DailyTicketScript>();
        // A bubble may drift out from under a click.
        for (var tries = 0; tries < 10 && button.Bubbles.Count == 3; tries++)
            game.ClickAt(ScreenView.CenterOf(button.Bubbles[0].Node));
        game.Seconds(0.3f);
    }

    private static DateTime Now => GameManager.GetServerOrDeviceUtcTime();
}
