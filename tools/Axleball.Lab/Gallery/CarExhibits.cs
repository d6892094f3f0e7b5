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
            new("cars", "sports-formula-dressed", ShowDressedSportsCars),
            new("driving", "sports-formula", DriveSportsCars),
        ];

    /// <summary>A match of two sports cars, played by the computer until blue fires its rocket jump.</summary>
    private static void DriveSportsCars(GameSession game)
    {
        var match = LiveSportsMatch.Open(game, EventScenes.SportsMatch, (DriverKind.Ai, DriverKind.Ai));
        var jumped = false;
        void Jumped(Car car, PlayerType player) => jumped |= player == PlayerType.Player1;
        Car.OnSkill1.Add(Jumped);
        match.TryPlayUntil(() => jumped, realSeconds: 20);
        Car.OnSkill1.Remove(Jumped);
        match.TryPlayUntil(() => false, realSeconds: 0.25f);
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

    /// <summary>The sports cars of both sides in sets of the classic car: each part must sit as it does there.</summary>
    private static void ShowDressedSportsCars(GameSession game)
    {
        var camera = Studio(game);
        camera.Size = 72;
        (string Set, int Player, Vector2 At)[] cars =
        [
            ("NeonformulaSkin", 1, new(-64, 30)),
            ("CandyformulaSkin", 2, new(64, 30)),
            ("UpgradedformulaSkin", 1, new(-64, -30)),
            ("HazardformulaSkin", 2, new(64, -30)),
        ];
        foreach (var (set, player, at) in cars)
        {
            var path = player == 1 ? SportsFormula.Blue : SportsFormula.Red;
            var car = Templates.Get(path).Instantiate(StudioAt + at).Get<Car>();
            car.LoadOutfit(SkinManager.Instance.GetOutfitBySkinID(set, CarID.formula, player == 1));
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
