namespace Axleball.Game;

/// <summary>Keeps all the shapes of one assembly from colliding with each other.</summary>
public sealed class IgnoreCollisionsBetweenChildren : Component
{
    protected override void OnStart()
    {
        var shapes = Node.FindAllInChildren<Collider>();
        for (var i = 0; i < shapes.Count; i++)
        {
            for (var j = i + 1; j < shapes.Count; j++)
                shapes[i].Ignore(shapes[j]);
        }
    }
}
