/*
 * Builds small arenas from a blank design and checks them in the running physics, with rays for
 * outlines and heavy crates for moving parts. Each test gets its own TestGame, since xUnit makes a
 * new instance per test and disposes it afterwards. Build must come before Crate or any ray, as it
 * puts the level on the stage that they meet. The last test reads the arena catalogue instead and
 * builds nothing.
 */
namespace Axleball.Tests;

public sealed class ArenaDesignTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(150, -40)]
    [InlineData(-150, -40)]
    [InlineData(500, -60)]
    [InlineData(20, null)]
    public void The_ground_is_solid_where_it_is_drawn(float x, int? height)
    {
        // Halfway along, the curve is at x 150 and y 0.25 * -60 + 0.5 * -20 + 0.25 * -60 = -40,
        // and Banks mirrors that to -150. Past 200 the ground goes on at -60, while x 20 lies
        // before the start at 50, so the ray finds nothing.
        Build(Blank().Banks("M50 -60 H100 Q150 -20 200 -60"));

        var hit = Physics.RayCast(new Vector2(x, 0), -Vector2.UnitY, 200, Layers.Mask(Layers.Level));

        Assert.Equal(height, hit is { Point.Y: var y } ? (int)MathF.Round(y) : null);
    }

    [Fact]
    public void Sliding_platforms_mirror_each_other_and_carry_their_load()
    {
        // The box is centred on x 100, and two of the slide's eight seconds carry it the full 40
        // units to 140. The crate starts on the mirrored copy and may lag by up to 15 units.
        Build(Blank().Solids(Figure.Box(60, 0, 80, 10), motion: Motion.Slide(40, 0, seconds: 8)));
        var crate = Crate(-100, 16);

        _game.Seconds(2);

        Assert.Equal(
            [140, -140],
            Stage.FindAll<MovingPlatform>().Select(platform => (int)MathF.Round(platform.Node.Position.X))
        );
        Assert.InRange(crate.Position.X, -141, -125);
    }

    [Fact]
    public void A_seesaw_gives_way_as_far_as_its_stop()
    {
        Build(Blank().Solid(Figure.Box(-60, 0, 120, 8), motion: Motion.Hinge(15)));
        var plank = Stage.FindNamed("Slab")!.Get<RigidBody>();
        // Right of the hinge, the crate's weight turns the plank clockwise, hence the negative
        // angle.
        Crate(40, 15);

        _game.Seconds(2);

        Assert.Equal(-15, plank.Rotation, tolerance: 2.5);
        Assert.Equal(4, plank.Position.Y, tolerance: 0.5);
    }

    [Theory]
    [InlineData("fan")]
    [InlineData("bitten disc")]
    public void A_turning_piece_is_as_solid_as_a_fixed_one_of_the_same_outline(string shape)
    {
        var blade = Figure.Ellipse(19, 0, 17, 7);
        var outline =
            shape == "fan"
                ? blade + blade.Turned(120) + blade.Turned(240) + Figure.Circle(0, 0, 8)
                : Figure.Circle(0, 0, 30) - Figure.Circle(30, 0, 18);
        // The spin is so slow that the turning piece still matches its fixed twin while the rays
        // are cast.
        Build(Blank().Solid(outline.Moved(-100, 100)).Solid(outline.Moved(100, 100), motion: Motion.Spin(1e-3f)));

        for (var angle = 0; angle < 360; angle += 3)
            Assert.Equal(Reach(-100, angle), Reach(100, angle), tolerance: 0.1);

        static float Reach(float x, float angle)
        {
            var outside = new Vector2(x, 100) + Maths.Direction(angle) * 60;
            var hit = Physics.RayCast(outside, -Maths.Direction(angle), 60, Layers.Mask(Layers.Level));
            // A miss becomes NaN, which equals only another NaN here, so both pieces must miss
            // together. At angle 0 the bitten disc is met at 12 from its centre, a distance of 48.
            return hit?.Distance ?? float.NaN;
        }
    }

    [Fact]
    public void Every_arena_has_a_name_and_a_thumbnail()
    {
        foreach (var arena in ArenaCatalogue.All)
        {
            Assert.Equal(
                arena.Name,
                LocalizationManager.Instance.GetString(_game.State.GetLevel((int)arena.Id).nameKey)
            );
            Assert.True(Sprites.Has($"level{(int)arena.Id}"));
        }
    }

    private static ArenaDesign Blank() => new(LevelID.testlevel, "Blank", Sport.Soccer);

    private static void Build(ArenaDesign design)
    {
        var contents = design.BuildContents();
        contents.GetChild("ScoreCounter").Active = false;
        Stage.Add(contents);
    }

    private static RigidBody Crate(float x, float y) =>
        Stage
            .Add(new Node("Crate").At(x, y).With(new RigidBody { Mass = 1000 }, new BoxCollider { Size = new(12) }))
            .Get<RigidBody>();
}
