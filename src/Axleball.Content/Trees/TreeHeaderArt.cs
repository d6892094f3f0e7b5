using System.Globalization;

namespace Axleball.Content;

/// <summary>
/// The picture over each tree's mission popup: a moment of its sport, in one of its own arenas, with a blue car and a
/// red one facing each other where they start and the ball in the air between them. A mission without a rival has the
/// same moment with the blue car alone. Each mission has the moment in its own arena, with the car that it gives the
/// player and the rival that it sets, where it names them.
/// </summary>
internal static class TreeHeaderArt
{
    private const float Width = TreeArt.HeaderWidth;
    private const float Height = TreeArt.HeaderHeight;

    /// <param name="Across">How much of the arena, in its own units, the picture shows from side to side.</param>
    /// <param name="Ball">The ball's sprite, or none for a race, where both cars face the same way.</param>
    /// <param name="BallAt">Where the ball flies, from the middle between the cars at their height.</param>
    /// <param name="Cars">Where the cars stand, where not at their start.</param>
    private sealed record Shot(
        LevelID Arena,
        CarID Blue,
        CarID Red,
        float Across,
        string? Ball,
        Vector2 BallAt,
        (Vector2 Blue, Vector2 Red)? Cars = null
    );

    /// <summary>How far below the cars' start the picture's bottom lies, to show the ground they stand on.</summary>
    private const float Low = 58;

    /// <summary>The cars stand no further out than this share of the picture's width from its middle.</summary>
    private const float Spread = 0.3f;

