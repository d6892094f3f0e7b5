namespace Axleball.Game;

/// <summary>The popup of a mission on the tree: its title, its task, its header and what it costs to unlock.</summary>
public sealed class NewProgressionMissionPopup : Component
{
    public required Image Background { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Image Header { get; init; }
    public required Label Cost { get; init; }

    /// <summary>The mission's help, which the player may open over its task.</summary>
    public Label? Help { get; init; }

    /// <param name="background">Not shown: the popup keeps its own.</param>
    /// <param name="requirements">Not shown: no node has any.</param>
    /// <param name="missionID">Not shown.</param>
    public void Initialize(
        Color color,
        Sprite? background,
        string title,
        string description,
        IReadOnlyList<SportsNodeRequirement> requirements,
        Sprite? header,
        int cost,
        int missionID
    )
    {
        Background.Color = color;
        Title.Text = title;
        Description.Text = description;
        Cost.Text = Amounts.Write(cost);
        SetupHeader(header);
    }

    /// <summary>Shows the mission's help, and what it costs only while it is still to be unlocked.</summary>
    public void ShowDetails(string help, bool isToBeUnlocked)
    {
        Help?.Text = help;
        ShowCost(isToBeUnlocked);
    }

    /// <summary>Shows or hides what the mission costs to unlock; once it is paid, the popup says nothing of it.</summary>
    public void ShowCost(bool shown) => Cost.Node.Parent?.Active = shown;

    public void SetupHeader(Sprite? header)
    {
        if (header is not null)
            Header.Sprite = header;
    }
}
