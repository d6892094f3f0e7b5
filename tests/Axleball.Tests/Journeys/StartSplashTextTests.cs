namespace Axleball.Tests;

/// <summary>The aim of a match, written over the band at its start, as a player reads it in each language.</summary>
public sealed class StartSplashTextTests
{
    /// <summary>How far the band's gold rims reach in from each of its long edges.</summary>
    private const float RimDepth = 3.5f;

    /// <summary>Every aim the splash writes: each mission's, and an ordinary match's in each sport.</summary>
    private static IEnumerable<string> Aims =>
        [
            .. TreeCatalogue.Missions.Select(mission => mission.OverrideHelpText),
            "score_x_goals",
            "score_x_points",
            "race_to_finish",
        ];

    [Fact]
    public void In_every_language_every_aim_keeps_its_letters_between_the_bands_gold_rims()
    {
        using var game = new TestGame();
        LiveMatch.Open(game);
        game.Seconds(1);
        var aim = ScreenView.Find("StartSplash/HelpText").Single();
        var label = aim.Get<Label>();
        var band = ScreenView.Find("StartSplash/Band").Single();

        var texts = LocalizationManager.Instance;
        List<string> over = [];
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>())
        {
            texts.LoadLanguage($"{language}");
            foreach (var key in Aims)
            {
                aim.Get<LocalizedLabel>().SetKey(key, ["3"]);
                game.Frames();
                var room = band.Rect.Area.Height / 2 - RimDepth;
                var layout = label.Layout;
                var (above, below) = label.Reach;
                var middles = layout.Size.Y / 2 - TextLayout.LineHeight * layout.FontSize / 2;
                var reach = MathF.Max(middles + above, middles + below);
                if (reach > room)
                    over.Add($"{language} {key} \"{label.Text}\" reaches {reach:0.0} of {room:0.0}");
            }
        }
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(over.Count == 0, string.Join("\n", over));
    }
}
