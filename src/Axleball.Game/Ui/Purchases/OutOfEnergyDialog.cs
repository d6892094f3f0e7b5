using System.Globalization;

namespace Axleball.Game;

/// <summary>Says that a tournament match needs more energy than there is, when more comes, and offers the energy pack.</summary>
public sealed class OutOfEnergyDialog : Dialog<OutOfEnergyDialog>
{
    public required Label Title { get; init; }

    public required Label MoreEnergySoon { get; init; }

    public required Label MoreEnergyNow { get; init; }

    /// <param name="minutes">Until the next energy comes.</param>
    public void Show(int minutes)
    {
        var texts = LocalizationManager.Instance;
        Title.Text = texts.GetString("out_of_energy");
        MoreEnergySoon.Text = texts.GetFormattedString(
            "more_energy_in_x",
            minutes.ToString(CultureInfo.InvariantCulture)
        );
        MoreEnergyNow.Text = texts.GetString("get_more_energy_now");
        foreach (var button in Answers)
        {
            button.OnBooleanDialogButtonOnClick -= OnBooleanButtonOnClick;
            button.OnBooleanDialogButtonOnClick += OnBooleanButtonOnClick;
        }
        DialogManager.Instance.QueueDialog(this);
    }

    /// <summary>Yes queues the energy pack behind this dialog; either way this one closes.</summary>
    public void OnBooleanButtonOnClick(bool yes)
    {
        if (yes)
            DialogManager.Instance.GetDialog<EnergyIAPDialog>()?.Show("Tournament");
        DialogManager.Instance.CloseDialog();
    }

    public override void CloseDialogWithBackButton() => OnBooleanButtonOnClick(false);

    public override void DestroyDialog()
    {
        foreach (var button in Answers)
            button.OnBooleanDialogButtonOnClick -= OnBooleanButtonOnClick;
        base.DestroyDialog();
    }

    public override void TestDialog() => Show(1);

    private IEnumerable<BooleanDialogButton> Answers =>
        Node.FindAllInChildren<BooleanDialogButton>(includeInactive: true);
}
