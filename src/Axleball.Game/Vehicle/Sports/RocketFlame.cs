namespace Axleball.Game;

/// <summary>
/// Lights a sports car's rocket flame each time the car fires its jump: the flame of the effects that it wears, or
/// its own.
/// </summary>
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
        if (sender != Car)
            return;
        var jet = WornJet() ?? Jet;
        jet.SetRedStream(Car.Player == PlayerType.Player2);
        jet.ShowJumpAnimation();
    }

    private JumpController? WornJet() =>
        Car
            .SkinAnchors.AddedParts.GetValueOrDefault(SkinGroups.Effects)
            ?.Select(part => part.Find<JumpController>())
            .FirstOrDefault(jet => jet is not null);
}
