namespace Axleball.Game;

/// <summary>The parts of the upgrade screen that show and raise one stat.</summary>
public sealed class UpgradeStatRow
{
    public required UpgradeStat Stat { get; init; }

    /// <summary>The level, "/" and the highest.</summary>
    public required Label Level { get; init; }

    /// <summary>Only its width changes; it grows from its left edge.</summary>
    public required Image Bar { get; init; }

    public required Image BackgroundBar { get; init; }

    /// <summary>Stands at half the highest level. Its button opens the preview, and holds an image "ButtonImage".</summary>
    public required Node Marker { get; init; }

    public required Button Plus { get; init; }

    public Button MarkerButton => Marker.GetInChildren<Button>(includeInactive: true);

    public Image MarkerImage =>
        Marker.SelfAndDescendants().FirstOrDefault(node => node.Name == "ButtonImage")?.Find<Image>()
        ?? throw new MissingContentException($"The marker {Marker.Path} has no image named ButtonImage.");
}
