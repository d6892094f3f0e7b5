namespace Axleball.Tests;

/// <summary>A tab and the title of the page it opens call one thing by one name, in every language.</summary>
public sealed class TabNameTests
{
    /// <summary>
    /// The tabs whose page has a title of its own, and that title's key. The daily tab is left out: it names the
    /// day, and its page the day's challenge.
    /// </summary>
    public static TheoryData<Menus, string> Pages =>
        new()
        {
            { Menus.IAPShop, "shop" },
            { Menus.Casino, "tab_casino" },
            { Menus.Settings, "settings" },
            { Menus.CharacterUpgrade, "upgrades" },
            { Menus.Statistics, "statistics" },
        };

    [Theory]
    [MemberData(nameof(Pages))]
    public void In_every_language_a_pages_title_says_the_word_of_its_tab(Menus menu, string titleKey)
    {
        using var game = new TestGame();
        game.Save.gamePhase = 40;
        game.OpenTab(menu);
        game.Seconds(1);
        Assert.Contains(
            Stage.FindAll<LocalizedLabel>(),
            label => label.localizationKey == titleKey && label.Node.IsActiveOnStage
        );
        var tabKey = Stage
            .Get<NavigationBarScript>(includeInactive: true)
            .menuButtons.Single(tab => tab.menu == menu)
            .Label.Node.Get<LocalizedLabel>()
            .localizationKey;

        var texts = LocalizationManager.Instance;
        List<string> differ = [];
        foreach (var language in Enum.GetValues<LocalizationManager.Languages>().Skip(1))
        {
            texts.LoadLanguage($"{language}");
            var (tab, title) = (Read(texts.GetString(tabKey)), Read(texts.GetString(titleKey)));
            if (!title.Contains(tab, StringComparison.Ordinal))
                differ.Add($"{language}: tab \"{tab}\", page \"{title}\"");
        }
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(differ.Count == 0, string.Join("\n", differ));
    }

    /// <summary>As the labels show it: in capitals, without the marks where a line may break.</summary>
    private static string Read(string text) => text.Replace("\u200B", "").ToUpperInvariant();
}
