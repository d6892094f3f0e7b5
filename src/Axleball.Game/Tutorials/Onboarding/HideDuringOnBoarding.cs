namespace Axleball.Game;

/// <summary>
/// Keeps its children hidden until the guided first run has passed a phase. Once past it, it shows them in every frame,
/// whatever else would hide them.
/// </summary>
public sealed class HideDuringOnBoarding : Component
{
    /// <summary>The children show from the phase after this one.</summary>
    public required int ShowAfterGamePhase { get; init; }

    public bool hidden { get; private set; }

    private static int GamePhase => GameManager.Instance.PlayerData.gamePhase;

    protected override void OnStart()
    {
        if (GamePhase > ShowAfterGamePhase)
            return;
        ShowChildren(false);
        hidden = true;
    }

    protected override void OnFrame()
    {
        if (!hidden && GamePhase <= ShowAfterGamePhase)
            ShowChildren(false);
        if (hidden && GamePhase > ShowAfterGamePhase)
            ShowChildren(true);
    }

    private void ShowChildren(bool show)
    {
        foreach (var child in Node.Children)
            child.Active = show;
    }
}
