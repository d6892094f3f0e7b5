/*
 * Keeps a bar's fill in step with one charge of one player's car. While enabled it listens to the
 * event that ResourceType picks, and the handler drops changes of other players, then divides the
 * new value by the skill's maximum: 1 of 4 fills a quarter.
 */
namespace Axleball.Game;

/// <summary>Fills with one player's rocket-jump or power-shot charge.</summary>
public sealed class GameplayResourceBar : Component
{
    public required PlayerType Player { get; init; }

    public required GameplayResourceType ResourceType { get; init; }

    /// <summary>The bar: the node's own image, unless another is given.</summary>
    public Image? BarImage { get; set; }

    public void OnGameplayResourceChange(Car sender, PlayerType player, float value)
    {
        BarImage ??= Node.Find<Image>();
        if (player != Player || BarImage is null)
            return;
        // This choice must match the one in ChargeEvent, or the value would be divided by the
        // other skill's maximum.
        var (skill, state) =
            ResourceType == GameplayResourceType.JumpPower
                ? (sender.Skill1, sender.Skill1Data)
                : (sender.Skill2, sender.Skill2Data);
        // Without skill data there is no maximum to divide by, so the bar keeps its last fill.
        if (state is not null)
            BarImage.FillAmount = value / skill.MaxCharge(state);
    }

    protected override void OnStart() => BarImage ??= Node.Find<Image>();

    protected override void OnEnable() => ChargeEvent.Set(OnGameplayResourceChange, true);

    protected override void OnDisable() => ChargeEvent.Set(OnGameplayResourceChange, false);

    private GameEvent<Car, PlayerType, float> ChargeEvent =>
        ResourceType == GameplayResourceType.JumpPower ? Car.OnSkill1ChargeChanged : Car.OnSkill2ChargeChanged;
}
