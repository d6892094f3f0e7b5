namespace Axleball.Game;

/// <summary>Tosses a coin each round for who starts where, since no two lanes of a grid are quite equal.</summary>
public sealed class LaneDraw : Component
{
    protected override void OnCreate()
    {
        var (first, second) = (Node.GetChild("Spawn1"), Node.GetChild("Spawn2"));
        if (Rng.Value < 0.5f)
            (first.Position, second.Position) = (second.Position, first.Position);
    }
}
