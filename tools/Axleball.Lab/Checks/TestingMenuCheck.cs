namespace Axleball.Lab;

/// <summary>
/// In a development build, opens the testing menu from its toggle, each of its pages, and the scene of the test
/// scripts, saying what it opened; in a release build, makes sure that there is no testing menu anywhere.
/// </summary>
public static class TestingMenuCheck
{
    public static IEnumerable<string> Problems(GameSession session, TextWriter told)
    {
        List<string> problems = [];
        if (!App.IsDevelopmentBuild)
        {
            if (Stage.Find<TestingTabController>() is not null || Stage.Get<MenuHandler>().TestingMenu is not null)
                problems.Add("testing menu: a release build has built it");
            else
                told.WriteLine("Found no testing menu, as in every release build.");
            return problems;
        }
        Try("the testing menu", () => TestingMenuTour.Open(session, TestingTabController.DefaultTab));
        foreach (var page in TestingMenuTour.Pages)
            Try($"the testing menu's page \"{page}\"", () => OpenPage(session, page));
        Try("the scene of the test scripts", () => TryTestScene(session));
        return problems;

        void Try(string item, Action open)
        {
            try
            {
                open();
                if (session.TakeErrors() is [var error, ..])
                    problems.Add($"{item}: {error.Split('\n')[0]}");
                else
                    told.WriteLine($"Opened {item}.");
            }
            catch (LabFailure failure)
            {
                problems.Add($"{item}: {failure.Message.Split('\n')[0]}");
            }
        }
    }

    /// <summary>Opens it from the general page, tries every key of its scripts, and goes back to the menus.</summary>
    private static void TryTestScene(GameSession session)
    {
        TestingMenuTour.Open(session, TestingTabController.DefaultTab);
        TestingMenuTour.Press(session, "TestScene");
        session.RunUntilScene(DeveloperTestScene.Name);
        foreach (var key in (Key[])[Key.J, Key.K, Key.U, Key.D, Key.T, Key.A, Key.S])
            session.Press(key, 0.5f);
        session.Seconds(5);
        session.Choose("Back");
        session.RunUntilScene(SceneNames.Menu);
    }

    private static void OpenPage(GameSession session, string page)
    {
        TestingMenuTour.Open(session, page);
        if (Stage.Get<TestingTabController>().OpenTab != page)
            throw new LabFailure("its tab does not open it.");
        if (!ScreenView.Buttons.Any(button => button.Node.IsWithin(Stage.Get<TestingTabController>().Node)))
            throw new LabFailure("it shows no button.");
    }
}
