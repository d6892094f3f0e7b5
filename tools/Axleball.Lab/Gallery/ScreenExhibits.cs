/*
 * Takes the menu to each of its screens and popups by clicks, key presses and direct calls to its
 * handlers. Screen wraps each script, adding a last second to settle and the option that plays the
 * demo match behind the menu. The purchase scripts form a chain: Locked brings up what is not
 * owned, Offer sets the coins and presses Buy, and Bought accepts.
 */
namespace Axleball.Lab;

/// <summary>Every screen and popup of the menu, reached as a player reaches it.</summary>
public static class ScreenExhibits
{
    private const int Riches = 5000;

    /// <summary>
    /// The demos run from arena 1 up to and including the number of motorsports_menu, so a level
    /// numbered above it gets none.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            Screen("Root", game => game.Seconds(7)),
            Screen("ExitPrompt", ExitPrompt),
            Screen("InfoPopup", _ => Info()),
            Screen("Sidebar", Sidebar),
            Screen("SetUp", game => game.OpenSetUp()),
            Screen("SetUpTwoPlayers", TwoPlayers),
            Screen("SetUpLocked", Locked),
            Screen("OutOfCoins", game => Offer(game, "Arenas", coins: 0)),
            Screen("BuyCar", game => Offer(game, "Blue", Riches)),
            Screen("BuyArena", game => Offer(game, "Arenas", Riches)),
            Screen("Bought", Bought),
            .. Enumerable.Range(1, (int)LevelID.motorsports_menu).Select(Demo),
        ];

    /// <summary>The back key first sends away the mascot's greeting, so it takes two once he has finished talking.</summary>
    private static void ExitPrompt(GameSession game)
    {
        var bubble = Stage.Get<MenuHandler>().BobbleheadUI!;
        // A greeting that is still coming in or being spoken would make the count of key presses
        // uncertain, so this waits until there is no message or it has finished.
        game.RunUntil(() => !bubble.showing && (bubble.currentMsg is null || bubble.animationFinished));
        // The first press is spent only if the bubble is there to take it. Otherwise it would
        // reach the menu, and the second press would land on the exit prompt.
        if (bubble.IsOnScreen)
        {
            game.Press(Key.Escape);
            game.Seconds(1);
        }
        game.Press(Key.Escape);
    }

    private static void Info()
    {
        var handler = Stage.Get<MenuHandler>();
        var popup = handler.GetPopup(Popups.Info);
        popup.Init("Notice", "A new challenge comes every day at midnight.");
        handler.ShowPopup(popup);
    }

    /// <summary>The side bar that the shop shows, over the settings it leads to.</summary>
    private static void Sidebar(GameSession game)
    {
        game.Seconds(1);
        var bar = Stage.Get<MenuHandler>().Sidebar!;
        bar.Node.Active = true;
        bar.OnClick(Menus.Settings);
        game.Seconds(1);
    }

    private static void TwoPlayers(GameSession game)
    {
        game.OpenSetUp();
        game.Choose("Join");
        game.PickCar(1, CarID.formula);
        game.PickCar(2, CarID.formula);
        game.PickArena(LevelID.soccerfield);
    }

    /// <summary>What is locked comes last, which is just before the first slot.</summary>
    private static void Locked(GameSession game)
    {
        game.OpenSetUp();
        game.Choose("Join");
        // One step left from the first slot wraps round to the last, in each list on the stage.
        foreach (var list in Stage.FindAll<PickList>())
            list.OnLeftClick();
    }

    private static void Offer(GameSession game, string panel, int coins)
    {
        // The coins are set before the set-up screen opens, so it starts from this balance. With 0
        // the same click on Buy leads to the out-of-coins popup.
        GameManager.Instance.PlayerData.coins = coins;
        Locked(game);
        game.Choose($"{panel}/Strip/Name/Buy");
    }

    private static void Bought(GameSession game)
    {
        Offer(game, "Arenas", Riches);
        game.Choose("Button2");
    }

    private static Exhibit Demo(int arena) =>
        Screen(
            $"Demo{arena}",
            game =>
            {
                var demo = Stage.Get<BackgroundScene>();
                // The level must be chosen before the restart, which sets up the round from it.
                GameManager.Instance.matchSettings.level = arena;
                demo.RestartRound();
                game.Seconds(7);
            }
        );

    private static Exhibit Screen(string name, Action<GameSession> reach) =>
        new(
            "screens",
            name,
            game =>
            {
                reach(game);
                game.Seconds(1);
            }
        )
        {
            Options = options => options with { PlaysDemoMatch = true },
        };
}
