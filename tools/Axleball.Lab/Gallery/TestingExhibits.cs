namespace Axleball.Lab;

/// <summary>The testing menu of a development build, folded and open on each page, and the scene of the test scripts.</summary>
public static class TestingExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            Testing("Folded", game => game.Seconds(2)),
            .. TestingMenuTour.Pages.Select(page => Testing(page, game => TestingMenuTour.Open(game, page))),
            Testing("TestScene", TestScene),
        ];

    private static void TestScene(GameSession game)
    {
        TestingMenuTour.Open(game, TestingTabController.DefaultTab);
        TestingMenuTour.Press(game, "TestScene");
        game.RunUntilScene(DeveloperTestScene.Name);
        game.Press(Key.U, 0.2f);
        game.Seconds(4);
    }

    private static Exhibit Testing(string name, Action<GameSession> arrange) =>
        new("testing", name, arrange) { Options = options => options with { IsDevelopmentBuild = true } };
}
