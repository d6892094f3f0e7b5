namespace Axleball.Game;

/// <summary>Fireworks for a won tournament: on when its dialog opens, and dying out a while after it closes.</summary>
public sealed class TournamentWinningEffects : Component
{
    private const float StopAfterSeconds = 4;

    public required ParticleEmitter Effects { get; init; }

    public void OnWin()
    {
        Effects.Node.Active = true;
        Effects.Play();
    }

    public void OnWinClose() => CallAfter(StopAfterSeconds, Effects.Stop);
}
