namespace Axleball.Game;

/// <summary>What the menu scene needs of one of its screens. It is built the first time it is shown.</summary>
public interface IScreenDesign : IDesign<Menus>
{
    Template Template { get; }

    bool ShowsTabBar { get; }

    BackKey BackKey { get; }

    /// <summary>It sells for money, and its tab in the bar wears the store's colours.</summary>
    bool IsStore { get; }

    /// <summary>The steps of the guided first run at which the menu opens again on this screen, over the root.</summary>
    IReadOnlyCollection<int> ResumesAtPhases { get; }
}
