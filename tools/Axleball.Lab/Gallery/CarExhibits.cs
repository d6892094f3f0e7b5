namespace Axleball.Lab;

/// <summary>Every car: large in its four standard looks, and in a match against its twin.</summary>
internal static class CarExhibits
{
    private const float SecondsOfPlay = 2.6f;

    /// <summary>Clear of whatever the menu has on the stage.</summary>
    private static readonly Vector2 StudioAt = new(0, 20_000);

    public static IEnumerable<Exhibit> All =>
        [
            .. CarCatalogue.Designs.SelectMany<CarDesign, Exhibit>(car =>
                [
                    new("cars", $"{(int)car.Id}", game => ShowLooks(game, (int)car.Id)),
                    new("driving", $"{(int)car.Id}", game => ShowMatch(game, (int)car.Id)),
                ]
            ),
            new("cars", "sports-formula", ShowSportsCars),
            new("driving", "sports-formula", DriveSportsCars),
        ];

    /// <summary>On a bare floor: blue drives off and rocket-jumps, red waits with its power shot ready.</summary>
    private static void DriveSportsCars(GameSession game)
    {
        var camera = Studio(game);
        camera.Size = 90;
        Stage.Add(
            new Node("Floor")
                .Tagged(Tags.Ground)
                .At(StudioAt + new Vector2(0, -60))
                .With(new BoxCollider { Size = new(1000, 20) })
        );
        Car Spawn(string path, float x)
        {
            var car = Templates.Get(path).Instantiate(StudioAt + new Vector2(x, -34)).Get<Car>();
            car.Init();
            return car;
        }
        var (blue, red) = (Spawn(SportsFormula.Blue, -190), Spawn(SportsFormula.Red, 110));
        game.Seconds(1);
        red.Skill2Data!.charge = 1;
        (blue.H, red.H) = (1, 0);
        blue.MoveRight(true);
        game.Seconds(0.6f);
        blue.MoveRight(false);
        blue.DoSkill1();
        game.Seconds(0.3f);
    }

    /// <summary>The sports cars of both sides, held still, with the power shot's halo on the red one.</summary>
    private static void ShowSportsCars(GameSession game)
    {
        var camera = Studio(game);
        camera.Size = 48;
        foreach (var (path, y) in ((string, float)[])[(SportsFormula.Blue, 22), (SportsFormula.Red, -22)])
        {
            var car = Templates.Get(path).Instantiate(StudioAt + new Vector2(0, y)).Get<Car>();
            foreach (var body in car.Node.FindAllInChildren<RigidBody>())
                body.Frozen = true;
            car.Init();
        }
        game.Frames(2);
    }

    private static Camera Studio(GameSession game)
    {
        foreach (var canvas in Stage.FindAll<Canvas>())
            canvas.Enabled = false;
        var camera = new Camera
        {
            Size = 62,
            Depth = 1000,
            Background = Color.Hex(0x4a3f92),
            VisibleLayers = ~0,
        };
        Stage.Add(new Node("Studio").At(StudioAt).With(camera));
        return camera;
    }

    private static void ShowLooks(GameSession game, int id)
    {
        Studio(game);
        foreach (var (blue, x) in ((bool, float)[])[(true, -48), (false, 48)])
        {
            GameManager.Instance.GetThumbnail(id, blue).Position = StudioAt + new Vector2(x, 30);
            GameManager.Instance.GetThumbnail(id, blue, giveTheseUpgrades: SkinIds.Groups).Position =
                StudioAt + new Vector2(x, -30);
        }
        game.Frames(2);
    }

    private static void ShowMatch(GameSession game, int id) =>
        LiveMatch
            .Start(game, new MatchSetup { Cars = (id, id), Drivers = (DriverKind.Bot, DriverKind.Ai) })
            .Play(SecondsOfPlay);
}
