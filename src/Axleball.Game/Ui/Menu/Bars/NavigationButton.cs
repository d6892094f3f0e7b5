namespace Axleball.Game;

/// <summary>One tab of the tab bar.</summary>
public sealed class NavigationButton
{
    /// <summary>The screen that it opens.</summary>
    public required Menus menu { get; init; }

    /// <summary>The window round its label, which is open only while the tab is selected.</summary>
    public required UiRect rectMask { get; init; }

    /// <summary>Its picture takes the tab colours.</summary>
    public required Button button { get; init; }

    /// <summary>Its other pictures, which dim while it is locked.</summary>
    public Image[] Images { get; init; } = [];

    public Label Label => field ??= rectMask.Node.GetInChildren<Label>(includeInactive: true);
}
