namespace Axleball.Game;

/// <summary>The offer of the energy booster: cheaper tournament matches for so many minutes.</summary>
public sealed class BoosterEnergyDialog : BoosterOfferDialog<BoosterEnergyDialog>
{
    protected override Boosters Booster => Boosters.Energy;

    public override void Show(int minutes)
    {
        Description.Text = Texts.GetFormattedString("energy_price_cutter", Amounts.Write(minutes));
        Offer();
    }
}
