using static Axleball.Content.SportParts;

namespace Axleball.Content;

/// <summary>Furniture that moves on the spot, or shows up by itself.</summary>
public static class Movers
{
    /// <summary>A springy cloud, 80 by 30, that bobs through that height and puffs when it is touched.</summary>
    public static Node Cloud(float travel = 24) =>
        new Node("Cloud").With(
            new RigidBody { Kind = BodyKind.Kinematic },
            Flyers.Oval(38, 15, bounce: 0.85f),
            Drawn("Flyers/Cloud", 1),
            Emitters.Puffs(Color.White, 7).Tuned(it => it.Area = new Vector2(60, 16)).OnDemand(),
            new CollidingParticleEffect(),
            new MoveUpAndDown { moveLimit = travel, speed = 0.15f }
        );

    /// <summary>Two decks, 90 wide, at x = ±<paramref name="x"/>: as one rises the other sinks. Their rams reach 160 down.</summary>
    public static Node Pistons(float x, float travel = 60)
    {
        // The follower is as far above its anchor as the leader is below its own.
        var (leader, follower) = (Piston(-x), Piston(x));
        leader.Add(new MoveUpAndDown { moveLimit = travel, speed = Rng.Range(0, 2) == 0 ? 0.35f : -0.35f });
        follower.Add(
            new DistanceMover
            {
                target = leader,
                targetAnchor = new(0, travel),
                anchor = new(0, -travel),
            }
        );
        return new Node("Pistons").With(leader, follower);
    }

    /// <summary>Tall grass, placed by its roots, that whatever passes brushes aside.</summary>
    public static Node Reeds()
    {
        const float stem = 14;
        var tuft = new Node("Tuft")
            .At(0, stem)
            .With(
                // It floats on its hinge like a tethered balloon, and so always rights itself.
                new RigidBody
                {
                    Mass = 10,
                    GravityScale = -8,
                    Drag = 4,
                },
                new HingeJoint
                {
                    Anchor = new(0, -stem),
                    UseLimits = true,
                    LowerLimit = -40,
                    UpperLimit = 40,
                },
                Zone(14, 20),
                new FoliageBehaviour { additionalForce = 150 },
                Drawn("Flyers/Reeds", BeforePlay)
            );
        return new Node("Reeds").With(tuft);
    }

    /// <summary>A beam from above that follows player 1's car.</summary>
    public static Node Spotlight() =>
        new Node("Spotlight").With(Drawn("Flyers/Spotlight", BehindPlay), new BeamOfLightBehavior(), new NoRotation());

    /// <summary>Makes a loose copy of a template in its place, for the length of the round.</summary>
    public static Node Spawn(Template item) => new Node("Spawner").With(new Spawner { spawnThis = item });

    private static Node Piston(float x)
    {
        var ram = Drawn("Flyers/Ram");
        ram.SortingLayer = SortingLayers.Default;
        return new Node("Piston")
            .At(x, 0)
            .Tagged(Tags.Ground)
            .With(
                new RigidBody { Kind = BodyKind.Kinematic, Mass = 30_000 },
                new BoxCollider { Size = FlyerArt.DeckSize },
                Drawn("Flyers/Deck", 1),
                new Node("Ram").With(ram)
            );
    }
}
