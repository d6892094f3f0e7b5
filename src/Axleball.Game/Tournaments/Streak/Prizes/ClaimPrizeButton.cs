namespace Axleball.Game;

/// <summary>
/// A button of a tournament dialog that raises a claim event named after its prize, for the dialog's scene to act
/// on; nothing in the game's code answers it.
/// </summary>
public sealed class ClaimPrizeButton : ButtonAction
{
    public SportsClaimPrizeEvents ClaimPrizeEvent { get; init; } = SportsClaimPrizeEvents.ClaimNone;

    protected override void OnButtonOnClick() => SportsEventManager.AddSportsEvent(ClaimPrizeEvent);
}
