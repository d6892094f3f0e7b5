namespace Axleball.Game;

/// <summary>Lights an effect on the car while its power shot is ready, with a sound as it lights.</summary>
public sealed class PowerSoccerSkillAura : Component
{
    private bool started;

    public required Car Car { get; init; }

    public Action? OnStartAura { get; init; }

    public Action? OnResetAura { get; init; }

    public void ResetAura()
    {
        OnResetAura?.Invoke();
        started = false;
    }

    protected override void OnFrame()
    {
        if (Car.Skill2Data is not { } state)
            return;
        var ready = Car.Skill2.CanUseSkill(state);
        if (!started && ready)
            StartAura();
        else if (started && !ready)
            ResetAura();
    }

    private void StartAura()
    {
        OnStartAura?.Invoke();
        started = true;
        AudioManager.Instance.FXPlayOneShot("Rocket_Jump_Load", playInMenu: false);
    }
}
