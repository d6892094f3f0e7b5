/*
 * Builds contact sheets of balls, goals, cannons and flyers on a studio node far from the menu,
 * each under a camera of its own. Sheet takes a function and not finished nodes, so the pieces are
 * made only when the exhibit runs, and anew on each run. Positions in the lists are relative to
 * the studio's centre, and halfHeight has to be large enough to take them in.
 */
namespace Axleball.Lab;

/// <summary>Contact sheets of what arenas are furnished with: balls, goals, the cannon and flyers.</summary>
public static class SportExhibits
{
    private const string Folder = "sports";
    private const int BallsInARow = 6;

    /// <summary>Clear of whatever the menu has on the stage.</summary>
    private static readonly Vector2 Studio = new(0, 20_000);

    public static IEnumerable<Exhibit> All =>
        [
            Sheet("Balls", halfHeight: 85, Balls),
            Sheet(
                "Cages",
                halfHeight: 125,
                () =>
                    [
                        Floor(-100),
                        Goals.Soccer(GoalSide.Blue, new(-150, -100)),
                        Goals.Posts(GoalSide.Blue, new(-70, -100)),
                        Goals.Hockey(GoalSide.Red, new(70, -100)),
                        Goals.Soccer(GoalSide.Red, new(150, -100)),
                        Loaded(Cannon.Flying(90, x: 30)),
                    ]
            ),
            Sheet(
                "Courts",
                halfHeight: 150,
                () =>
                    [
                        Floor(-110),
                        Goals.Basket(GoalSide.Blue, new(-200, 30)),
                        Goals.StreetHoop(GoalSide.Red, new(200, 30)),
                        Goals.GolfGreen(GoalSide.Blue, new(-120, -110)),
                        Goals.VolleyballFloor(GoalSide.Red, new(240, -110)),
                        Goals.VolleyballNet(-110),
                        Cannon.Serving(60),
                    ]
            ),
            Sheet(
                "Flyers",
                halfHeight: 130,
                () =>
                    [
                        Floor(-110),
                        Flyers.UfoSpawner().At(-170, 90),
                        Flyers.UfoSpawner(ObjectSpawner.Spawnable.EvilUfo).At(170, 70),
                        Flyers.Blimp().At(0, 90),
                        Flyers.HoverDeck(Vector2.Zero).At(-170, 10),
                        Movers.Cloud(),
                        Movers.Pistons(70).At(0, -60),
                        Movers.Reeds().At(-160, -110),
                        Movers.Spotlight().At(-205, -98),
                    ]
            ),
        ];

    private static Exhibit Sheet(string name, float halfHeight, Func<IEnumerable<Node>> pieces) =>
        new(
            Folder,
            name,
            game =>
            {
                // The canvases are switched off, and the camera below also leaves out the UI
                // layer, so the interface stays off the sheet.
                foreach (var canvas in Stage.FindAll<Canvas>())
                    canvas.Enabled = false;
                var camera = new Camera
                {
                    Size = halfHeight,
                    Depth = 1000,
                    Background = Color.Hex(0x4a3f92),
                    VisibleLayers = ~Layers.Mask(Layers.UI),
                };
                Stage.Add(new Node("Studio").At(Studio).With(camera).With(pieces()));
                // The launchers are looked for on the stage, so this has to follow Stage.Add. The
                // wait after it gives cannons and movers time to act before the sheet is seen.
                foreach (var launcher in Stage.FindAll<BallLauncher>())
                    launcher.SuddenDeathEnd();
                game.Seconds(1.5f);
            }
        );

    private static IEnumerable<Node> Balls() =>
        BallTemplates
            .All.Concat(BallTemplates.Halloween)
            .Select(
                (template, i) =>
                {
                    // Fills rows of six from the top left. Ball 7 has column 1 and row 1, which
                    // puts it at x = -120 + 48 = -72 and y = 62 - 41 = 21.
                    var ball = template.Build().At(-120 + 48 * (i % BallsInARow), 62 - 41 * (i / BallsInARow));
                    // A ball that is not frozen would fall out of its place in the grid while the
                    // sheet runs.
                    ball.Get<RigidBody>().Frozen = true;
                    return ball;
                }
            );

    /// <summary>
    /// Queues a classic ball in the cannon's launcher and returns the same node, so that it can be
    /// written straight into a sheet's list.
    /// </summary>
    private static Node Loaded(Node cannon)
    {
        cannon.GetInChildren<BallLauncher>().AddToLaunchQueue(BallTemplates.Of(Football.BallType.Classic).Build());
        return cannon;
    }

    /// <summary>
    /// The height given is that of the floor's surface. The slab is 100 high and centred 50 lower,
    /// so Floor(-100) has its middle at -150 and its top at -100, where the goals stand.
    /// </summary>
    private static Node Floor(float y) =>
        new Node("Floor")
            .At(0, y - 50)
            .With(
                new SpriteRenderer
                {
                    Sprite = Sprite.Solid,
                    Size = new(1000, 100),
                    Color = Palette.Green.Dark,
                    SortingLayer = SortingLayers.Arena,
                }
            );
}
