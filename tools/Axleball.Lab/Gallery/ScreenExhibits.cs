namespace Axleball.Lab;

/// <summary>Every screen, reached as a player reaches it.</summary>
public static class ScreenExhibits
{
    public static IEnumerable<Exhibit> All => [Screen("Root", _ => { })];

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
