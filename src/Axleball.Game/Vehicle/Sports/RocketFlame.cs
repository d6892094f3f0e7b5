namespace Axleball.Game;

/// <summary>Lights a sports car's rocket flame each time the car fires its jump.</summary>
public sealed class RocketFlame : Component
{
    public required Car Car { get; init; }

    public required JumpController Jet { get; init; }

    protected override void OnEnable()
    {
        Jet.SetRedStream(Car.Player == PlayerType.Player2);
        Car.OnSkill1.Set(OnSkill1, true);
    }

    protected override void OnDisable() => Car.OnSkill1.Set(OnSkill1, false);

    private void OnSkill1(Car sender, PlayerType player)
    {
        if (sender == Car)
            Jet.ShowJumpAnimation();
    }
}
