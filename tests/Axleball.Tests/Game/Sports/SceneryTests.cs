/*
 * Checks the flying and moving scenery on a TestCourt: flyers on their routes, a deck that carries
 * a car, pistons, reeds and spawners. The tests add a piece to the Stage, run the court's game for
 * a while and read positions or rotations. xUnit makes a new instance for each case, so each has
 * its own court, disposed after it.
 */
using Plane = Axleball.Game.Plane;

namespace Axleball.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly TestCourt _court = new();

    public void Dispose() => _court.Dispose();

    [Theory]
    [InlineData(false, 3, 3)]
    [InlineData(true, 5, 30)]
    public void A_rider_hears_of_every_point_until_the_route_ends(bool loops, int least, int most)
    {
        var rider = new Rider();
        // Three points, so a route flown once reports exactly three arrivals. A looping one must
        // pass five, which proves a second lap, and at most 30, so that a point isn't reported
        // over and over.
        AddFlyer(loops, new(80, 200), new(80, 260), new(0, 260)).triggers.Add(rider);

        _court.Game.Seconds(25);

        Assert.InRange(rider.Arrivals, least, most);
    }

    [Fact]
    public void A_flyer_with_an_empty_route_floats_in_place()
    {
        var flyer = AddFlyer(loops: true);
        // Switching the node off and on makes the flyer start again with no points to pick from,
        // which it has to survive.
        flyer.Node.Active = false;
        flyer.Node.Active = true;

        _court.Game.Seconds(3);

        Assert.True(Vector2.Distance(new Vector2(0, 200), flyer.Node.Position) < 1);
    }

    [Theory]
    [InlineData("Ufo")]
    [InlineData("EvilUfo")]
    [InlineData("Blimp")]
    [InlineData("HoverDeck")]
    public void A_knocked_flyer_rights_itself_and_flies_its_route(string name)
    {
        var flight = name switch
        {
            "Blimp" => Flyers.Blimp(),
            "HoverDeck" => Flyers.HoverDeck(new(120, 0), new(-120, 0)),
            _ => Flyers.UfoSpawner(Enum.Parse<ObjectSpawner.Spawnable>(name)),
        };
        var body = Stage.Add(flight.At(0, 300)).GetInChildren<Plane>().PlaneBody;
        (body.Rotation, body.Velocity) = (50, new Vector2(0, -100));

        // Reaching both sides in turn proves that it flies to and fro and doesn't just drift one
        // way.
        _court.Game.RunUntil(() => body.Position.X > 80, realSeconds: 25);
        _court.Game.RunUntil(() => body.Position.X < -80, realSeconds: 25);

        Assert.InRange(body.Position.Y, 220, 350);
        Assert.InRange(body.Rotation, -5, 5);
    }

    [Fact]
    public void A_hover_deck_carries_a_car()
    {
        var deck = Stage.Add(Flyers.HoverDeck(Vector2.Zero).At(0, 200)).GetInChildren<RigidBody>();
        var car = _court.Track.Add();
        TestTrack.Pose(car, 0, height: deck.Position.Y + 22);

        _court.Game.Seconds(6);

        Assert.InRange(car.Body.Position.Y, 190, 240);
    }

    [Fact]
    public void Pistons_mirror_each_other()
    {
        var decks = Stage.Add(Movers.Pistons(x: 80, travel: 60).At(0, 100)).Children;

        // The decks swing around height 100 by half their travel: 100 + 30 = 130 at the peak. The
        // heights then add up to 200, since one is as far below as the other is above.
        Assert.Equal(130, _court.Track.Peak(7, () => decks[1].Position.Y), tolerance: 1);
        Assert.Equal(200, decks[0].Position.Y + decks[1].Position.Y, tolerance: 1);
    }

    [Fact]
    public void Reeds_bend_after_a_passer_and_stand_up_again()
    {
        var tuft = Stage.Add(Movers.Reeds()).GetInChildren<RigidBody>();
        TestCourt.Throw(Football.BallType.Classic, -40, 14, speedX: 200);

        // Bending to the right is a negative rotation, hence the sign. The ball comes from the
        // left.
        Assert.True(_court.Track.Peak(1, () => -tuft.Rotation) > 8);
        _court.Game.Seconds(3);
        Assert.Equal(0, tuft.Rotation, tolerance: 2);
    }

    [Fact]
    public void A_spawners_copy_goes_with_it()
    {
        var spawner = Stage.Add(Movers.Spawn(new Template("Prop", () => new Node("Prop"))).At(30, 40));
        _court.Game.Frames();
        Assert.Equal(new Vector2(30, 40), Stage.FindNamed("Prop")?.Position);

        // Two frames later the copy must be gone too, though the test destroyed just the spawner.
        spawner.Destroy();
        _court.Game.Frames(2);

        Assert.Null(Stage.FindNamed("Prop"));
    }

    /// <summary>
    /// The flyer starts at (0, 200). The route's points become child nodes, and without any the
    /// container is empty.
    /// </summary>
    private static Plane AddFlyer(bool loops, params Vector2[] route)
    {
        var body = new RigidBody { Mass = 100, Drag = 1 };
        var flyer = new Plane
        {
            PlaneBody = body,
            FlightPointContainer = Stage.Add(
                new Node("Route").With(route.Select(point => new Node("Point").At(point)))
            ),
            LoopFlightPoints = loops,
            TriggerDistance = 15,
            TriggerCheckFrequencyInSeconds = 0.2f,
        };
        Stage.Add(new Node("Flyer").At(0, 200).With(body, flyer));
        return flyer;
    }

    private sealed class Rider : IWaypointTrigger
    {
        public int Arrivals { get; private set; }

        public void OnWaypointReached() => Arrivals++;
    }
}
