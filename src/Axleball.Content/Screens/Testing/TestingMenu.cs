namespace Axleball.Content;

/// <summary>
/// The testing menu of a development build: a red toggle in the top left corner of the root screen, which opens a
/// window of three tabbed pages over the menu, and closes it again.
/// </summary>
public static class TestingMenu
{
    public const string Path = "Screens/Testing/TestingMenu";

    private const float TabWidth = 100;
    private const float TabRow = 24;
    private const float Margin = 4;
    private const float ToggleWidth = 58;

    /// <summary>Over the mascot and his bubble, which would hide the tabs, and under the dialogs that its commands open.</summary>
    private const int CanvasOrder = MascotBubble.CanvasOrder + 1;

    public static Template Template { get; } = new(Path, Build);

    /// <summary>The names of its pages, as their tabs show them, in order.</summary>
    public static IReadOnlyList<string> Pages { get; } =
    [TestingTabController.DefaultTab, StorePage.Name, LeaguePage.Name];

    public static void Register(TemplateLibrary templates) => templates.Add(Template);

    private static Node Build()
    {
        var toggle = Kit.Button(
                "ToggleDebugMenu",
                Hue.Red,
                ToggleWidth,
                20,
                Kit.Title(size: 9).Saying("Test").Fill(new Edges(17, 1, 4, 1)),
                Kit.Symbol(Icon.Gear, 12).Pin(Anchor.Left, 10, 0)
            )
            .Pin(Anchor.TopLeft, ToggleWidth / 2 + Margin + 2, -TabRow / 2 - 2);
        // Up from the tab bar or the root screen's buttons goes to them, not over them to this corner.
        toggle.Get<Selectable>().ComesLast = true;
        var window = Kit.Panel("AllContainer", 0, 0).Fill(Margin);
        var general = GeneralPage.Build(window, toggle.Get<Button>(), out var buttons);
        window.With(
            Kit.Row("Tabs", Margin)
                .Pin(Anchor.TopLeft, ToggleWidth + 2 * Margin, -TabRow / 2 - 2)
                .Pivoted(Anchor.Left)
                .With([.. Pages.Select(Tab)]),
            Kit.Layer("Pages")
                .Fill(new Edges(Margin + 2, Margin + 2, Margin + 2, TabRow + 2))
                .With(general, StorePage.Build(), LeaguePage.Build())
        );
        // The controller first, so that it finds every page before the general page folds the window away.
        return Kit.Layer("TestingMenu")
            .With(new Canvas { SortingOrder = CanvasOrder }, new TestingTabController(), buttons, window, toggle);
    }

    private static Node Tab(string name)
    {
        var tab = Kit.Pressable(
            $"Tab {name}",
            TabWidth,
            18,
            Kit.Picture("Face", "Ui/ButtonTint").Fill().Out(out Image face),
            TestingParts.Words(name, 9).Fill(new Edges(4, 2, 4, 1))
        );
        tab.Get<Button>().BoundAtRunTime = true;
        return tab.With(
            new TestingTabButton
            {
                MenuColors = TestingParts.Colors,
                TabName = name,
                Face = face,
            }
        );
    }
}
