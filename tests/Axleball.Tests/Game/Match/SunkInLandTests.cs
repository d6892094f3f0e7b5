/*
 * Drops a piece onto tagged land that has an untagged floor beneath it, and checks that SunkInLand
 * lets it through the first but not the second.
 */
namespace Axleball.Tests;

public sealed class SunkInLandTests : PhysicsFixture
{
    /// <summary>
    /// The piece is 10 high, so its centre rests 5 above a surface: at 5 on the land's top of 0, at
    /// -145 on the floor's top of -150.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, -145)]
    public void A_sunk_piece_passes_through_the_land_and_nothing_else(bool sunk, float restsAt)
    {
        var arena = Stage.Add(new Node("Arena"));
        arena.AddChild(Box("Land", top: 0).Tagged(Tags.Ground));
        arena.AddChild(Box("Floor", top: -150));
        var piece = arena.AddChild(
            new Node("Piece")
                .At(0, 20)
                .Tagged(Tags.Ground)
                .With(new RigidBody { Mass = 2500, FixedRotation = true }, new BoxCollider { Size = new(100, 10) })
        );
        if (sunk)
            piece.Add(new SunkInLand());

        Host.Seconds(3);

        Assert.InRange(piece.Position.Y, restsAt - 1, restsAt + 1);
    }

    private static Node Box(string name, float top) =>
        new Node(name)
            .At(0, top - 25)
            .With(new RigidBody { Kind = BodyKind.Static }, new BoxCollider { Size = new(400, 50) });
}
