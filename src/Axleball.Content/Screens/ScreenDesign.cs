namespace Axleball.Content;

/// <summary>A screen of the menu scene: how it is built, and how the menu treats it.</summary>
public sealed class ScreenDesign(Menus id, Func<Node> build) : IScreenDesign
{
    public Menus Id => id;

    public Template Template { get; } = new(ScreenCatalogue.Folder + id, build);

    public bool ShowsTabBar { get; init; } = true;

    public BackKey BackKey { get; init; }

    public bool IsStore { get; init; }

    public IReadOnlyCollection<int> ResumesAtPhases { get; init; } = [];
}
