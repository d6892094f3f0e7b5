using static Axleball.Game.LocalizationManager;

namespace Axleball.Content;

/// <summary>What the Settings tab and the settings and privacy dialogs have in common.</summary>
internal static class SettingsParts
{
    public const int LanguageColumns = 3;

    private const float NameWidth = 70;
    private const float NameHeight = 24;
    private const float NameSize = 10;

    /// <summary>
    /// A button for each language that has a file, given its action by <paramref name="wire"/>; the one in use is gold.
    /// </summary>
    public static Node LanguageGrid(Func<Node, Languages, Node> wire)
    {
        var languages = Array.FindAll(Enum.GetValues<Languages>(), each => TextFiles.Library.Has(Folder + each));
        if (languages.Length == 1)
            return Kit.Grid("Grid", LanguageColumns, 140, 34, 4)
                .With(
                    wire(
                        Kit.Button($"{languages[0]}", NameKeyOf(languages[0]), Hue.Green, 140, 34, Icon.Globe),
                        languages[0]
                    )
                );
        // Choosing a language builds the menus anew, so the one in use is known whenever this is built.
        var inUse = LocalizationManager.InstanceOrNull?.language;
        // Every name at one size, the longest of them whole at it, so that none reads smaller than the rest.
        return Kit.Grid("Grid", LanguageColumns, NameWidth, NameHeight, 4)
            .With(
                languages.Select(each =>
                    wire(
                        Kit.Button(
                            $"{each}",
                            each == inUse ? Hue.Gold : Hue.Green,
                            NameWidth,
                            NameHeight,
                            Kit.Title(NameKeyOf(each), NameSize).Fill(new Edges(3, 2))
                        ),
                        each
                    )
                )
            );
    }

    public static Node PrivacyPolicy(float width, float height = 24) =>
        Kit.Button("PrivacyPolicy", "privacy_policy", Hue.Blue, width, height).With(new PrivacyPolicyButton());

    public static Node DataRequests(float width) =>
        Kit.Button("DataRequests", "data_requests", Hue.Purple, width, 24).With(new PrivacyPolicySettingsButton());

    /// <summary>A box with a text after it, still without an action. Both of its marks start hidden.</summary>
    public static Node TickBox(string name, string key, float width, out Node tick, out Node cross) =>
        Kit.Pressable(
            name,
            width,
            20,
            Kit.Picture("Box", $"Ui/Button{Hue.Neutral}")
                .Sized(18, 18)
                .Pin(Anchor.Left, 9, 0)
                .With(
                    tick = Kit.Symbol(Icon.Check, 17).Named("Tick").Tinted(Palette.Green.Light).Inactive(),
                    cross = Kit.Symbol(Icon.Close, 12).Named("Cross").Tinted(Palette.Red.Light).Inactive()
                ),
            // Short of the right end, by as much as the button swells under the pointer or the keys.
            Kit.Body(key, 9.5f).Aligned(TextAlign.Left).Fill(new Edges(24, 0, 3, 0))
        );
}
