/*
 * Rewrites the number in its sibling label when enabled and at each booster start or end heard
 * until it is disabled.
 */
namespace Axleball.Game;

/// <summary>Shows what a tournament match costs in energy now, with or without the energy booster.</summary>
public sealed class TournamentCostLabel : Component, IHVEventObserver
{
    /// <summary>
    /// Only the energy booster's start takes the price from AdData; another booster's start, or a
    /// booster's end, asks ResourceManager for the current cost.
    /// </summary>
    public void EventHappened(HVEvent e) =>
        Show(
            e.Is(SportsAdEvents.BoosterActivated) && e.EventObject is Boosters.Energy
                ? HVDatabase.Instance.AdData.EnergyBoosterCost
                : ResourceManager.Instance.CurrentTournamentCost
        );

    public override void Check(Findings findings) => findings.RequireSibling<Label>();

    protected override void OnEnable()
    {
        SportsEventManager.AddObserver(this, SportsAdEvents.BoosterActivated);
        SportsEventManager.AddObserver(this, SportsAdEvents.BoosterEnded);
        // Booster events raised while this was disabled went unheard, so the cost is read afresh.
        Show(ResourceManager.Instance.CurrentTournamentCost);
    }

    protected override void OnDisable()
    {
        SportsEventManager.RemoveObserver(this, SportsAdEvents.BoosterActivated);
        SportsEventManager.RemoveObserver(this, SportsAdEvents.BoosterEnded);
    }

    private void Show(int cost) => Node.Get<Label>().Text = Amounts.Write(cost);
}
