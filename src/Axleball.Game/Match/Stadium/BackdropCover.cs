namespace Axleball.Game;

/// <summary>
/// On an arena's own scenery: switches off the backdrop's pictures behind it, which nobody could see. During a seasonal
/// event it is the scenery that gives way.
/// </summary>
public sealed class BackdropCover : Component
{
    /// <summary>The lowest sorting order that stays, such as the big screen's caption.</summary>
    public required int FirstVisibleOrder { get; init; }

    private static bool IsInSeason =>
        ThemeManager.InstanceOrNull is { } themes
        && (themes.GetThemeEventType() != SpecialEventType.None || EventDates.IsHalloween());

    protected override void OnStart()
    {
        if (IsInSeason)
        {
            Node.Active = false;
            return;
        }
        foreach (var backdrop in Stage.FindAll<ArenaBackground>())
        foreach (var renderer in backdrop.Node.FindAllInChildren<Renderer>())
            if (renderer.SortingLayer == SortingLayers.Background && renderer.SortingOrder < FirstVisibleOrder)
                renderer.Enabled = false;
    }
}
