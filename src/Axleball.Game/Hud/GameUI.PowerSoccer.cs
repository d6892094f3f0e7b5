namespace Axleball.Game;

// The charge bars of power soccer, and what the special rules do to its cars.
public sealed partial class GameUI
{
    private const int HyperJumpBonus = 50;

    /// <summary>None before the start tap, nor in other modes.</summary>
    private List<SecretSoccerBar>? PowerSoccerBars;

    private static void ApplyPowerRule(SpecialRules rule, SecretSoccerCarBehaviour car)
    {
        if (rule == SpecialRules.HyperMode)
            (car.JumpChargeBonus, car.ShootPowerBonus) = (HyperJumpBonus, 1);
        if (rule == SpecialRules.CrazyMode && OneIn(2))
            car.JumpChargeBonus += Rng.Range(0, HyperJumpBonus);
        if (rule == SpecialRules.CrazyMode && OneIn(2))
            car.ShootPowerBonus = Rng.Value;
    }

    private void StartPowerSoccerBars()
    {
        PowerSoccerBars ??= Stage.FindAllTagged(Tags.SecretSoccerUI).ConvertAll(bar => bar.Get<SecretSoccerBar>());
        foreach (var car in SceneScript.cars)
            BindBars(car);
    }

    /// <summary>The end panel lies over the bars' place, and they would show through it.</summary>
    private void ShowPowerSoccerBars(bool shown)
    {
        foreach (var bar in PowerSoccerBars ?? [])
            if (bar.Exists())
                bar.Node.Active = shown;
    }

    private void BindBars(CarBehavior car)
    {
        if (PowerSoccerBars is not null && car is SecretSoccerCarBehaviour powerCar)
            powerCar.InitUI(PowerSoccerBars);
    }
}
