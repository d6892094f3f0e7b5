/*
 * Runs the lab's gallery command, which draws the wanted exhibits folder by folder and then writes
 * the sounds. Each exhibit gets a new game session, is arranged, and is saved as a PNG by one
 * renderer shared by the whole run. Its problems go to the error output without stopping the rest,
 * and after each folder its pictures are gathered on a contact sheet. The command succeeds only if
 * no exhibit had a problem.
 */
using Axleball.Desktop;

namespace Axleball.Lab;

/// <summary>Draws everything that there is to see, and writes out everything that there is to hear.</summary>
public static class GalleryCommand
{
    /// <summary>
    /// Serves both as the name that --only can ask for and as the folder that the sounds are
    /// written to.
    /// </summary>
    private const string Sounds = "sounds";

    public static LabCommand Definition { get; } =
        new(
            "gallery",
            "DIR [--only cars,arenas/51]",
            "Draws every car, arena, screen and dialog, with contact sheets, and writes every sound as it is heard, with its levels.",
            Run
        );

    private static IEnumerable<Exhibit> Exhibits =>
        [
            .. CarExhibits.All,
            .. SkinExhibits.All,
            .. ArenaExhibits.All,
            .. SeasonExhibits.All,
            .. ScreenExhibits.All,
            .. SettingsExhibits.All,
            .. UpgradeExhibits.All,
            .. DialogExhibits.All,
            .. MatchRewardExhibits.All,
            .. SportExhibits.All,
            .. HudExhibits.All,
            .. SportsExhibits.All,
            .. DailyExhibits.All,
            .. PowerSoccerExhibits.All,
            .. TournamentPrizeExhibits.All,
            .. TournamentExhibits.All,
            .. StreakExhibits.All,
            .. TutorialExhibits.All,
            .. CardExhibits.All,
            .. ProgressionExhibits.All,
            .. EconomyExhibits.All,
            .. OfferExhibits.All,
            .. ShopExhibits.All,
            .. PrizeExhibits.All,
            .. TestingExhibits.All,
        ];

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        // With cars,arenas/51 an exhibit is wanted if its path begins with either part, so
        // arenas/510 would be drawn as well.
        var prefixes = (arguments.Option("--only") ?? "").Split(',');
        var directory = arguments.Operand("The directory");
        // Comes after the option and the directory have been taken, so that whatever is left is an
        // argument too many.
        arguments.RequireNoMore();

        var allDrawn = true;
        using var renderer = new OffscreenRenderer();
        // Grouping joins exhibits of the same folder from different lists, such as the many in
        // screens, on one sheet. A folder with nothing wanted forms no group, so ContactSheet
        // never gets an empty list.
        foreach (var folder in Exhibits.Where(exhibit => IsWanted(exhibit.Path)).GroupBy(exhibit => exhibit.Folder))
        {
            List<string> pictures = [];
            foreach (var exhibit in folder)
            {
                var file = Path.Combine(directory, exhibit.Path + ".png");
                var problems = Draw(exhibit, options, renderer, file);
                foreach (var problem in problems)
                    Console.Error.WriteLine($"{exhibit.Path}: {problem}");
                allDrawn &= problems.Count == 0;
                pictures.Add(file);
            }
            // After a run narrowed by --only the sheet holds just the pictures drawn in that run.
            ContactSheet.Write(Path.Combine(directory, folder.Key + ".png"), pictures);
        }
        if (IsWanted(Sounds))
            SoundGallery.Write(Path.Combine(directory, Sounds));
        return allDrawn;

        bool IsWanted(string path) => prefixes.Any(prefix => path.StartsWith(prefix, StringComparison.Ordinal));
    }

    /// <summary>Takes the picture whatever went wrong on the way, and returns what did.</summary>
    private static List<string> Draw(Exhibit exhibit, SessionOptions options, OffscreenRenderer renderer, string file)
    {
        List<string> problems = [];
        // The exhibit's own options must be applied here, because the session is created with
        // them.
        using var game = new GameSession(exhibit.Options?.Invoke(options) ?? options);
        try
        {
            // Only a LabFailure is turned into a problem; any other exception ends the whole
            // command.
            game.FinishStartUp();
            exhibit.Arrange(game);
        }
        catch (LabFailure failure)
        {
            problems.Add(failure.Message);
        }
        // Saved even after a failure, both to show how far the game got and because the contact
        // sheet reads this file.
        renderer.SavePng(file);
        // The labels are those on screen at the end, while the session still lives, so text
        // clipped earlier goes unnoticed.
        problems.AddRange(ScreenView.Labels.Where(label => !label.Layout.Fits).Select(label => $"{label} is clipped."));
        problems.AddRange(game.Errors);
        return problems;
    }
}
