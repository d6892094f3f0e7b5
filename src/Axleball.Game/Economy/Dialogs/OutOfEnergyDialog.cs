namespace Axleball.Game;

/// <summary>Tells a player who cannot pay for a tournament match when energy comes back, and offers more now.</summary>
public sealed class OutOfEnergyDialog : YesNoDialog<OutOfEnergyDialog>
{
    public required Label Title { get; init; }

    public required Label MoreEnergySoon { get; init; }

    public required Label MoreEnergyNow { get; init; }

    public void Show(int minutes)
    {
        var texts = LocalizationManager.Instance;
        var number = Amounts.Write(minutes);
        Title.Text = texts.GetString("out_of_energy");
        // The text has held its number in either place; both get it.
        MoreEnergySoon.Text = texts.GetFormattedString("more_energy_in_x", number, number);
        MoreEnergyNow.Text = texts.GetString("get_more_energy_now");
        Ask(OpenEnergyPack, onNo: null);
    }

    public override void TestDialog() => Show(1);

    private static void OpenEnergyPack() => DialogManager.Instance.GetDialog<EnergyIAPDialog>()?.Show("Tournament");
}
