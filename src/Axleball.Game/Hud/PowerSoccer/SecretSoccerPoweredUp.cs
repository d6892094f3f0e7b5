namespace Axleball.Game;

/// <summary>Makes a power car crackle for as long as its next shot would be a power shot.</summary>
public sealed class SecretSoccerPoweredUp : Component
{
    private SecretSoccerCarBehaviour? _carBehavior;
    private bool _wasPoweredUp;

    public required ParticleSystemSequencer Sequencer { get; init; }

    protected override void OnStart() => _carBehavior = Node.FindInParents<SecretSoccerCarBehaviour>();

    protected override void OnFrame()
    {
        var isPoweredUp = _carBehavior is { ShootCharge: >= SecretSoccerCarBehaviour.PoweredUpCharge };
        if (isPoweredUp && !_wasPoweredUp)
            Sequencer.StartNow();
        else if (_wasPoweredUp && !isPoweredUp)
            Sequencer.ExitNow();
        _wasPoweredUp = isPoweredUp;
    }
}
