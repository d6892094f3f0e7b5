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
        var (problems, templates) = Problems(options);
        foreach (var problem in problems)
            Console.WriteLine(problem);
        Console.Error.WriteLine($"Checked {templates} templates.");
        return problems.Count == 0;
    }

    /// <summary>Every problem found, one line each, the first of any repeated; and how many templates were built.</summary>
    public static (IReadOnlyList<string> Problems, int Templates) Problems(SessionOptions options)
    {
        GameSession session;
        try
        {
            session = new GameSession(options);
        }
        catch (Exception exception)
        {
            return ([$"the game's start: {FirstLine(exception.GetBaseException().Message)}"], 0);
        }
        using var running = session;

        // A game that cannot reach its first menu still has templates, pictures and texts to look at; only the parts
        // that open screens need it running.
        var started = Part("the game's start", () => StartUp(session));
        var startErrors = session.TakeErrors();
        // A start that stops is told once, by the first error that stopped it, rather than by the wait that ran out.
        if (started.Count > 0 && startErrors.Length > 0)
            (started, startErrors) = ([$"the game's start: stopped at {startErrors[0]}"], startErrors[1..]);
        List<string> problems =
        [
            .. startErrors,
            .. started,
            .. Part("the templates", () => Templates.All.SelectMany(TemplateCheck.Problems)),
            .. Part("the names in code", NamesInCodeCheck.Problems),
            .. Part("the pictures", SvgSprites.Problems),
            .. Part(
                "the catalogues",
                () =>
                    CatalogueCheck.Problems(
                        Service<Catalogues>(),
                        LocalizationManager.Instance.HasString,
                        IAPManager.Instance.AllIAPInfos
                    )
            ),
            .. Part("the trees", () => TreeCheck.Problems(Service<Catalogues>(), TreeCheck.Shipped)),
            .. Part("the languages", () => LanguageCheck.Problems(Service<TextLibrary>())),
        ];
        if (started.Count == 0)
            problems.AddRange([
                .. Part("the testing menu", () => TestingMenuCheck.Problems(session, Console.Error)),
                .. Part(
                    "the screens and dialogs",
                    () => OpeningCheck.Problems(session, Service<Catalogues>(), LanguageCheck.FitProblems)
                ),
                .. Part("the streak's screens", () => StreakOpeningCheck.Problems(session, LanguageCheck.FitProblems)),
            ]);
        else
            problems.Add("the screens and dialogs: not opened, as the game did not reach its first menu");
        problems.AddRange(session.Errors);
        return ([.. problems.Select(FirstLine).Distinct()], Templates.All.Count());
    }

    private static IEnumerable<string> StartUp(GameSession session)
    {
        session.FinishStartUp();
        return [];
    }

    private static string FirstLine(string text) => text.Split('\n')[0];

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
