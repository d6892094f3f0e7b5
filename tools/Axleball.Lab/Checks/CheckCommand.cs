namespace Axleball.Lab;

/// <summary>Lints all content, one line a problem.</summary>
/// <remarks>
/// Content that is missing, such as a car taken out of its catalogue or a sprite file deleted, is a line like any
/// other fault: each part of the check goes on past it, and a part that cannot go on says where it stopped.
/// </remarks>
public static class CheckCommand
{
    public static LabCommand Definition { get; } =
        new(
            "check",
            "",
            "Builds every scene and template, holds the catalogues together, opens every screen and dialog, the streak tournament's among them, and lists what is wrong.",
            Run
        );

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        arguments.RequireNoMore();
        GameSession session;
        try
        {
            session = new GameSession(options);
            session.FinishStartUp();
        }
        catch (Exception exception)
        {
            Console.WriteLine($"the game's start: {exception.GetBaseException().Message}");
            return false;
        }
        using var running = session;

        var catalogues = Service<Catalogues>();
        var startUp = session.TakeErrors();
        string[] problems =
        [
            .. startUp,
            .. Part("the templates", () => Templates.All.SelectMany(TemplateCheck.Problems)),
            .. Part("the names in code", NamesInCodeCheck.Problems),
            .. Part("the pictures", SvgSprites.Problems),
            .. Part(
                "the catalogues",
                () =>
                    CatalogueCheck.Problems(
                        catalogues,
                        LocalizationManager.Instance.HasString,
                        IAPManager.Instance.AllIAPInfos
                    )
            ),
            .. Part("the trees", () => TreeCheck.Problems(catalogues, TreeCheck.Shipped)),
            .. Part("the languages", () => LanguageCheck.Problems(Service<TextLibrary>())),
            .. Part("the testing menu", () => TestingMenuCheck.Problems(session, Console.Error)),
            .. Part(
                "the screens and dialogs",
                () => OpeningCheck.Problems(session, catalogues, LanguageCheck.FitProblems)
            ),
            .. Part("the streak's screens", () => StreakOpeningCheck.Problems(session, LanguageCheck.FitProblems)),
            .. session.Errors,
        ];
        foreach (var problem in problems.Distinct())
            Console.WriteLine(problem.Split('\n')[0]);
        Console.Error.WriteLine($"Checked {Templates.All.Count()} templates.");
        return problems.Length == 0;
    }

    /// <summary>The problems of one part; if the part itself fails, those found so far and where it stopped.</summary>
    private static List<string> Part(string part, Func<IEnumerable<string>> problems)
    {
        List<string> found = [];
        try
        {
            foreach (var problem in problems())
                found.Add(problem);
        }
        catch (Exception exception)
        {
            found.Add($"{part}: stopped at {exception.GetBaseException().Message}");
        }
        return found;
    }
}