    private static readonly Dictionary<SportsType, Shot> Shots = new()
    {
        [SportsType.Football] = new(
            LevelID.soccerfield,
            CarID.soccerplayer,
            CarID.monster,
            360,
            "Balls/Soccer",
            new(14, 40)
        ),
        [SportsType.Icehockey] = new(LevelID.open_rink, CarID.hockeyguy, CarID.rhino, 360, "Balls/Puck0", new(6, -6)),
        [SportsType.AmericanFootball] = new(
            LevelID.football_field,
            CarID.offroad_sheriff,
            CarID.tank,
            380,
            "Balls/Oval",
            new(12, 44)
        ),
        [SportsType.Volleyball] = new(
            LevelID.beachvolley,
            CarID.quadknight,
            CarID.fox,
            420,
            "Balls/Volleyball",
            new(-30, 56)
        ),
        [SportsType.Basketball] = new(
            LevelID.hoop_garden,
            CarID.basketballplayer,
            CarID.tiger,
            480,
            "Balls/Basketball",
            new(70, 62)
        ),
        [SportsType.Golf] = new(
            LevelID.speed_course,
            CarID.sportscar,
            CarID.motocross2,
            420,
            "Balls/Golf",
            new(20, 50)
        ),
        // A race's track is laid out only as it starts: its picture shows a stretch of it at the painted ground.
        [SportsType.MotorSports] = new(
            LevelID.high_speed_track,
            CarID.formula,
            CarID.dragster,
            320,
            null,
            default,
            (new(-40, -50), new(62, -50))
        ),
    };

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var (sport, shot) in Shots)
        {
            sprites.Paint(TreeArt.Header(sport), Width, Height, Paint(sprites, shot, alone: false));
            sprites.Paint(TreeArt.SoloHeader(sport), Width, Height, Paint(sprites, shot, alone: true));
            // The trees of this sport, found by comparing sports: a lookup by sport had the runtime make an equality
            // comparer for the sports on the spot, in every start.
            foreach (var tree in TreeCatalogue.All)
            {
                if (tree.Sport != sport)
                    continue;
                foreach (var mission in tree.Missions)
                    sprites.Paint(
                        TreeArt.MissionHeader(mission.MissionID),
                        Width,
                        Height,
                        Paint(sprites, Of(mission, shot), alone: mission.Has(SportsMissionSettingType.NoEnemy))
                    );
            }
        }
    }

    /// <summary>
    /// The sport's moment in the mission's arena, with its cars. A race keeps its sport's stretch of track, since a
    /// track is laid out only as the race starts; a rule that names several cars shows the first.
    /// </summary>
    private static Shot Of(SportsMissionTemplate mission, Shot moment)
    {
        var arena =
            moment.Ball is not null && ArenaCatalogue.All.Any(each => each.Id == mission.Level)
                ? mission.Level
                : moment.Arena;
        return moment with
        {
            Arena = arena,
            Blue = NamedCar(mission, SportsMissionSettingType.CarsForP1) ?? moment.Blue,
            Red = NamedCar(mission, SportsMissionSettingType.CarsForP2) ?? moment.Red,
        };
    }

    private static CarID? NamedCar(SportsMissionTemplate mission, SportsMissionSettingType rule)
    {
        var named = mission.MissionSettings.FirstOrDefault(setting => setting.MissionSettingType == rule);
        return
            named is null
            || !int.TryParse(
                named.MissionSettingParameter.Split(',', '_')[0],
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var id
            )
            || !CarCatalogue.Designs.Any(design => (int)design.Id == id)
            ? null
            : (CarID)id;
    }

    private static Action<Painter> Paint(SpriteLibrary sprites, Shot shot, bool alone)
    {
        var arena = ArenaCatalogue.All.First(arena => arena.Id == shot.Arena);
        var (blue, red) = shot.Cars ?? arena.SpawnPoints;
        if (shot.Ball is not null)
        {
            var reach = shot.Across * Spread;
            (blue.X, red.X) = (MathF.Max(blue.X, -reach), MathF.Min(red.X, reach));
        }
        var bottom = MathF.Min(blue.Y, red.Y) - Low;
        var height = shot.Across * Height / Width;
        var view = Rect.Around(
            new Vector2((blue.X + red.X) / 2, bottom + height / 2),
            new Vector2(shot.Across, height)
        );
        var scene = ArenaThumbnail.Shot(arena, view, Width);
        var scale = Width / shot.Across;
        var frame = Figure.Box(-Width / 2 + 1, -Height / 2 + 1, Width - 2, Height - 2, 6);
        return p =>
            p.Inside(
                    frame,
                    inside =>
                    {
                        scene(inside);
                        // The arena's own units, with the view's middle at the picture's.
                        inside.At(
                            -view.Center.X * scale,
                            -view.Center.Y * scale,
                            world => Play(world, sprites, shot, blue, red, alone),
                            scale: scale
                        );
                    }
                )
                .Stroke(frame, Palette.Ink, 2);
    }

    /// <param name="alone">Leaves the red car out; the ball flies where it would with it there.</param>
    private static void Play(Painter world, SpriteLibrary sprites, Shot shot, Vector2 blue, Vector2 red, bool alone)
    {
        Car(world, shot.Blue, Livery.Blue, blue, mirrored: false);
        if (!alone)
            Car(world, shot.Red, Livery.Red, red, mirrored: shot.Ball is not null);
        if (shot.Ball is null)
            return;
        var ball = (blue + red) / 2 + shot.BallAt;
        // Its path from the blue car's nose, so that it reads as a shot in flight.
        var (fromX, fromY) = (blue.X + 28, blue.Y + 12);
        world
            .Stroke(
                $"M{fromX} {fromY} Q{(fromX + ball.X) / 2} {ball.Y + 20} {ball.X - 12} {ball.Y + 2}",
                Color.White.WithAlpha(0.55f),
                3
            )
            .At(ball.X, ball.Y, b => b.Sprite(sprites.Get(shot.Ball)), degrees: -25);
    }

    private static void Car(Painter world, CarID id, Livery livery, Vector2 at, bool mirrored)
    {
        var car = CarCatalogue.Designs.First(design => design.Id == id);
        world.At(at.X, at.Y, p => CarSprites.PaintSlots(p, car.Slots, livery, Vector2.Zero), mirrored: mirrored);
    }
}
