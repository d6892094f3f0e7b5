namespace Axleball.Game;

/// <summary>
/// The lamps over a race's grid. They show red while the cars are held and turn green in the frame in which the cars
/// may drive: at the start tap, or at once for a round built in play. They keep no clock of their own.
/// </summary>
public sealed class StartLights : Component, IForeseesSprites
{
    public required SpriteRenderer Lamps { get; init; }

    public required Sprite Held { get; init; }

    public required Sprite Released { get; init; }

    public bool IsGreen => Lamps.Sprite == Released;

    public void Foresee(List<Sprite> sprites) => sprites.Add(Released);

    protected override void OnEnable() => BaseScene.PlayReleased.Add(TurnGreen);

    protected override void OnDisable() => BaseScene.PlayReleased.Remove(TurnGreen);

    private void TurnGreen() => Lamps.Sprite = Released;
}
