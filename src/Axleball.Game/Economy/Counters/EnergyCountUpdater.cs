namespace Axleball.Game;

/// <summary>The energy bar, with the countdown to its next refill step, or the word for full while it has no room.</summary>
public sealed class EnergyCountUpdater : CountUpdater
{
    /// <summary>The ticket counter's word for a full bar; a refill adds nothing then, so there is nothing to count down.</summary>
    private const string FullKey = "tickets_full";

    /// <summary>Scaled along x, so its pivot is its left end.</summary>
    public required Node Fill { get; init; }

    public required Label TimerText { get; init; }

    /// <summary>Pulses while the energy booster runs.</summary>
    public required OutlinePulsing Pulsing { get; init; }

    public required Label EnergyText { get; init; }

    public void OnClickEnergy()
    {
        if (!ShopIsOpen)
            return;
        DialogManager.Instance.GetDialog<EnergyIAPDialog>()?.Show("ResourceBar");
    }

    public void SetText(int amount) => EnergyText.Text = $"{Amounts.Write(amount)}/{Amounts.Write(Save.maxEnergy)}";

    protected override int GetCurrentCount() => Save.energy;

    protected override void StartUp()
    {
        CountChanged(0, currentCount);
        OnUpdate();
    }

    protected override void CountChanged(int OldCount, int NewCount)
    {
        SetText(NewCount);
        Fill.LocalScale = Fill.LocalScale.WithX(Maths.InverseLerp(0, Save.maxEnergy, NewCount));
    }

    protected override void OnUpdate()
    {
        var energy = ResourceManager.Instance;
        TimerText.Text = energy.HasMaxEnergy()
            ? LocalizationManager.Instance.GetString(FullKey)
            : energy.NextEnergyAddition;
        Pulsing.Pulse = BoosterManager.Instance.IsBoosterActive(Boosters.Energy);
    }

    protected override void GainedItems(int diff) => Pulse(EnergyText, CurveOnChangeMore);

    protected override void LostItems(int diff) => Pulse(EnergyText, CurveOnChangeLess);
}
