namespace Axleball.Game;

/// <summary>A meter of one of a sports car's resources. The match's bars belong to the HUD; this one is not wired.</summary>
public sealed class CarResourceMeter : Component
{
    public required CarResourceType CarResourceType { get; init; }

    public void SubscribeToCarResourceEvents(bool subscribe)
    {
        if (CarResourceType == CarResourceType.JumpEnergy)
            Car.OnSkill1ChargeChanged.Set(OnCarJumpValueChanged, subscribe);
        else if (CarResourceType == CarResourceType.PowerShot)
            Car.OnSkill2ChargeChanged.Set(OnCarPowerShotValueChanged, subscribe);
    }

    private void OnCarJumpValueChanged(Car car, PlayerType player, float power) { }

    private void OnCarPowerShotValueChanged(Car car, PlayerType player, float power) { }
}
