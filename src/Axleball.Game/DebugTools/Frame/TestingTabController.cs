namespace Axleball.Game;

/// <summary>Shows one page of the testing menu at a time, and marks its tab.</summary>
public sealed class TestingTabController : Component
{
    public const string DefaultTab = "general";

    private readonly Dictionary<string, TestingTabButton> _tabButtonsDict = [];
    private readonly Dictionary<string, TestingTab> _tabsDict = [];

    /// <summary>The page on show, or null before the controller has started.</summary>
    public string? OpenTab { get; private set; }

    /// <summary>Only the pages and tabs that are active when it starts take part, so every page must be then.</summary>
    protected override void OnStart()
    {
        // A name used twice is a fault of the template, and Add says so.
        foreach (var button in Node.FindAllInChildren<TestingTabButton>())
            _tabButtonsDict.Add(button.TabName, button);
        foreach (var tab in Node.FindAllInChildren<TestingTab>())
            _tabsDict.Add(tab.TabName, tab);
        OnTabButtonOnClick(DefaultTab);
    }

    public void OnTabButtonOnClick(string tabName)
    {
        if (!_tabsDict.ContainsKey(tabName))
            return;
        OpenTab = tabName;
        foreach (var (name, tab) in _tabsDict)
            tab.SetTabActive(name == tabName);
        foreach (var (name, button) in _tabButtonsDict)
            button.IsTabButtonActive = name == tabName;
    }

    public override void Check(Findings findings)
    {
        var pages = Node.FindAllInChildren<TestingTab>(includeInactive: true).Select(tab => tab.TabName).ToList();
        findings.Require(pages.Contains(DefaultTab), $"it has no page \"{DefaultTab}\"");
        findings.Require(pages.Distinct().Count() == pages.Count, "two of its pages have one name");
        findings.Require(
            Node.FindAllInChildren<TestingTab>(includeInactive: true).All(tab => tab.Node.Active),
            "a page is inactive, and would be left out when it starts"
        );
    }
}
