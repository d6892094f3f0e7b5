namespace Axleball.Lab;

/// <summary>Every screen, reached as a player reaches it.</summary>
public static class ScreenExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            Screen("Root", _ => { }),
            Screen("ExitPrompt", game => game.Press(Key.Escape)),
            Screen("SetUp", game => game.OpenSetUp()),
            Screen("SetUpTwoPlayers", TwoPlayers),
        ];

    private static void TwoPlayers(GameSession game)
    {
        game.OpenSetUp();
        game.Choose("Join");
        game.PickCar(1, CarID.formula);
        game.PickCar(2, CarID.formula);
        game.PickArena(LevelID.soccerfield);
    }

    private static Exhibit Screen(string name, Action<GameSession> reach) =>
        new(
            "screens",
            name,
            game =>
            {
                reach(game);
                game.Seconds(1.5f);
            }
        );
}
