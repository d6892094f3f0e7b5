namespace Axleball.Game;

/// <summary>
/// The older way of paging a testing menu, by the names of the pages under one node: a page's button shows it, or
/// hides it again, and hides the rest. The tabbed testing menu has replaced it in the game.
/// </summary>
public sealed class DebugTabSelector : Component
{
    /// <summary>The node whose children are the pages.</summary>
    public Node? Tabs { get; init; }

    public void OnClickSelectTab(string tabName)
    {
        if (Tabs is null)
        {
            Debug.Log("DebugMenu: Tabs not found");
            return;
        }
        foreach (var page in Tabs.Children)
            page.Active = page.Name == tabName && !page.Active;
    }
}
