namespace Axleball.Game;

/// <summary>A spotlight that hops onto player 1's car when the round starts.</summary>
public sealed class BeamOfLightBehavior : Component
{
    protected override void OnStart()
    {
        if (Stage.FindAll<CarBehavior>().Find(car => car.GetPlayer() == 1) is not { } first)
            return;
        Node.SetParent(first.Body.Node);
        Node.LocalPosition = Vector2.Zero;
    }
}
