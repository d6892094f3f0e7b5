/*
 * Subscribes to one of two car charge events at the set-up, and drops it once the chosen player's
 * charge reaches the amount, or at the release or destruction.
 */
namespace Axleball.Game;

/// <summary>Is completed when a player's car has charged its jump or its power shot to an amount.</summary>
public sealed class CarResourceGainedTutorialComponent : TutorialComponent
{
    public PlayerType Player { get; init; }

    public CarResourceType CarResourceType { get; init; }

    public float AmountToComplete { get; init; }

    /// <summary>
    /// Worked out at each use; CarResourceType cannot change after creation, so unsubscribing
    /// reaches the event that was subscribed to.
    /// </summary>
    private GameEvent<Car, PlayerType, float> Charge =>
        CarResourceType == CarResourceType.JumpEnergy ? Car.OnSkill1ChargeChanged : Car.OnSkill2ChargeChanged;

    public override void SetupTutorialComponent() => Charge.Set(OnChargeChanged, true);

    public override void ReleaseTutorialComponent() => StopListening();

    protected override void StopListening() => Charge.Set(OnChargeChanged, false);

    private void OnChargeChanged(Car car, PlayerType player, float amount)
    {
        // A charge equal to AmountToComplete is enough.
        if (player != Player || amount < AmountToComplete)
            return;
        IsCompleted = true;
        StopListening();
    }
}
