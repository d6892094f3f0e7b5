/*
 * Builds a menu screen whose panel, pinned to the left, holds a column of five icon buttons. Build
 * creates the SidebarScript first, since it holds the buttons and sprite tables, and then wires
 * each button's click back to that script with the menu it stands for. The buttons' animators
 * choose their state by the script's StateParameter.
 */
namespace Axleball.Content;

/// <summary>The older menus' side bar. It stays hidden, but the mascot and the daily spin move through it.</summary>
internal static class Sidebar
{
    private const float ButtonSize = 32;
    private const float Spacing = 4;
    private const float Margin = 6;

    public static Node Build()
    {
        var bar = new SidebarScript
        {
            Button1PSide = Button("QuickPlay", Icon.Play),
            SettingsButton = Button("Settings", Icon.Gear),
            UpgradeButton = Button("Upgrade", Icon.Up),
            CasinoButton = Button("Shop", Icon.Cart),
            MissionButton = Button("Missions", Icon.Flag),
            ButtonSelectedSprites = EachScreen("Ui/ButtonBlue"),
            ButtonUnselectedSprites = EachScreen("Ui/ButtonNeutral"),
        };
        var column = Kit.Column("Buttons", Spacing)
            .With(
                To(bar.Button1PSide, Menus.Main),
                To(bar.SettingsButton, Menus.Settings),
                To(bar.UpgradeButton, Menus.CharacterUpgrade),
                To(bar.CasinoButton, Menus.IAPShop),
                To(bar.MissionButton, Menus.MissionMenu)
            );
        // Sized by hand for five buttons and the four gaps between them: 32 + 12 = 44 wide, 160 +
        // 16 + 12 = 188 high. Another button needs both counts raised.
        var slab = Kit.Panel("Bar", ButtonSize + 2 * Margin, ButtonSize * 5 + Spacing * 4 + 2 * Margin)
            .Pin(Anchor.Left, 26, 0)
            .With(column);
        return MenuScreen.Build("Sidebar", bar, (Anchor.Left, slab));

        Node To(Button button, Menus menu) => button.Node.OnClick(() => bar.OnClick(menu));
    }

    /// <summary>
    /// Gives each listed screen the same sprite; a menu listed twice would make ToDictionary throw.
    /// </summary>
    private static Dictionary<Menus, Sprite> EachScreen(string sprite) =>
        ButtonScreens.ToDictionary(menu => menu, _ => ArtCatalogue.Sprites.Get(sprite));

    /// <summary>
    /// Matches the menus wired up in Build; one left out here has no entry in either sprite table.
    /// </summary>
    private static readonly Menus[] ButtonScreens =
    [
        Menus.Main,
        Menus.Settings,
        Menus.CharacterUpgrade,
        Menus.IAPShop,
        Menus.MissionMenu,
    ];

    private static Button Button(string name, Icon icon)
    {
        var node = Kit.IconButton(name, icon, Hue.Neutral, ButtonSize, ButtonSize);
        // The path must match the nodes that Kit.IconButton makes. Scaling this node leaves the
        // button's own scale to PulseButton.
        var symbol = node.GetChild("Body/Face/Icon");
        AnimatedState[] states =
        [
            new AnimatedState("Normal")
                .When(SidebarScript.StateParameter, SidebarScript.NormalState)
                .Scale(symbol, Curve.Constant(1)),
            new AnimatedState("Selected", 0.4f)
                .When(SidebarScript.StateParameter, SidebarScript.SelectedState)
                .Scale(symbol, Tweens.Bump),
        ];
        return node.With(new PulseButton { max = 1.1f }, new Animator { States = states }).Get<Button>();
    }
}
