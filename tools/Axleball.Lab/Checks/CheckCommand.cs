namespace Axleball.Lab;

/// <summary>Lints all content, one line a problem.</summary>
public static class CheckCommand
{
    public static LabCommand Definition { get; } =
        new(
            "check",
            "",
            "Builds every scene and template, holds the catalogues together, opens every screen and dialog, and lists what is wrong.",
            Run
        );

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        arguments.RequireNoMore();
        using var session = new GameSession(options);
        session.FinishStartUp();

        var catalogues = Service<Catalogues>();
        var startUp = session.TakeErrors();
        string[] problems =
        [
            .. startUp,
            .. Templates.All.SelectMany(TemplateCheck.Problems),
            .. NamesInCodeCheck.Problems(),
            .. SvgSprites.Problems(),
            .. CatalogueCheck.Problems(
                catalogues,
                LocalizationManager.Instance.HasString,
                IAPManager.Instance.AllIAPInfos
            ),
            .. TreeCheck.Problems(catalogues, TreeCheck.Shipped),
            .. LanguageCheck.Problems(Service<TextLibrary>()),
            .. OpeningCheck.Problems(session, catalogues, LanguageCheck.FitProblems),
            .. session.Errors,
        ];
        foreach (var problem in problems.Distinct())
            Console.WriteLine(problem.Split('\n')[0]);
        Console.Error.WriteLine($"Checked {Templates.All.Count()} templates.");
        return problems.Length == 0;
    }
}
