namespace Axleball.Game;

/// <summary>Points out the effects among a car's pictures, for the loader to hand to the car.</summary>
public sealed class CarEffectObjects : Component
{
    public Node? HeadLights;
    public Node? starEffect;
    public Node? superStarEffect;
    public Node? starTrail;
    public Node? superStarTrail;

    /// <summary>The tyres' glows, which show how ready the jump is.</summary>
    public Node[] tyreEffects = [];
}
