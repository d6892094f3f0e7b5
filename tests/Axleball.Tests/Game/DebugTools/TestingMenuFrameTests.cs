/*
 * Builds small node trees by hand in a TestHost, without a whole game, and tests LoadDebugMenu,
 * TestingTabController and DebugTabSelector on them. Tab makes a tab with its button, face, label
 * and page, and Pages reads back which pages are active, in the order in which the tabs were
 * added.
 */
namespace Axleball.Tests;

/// <summary>The testing menu's frame: the loader that only a development build obeys, the tabs, and the older selector.</summary>
public sealed class TestingMenuFrameTests
{
    /// <summary>
    /// The four colours differ from one another, so a mix-up of face and label or of active and
    /// inactive shows in the asserts.
    /// </summary>
    private static readonly TestingMenuColors Colors = new()
    {
        ActiveButtonColor = Color.Hex(0xffcc00),
        InactiveButtonColor = Color.Hex(0x333333),
        ActiveLabelColor = Color.Hex(0x000000),
        InactiveLabelColor = Color.Hex(0xcccccc),
    };

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_loader_keeps_one_menu_in_a_development_build_and_none_in_a_release_build(bool development, int kept)
    {
        using var host = new TestHost(options => options with { IsDevelopmentBuild = development });
        var menu = new Template("Menu", () => new Node("Menu").With(new UiRect()));
        var loader = host.Spawn(new LoadDebugMenu { DebugMenuTemplate = menu });
        host.Frames();

        // The node is switched off, on, and on again while already on; none of this may leave a
        // second menu behind.
        loader.Active = false;
        loader.Active = true;
        loader.Active = true;
        host.Frames();

        Assert.Equal(kept, loader.Children.Count(child => child.Exists()));
        // Comparing with true turns a missing LoadedMenu into false, so the release row passes
        // without a menu to ask.
        Assert.Equal(development, loader.Get<LoadDebugMenu>().LoadedMenu?.Exists() == true);
        loader.Active = false;
        host.Frames();
        Assert.Empty(loader.Children);
    }

    [Fact]
    public void A_tab_shows_its_page_alone_in_its_colours_and_an_unknown_name_changes_nothing()
    {
        using var host = new TestHost();
        var root = host.Spawn(new TestingTabController());
        foreach (var name in (string[])["general", "store"])
            root.AddChild(Tab(name));
        host.Frames();
        var controller = root.Get<TestingTabController>();

        // The first tab is open before anything was clicked.
        Assert.Equal([true, false], Pages(root));
        controller.OnTabButtonOnClick("store");
        Assert.Equal([false, true], Pages(root));
        // An unknown name must leave the store page open, not close all pages for want of a match.
        controller.OnTabButtonOnClick("no such page");
        Assert.Equal([false, true], Pages(root));

        var buttons = root.FindAllInChildren<TestingTabButton>(includeInactive: true);
        Assert.Equal([false, true], buttons.Select(button => button.IsTabButtonActive));
        Assert.Equal([Colors.InactiveButtonColor, Colors.ActiveButtonColor], buttons.Select(b => b.Face.Color));
        Assert.Equal(Colors.ActiveLabelColor, buttons[1].Node.GetInChildren<Label>().Color);

        // The calls above go straight to the controller; this click goes through the Button and so
        // proves that the tab is wired to it.
        buttons[0].Node.Get<Button>().Click();
        Assert.Equal([true, false], Pages(root));
    }

    [Fact]
    public void The_older_selector_flips_the_chosen_page_and_hides_the_others()
    {
        using var host = new TestHost();
        // Page "a" starts active and "b" inactive, so choosing "b" has to change both. Choosing it
        // again turns it off, which leaves no page showing.
        var pages = new Node("Tabs").With(new Node("a"), new Node("b").Inactive());
        var selector = host.Spawn(new DebugTabSelector { Tabs = pages }).With(pages).Get<DebugTabSelector>();

        selector.OnClickSelectTab("b");
        Assert.Equal([false, true], pages.Children.Select(page => page.Active));
        selector.OnClickSelectTab("b");
        Assert.Equal([false, false], pages.Children.Select(page => page.Active));
    }

    /// <summary>
    /// Inactive nodes must be included, or hidden pages would drop out and the list could not show
    /// a false.
    /// </summary>
    private static IEnumerable<bool> Pages(Node root) =>
        root.FindAllInChildren<TestingTab>(includeInactive: true).Select(tab => tab.Node.Active);

    /// <summary>
    /// The page hangs beneath its own tab button, and the same TabName on both is what links them.
    /// The face is kept in a local because the node and TestingTabButton.Face must share one Image
    /// for the colour asserts to mean anything.
    /// </summary>
    private static Node Tab(string name)
    {
        var face = new Image();
        return new Node($"Tab {name}").With(
            new Button(),
            face,
            new TestingTabButton
            {
                MenuColors = Colors,
                TabName = name,
                Face = face,
            },
            new Node("Label").With(new Label()),
            new Node(name).With(new TestingTab { TabName = name })
        );
    }
}
