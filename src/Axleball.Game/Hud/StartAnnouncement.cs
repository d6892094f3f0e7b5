namespace Axleball.Game;

/// <summary>
/// Calls the start of each round's play in the frame in which the cars may drive: at the start tap, and at once for a
/// round built after a goal, which needs none.
/// </summary>
public sealed class StartAnnouncement : Component
{
    /// <summary>Shown afresh for each start; it puts itself away.</summary>
    public required Node Call { get; init; }

    protected override void OnEnable() => BaseScene.PlayReleased.Add(Announce);

    protected override void OnDisable() => BaseScene.PlayReleased.Remove(Announce);

    private void Announce()
    {
        Call.Active = false;
        Call.Active = true;
    }
}
