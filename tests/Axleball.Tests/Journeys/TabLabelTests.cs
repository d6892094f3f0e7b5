namespace Axleball.Tests;

/// <summary>The tab bar's labels as a player reads them in each language.</summary>
public sealed class TabLabelTests
{
    /// <summary>Below this share of its size a tab's name reads as small print beside the others.</summary>
    private const float SmallestShare = 0.75f;

    [Fact]
    public void In_every_language_each_tabs_name_keeps_most_of_its_size()
    {
        using var game = new TestGame();
        game.Seconds(1);
        var texts = LocalizationManager.Instance;
        var labels = Stage
            .Get<MenuHandler>()
            .Node.FindAllInChildren<LocalizedLabel>(includeInactive: true)
            .Where(label => label.Node.FindInParents<NavigationBarScript>() is not null)
            .Select(label => label.Node.Get<Label>())
            .ToList();
        Assert.NotEmpty(labels);
        List<string> shrunk = [];
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>())
        {
            texts.LoadLanguage($"{language}");
            foreach (var label in labels)
                if (label.Layout.FontSize < SmallestShare * label.FontSize)
                    shrunk.Add($"{language} \"{label.Text}\" at {label.Layout.FontSize:0.0} of {label.FontSize}");
        }
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(shrunk.Count == 0, string.Join("\n", shrunk));
    }
}
