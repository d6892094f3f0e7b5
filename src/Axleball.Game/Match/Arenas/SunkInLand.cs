namespace Axleball.Game;

/// <summary>
/// For a piece of terrain that turns in a hollow of the land cut round it, and so never touches the land: keeps the
/// solver from testing the two against each other. A close fit puts every edge of the hollow within reach of the
/// piece, and each such pair would be tested in every slice of every step.
/// </summary>
public sealed class SunkInLand : Beside<Collider>
{
    protected override void OnStart()
    {
        if (Node.Parent is not { } arena)
            return;
        foreach (var land in arena.Children)
        {
            if (land != Node && IsFixedLand(land) && land.Find<Collider>() is { } shape)
                Sibling.Ignore(shape);
        }
    }

    private static bool IsFixedLand(Node node) =>
        node.Tag == Tags.Ground && node.Find<RigidBody>() is { Kind: BodyKind.Static };
}
