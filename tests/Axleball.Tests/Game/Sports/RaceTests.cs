/*
 * Plays races inside a TestGame and checks how they are won, how cars come back after a fall, how
 * rounds start, how tracks are laid and how they sit in the picture. Tests of play mostly go
 * through Start, which opens a match and lets its cars settle, then shift cars with Place, press
 * keys through Controls and run the game until something changes. Tests of track building call Lay
 * instead, which sets up an arena with no match around it. Stage, Camera and Controls are reached
 * statically, so a test creates its TestGame before it touches them.
 */
namespace Axleball.Tests;

public class RaceTests
{
    /// <summary>
    /// An idle driver leaves its car standing but the keys still move it, so a test decides when a
    /// car drives: D for blue, Right for red.
    /// </summary>
    private static readonly (DriverKind, DriverKind) Parked = (DriverKind.Idle, DriverKind.Idle);

    /// <summary>From a car's body to the top of its driver's head.</summary>
    private const float CarHeight = 45;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_race_is_won_at_the_line(int winner)
    {
        using var game = new TestGame();
        var match = Start(game, LevelID.high_speed_track);
        var line = Stage.Get<FinishLine>().Node.Position;
        Place(winner == 1 ? match.Blue : match.Red, line + new Vector2(-80, 20));
        // The loser starts 320 further back than the winner, so it can't reach the line first even
        // if it rolls a little.
        Place(winner == 1 ? match.Red : match.Blue, line + new Vector2(-400, 120));
        // Both cars are placed in the air. This second lets them land and shows that standing 80
        // short of the line scores nothing.
        game.Seconds(1);
        Assert.Equal((0, 0), match.Score);

        Controls[winner == 1 ? Key.D : Key.Right].Set(true);
        game.RunUntil(() => match.Score != (0, 0), realSeconds: 3);

        Assert.Equal(winner == 1 ? (1, 0) : (0, 1), match.Score);
        // The winner is still within 40 of the line when the score changes, which ties the point
        // to the crossing and not to some other way of winning.
        Assert.Equal(line.X, (winner == 1 ? match.Blue : match.Red).Body.Position.X, 40f);
    }

    [Fact]
    public void A_race_is_won_by_dropping_the_opponent_and_the_next_is_run_on_a_new_track()
    {
        using var game = new TestGame();
        var match = Start(game, LevelID.rolling_grounds, (DriverKind.Idle, DriverKind.Ai));
        // Taken before the point, since the next round replaces the arena object and its pieces,
        // and both are compared below.
        var (first, pieces) = (Track(match), Names(Track(match)));

        Assert.True(match.TryPlayUntil(() => match.Score != (0, 0), 20));
        Assert.Equal((0, 1), match.Score);
        // Blue stands idle while red drives off, so the point falls by distance: red is about 700
        // ahead in the frame in which the score changes.
        Assert.Equal(700, match.Red.Body.Position.X - match.Blue.Body.Position.X, 20f);

        // The pattern also skips frames in which the scene has no arena, so the wait ends at a
        // track that exists and is a different object.
        game.RunUntil(() => match.Scene.motorsportsArena is { } next && next != first);
        // The dropped car lagged on until the new round, and that was still one point.
        Assert.Equal((0, 1), match.Score);
        game.Frames();
        Assert.NotEqual(pieces, Names(Track(match)));
        // As many pieces on the stage as one track has: the old track went when the new one came.
        Assert.Equal(pieces.Length, Stage.FindAll<MotorSportsLevelPiece>().Count);
        // The clouds hang under the camera, which outlives the round, so a second set would show
        // here if each new track added its own.
        Assert.Single(Camera.Main!.Node.SelfAndDescendants(), node => node.Name == "ForegroundClouds");
    }

    [Fact]
    public void A_car_that_falls_into_a_chasm_comes_back_once_beyond_it()
    {
        using var game = new TestGame();
        var match = Start(game, LevelID.gap_track);
        // The fallen car is kept as an object because coming back means a new car: match.Blue
        // gives the replacement later, and the two must be told apart.
        var (fallen, chasm) = (match.Blue, Stage.Get<MotorSportsRespawner>().Node.Position);
        Place(match.Red, chasm + new Vector2(-120, 110));
        Place(fallen, chasm + new Vector2(0, 10));

        // The wait ends when team 1 has a car that is not the fallen one. A moment without a car
        // doesn't end it.
        game.RunUntil(() => match.Scene.GetCarByTeam(1) is { } car && car != fallen, realSeconds: 2);
        game.Seconds(1.5f);

        // The new car must be past the chasm, by 50 at least, and yet near it, so that the fall
        // gains it no more than 160.
        Assert.InRange(match.Blue.Body.Position.X - chasm.X, 50, 160);
        Assert.True(match.Blue.TyresOnGround > 0);
        // One car for each team: the fallen one has left the stage and not merely been replaced in
        // the scene.
        Assert.Equal(2, Stage.FindAll<CarBehavior>().Count);
    }

    [Fact]
    public void Each_round_lights_green_and_calls_go_in_the_frame_in_which_its_cars_may_drive()
    {
        using var game = new TestGame();
        // Held from before the curtain opens, through the splash and the point.
        Controls[Key.D].Set(true);
        // Open, unlike Start, leaves the match before its kick-off, which is the state the next
        // checks need.
        var match = LiveMatch.Open(game, MatchSetup.Idle(LevelID.high_speed_track));
        var go = Stage.Get<StartAnnouncement>().Call;
        Assert.Equal(match.Arena.SpawnPositionP1.X, match.Blue.Body.Position.X, 2f);
        var held = match.Blue.Body.Position.X;
        game.Seconds(1);
        Assert.False(Lights(match).IsGreen);
        Assert.False(go.Active);
        // The key has been down for a second, yet the car hasn't moved and its Input is 0.
        // Checking both shows that the key is held back and not that the car is merely stuck.
        Assert.Equal(held, match.Blue.Body.Position.X, 0.05f);
        Assert.Equal(0, match.Blue.Input);

        match.KickOff();
        game.Frames();
        AssertReleased();

        // Kept to recognise the second round, which begins when the scene holds another arena
        // object.
        var first = Track(match);
        Place(match.Blue, Stage.Get<FinishLine>().Node.Position + new Vector2(-80, 20));
        game.RunUntil(() => match.Score != (0, 0), realSeconds: 3);
        // The first round's call has to vanish first, or the loop below would fail on that old
        // call instead of finding an early new one.
        game.RunUntil(() => !go.Active);
        // Steps frame by frame, so a call that shows even one frame before the new track is
        // caught, and the loop ends in the very frame the track changes.
        while (match.Scene.motorsportsArena == first)
        {
            Assert.False(go.Active);
            game.Frames();
        }
        AssertReleased();

        // Runs in the frame of release for both rounds: lights and call are read at once, the
        // input one frame later, when the held key has had a chance to act.
        void AssertReleased()
        {
            Assert.True(Lights(match).IsGreen);
            Assert.True(go.Active);
            // A car of a later round may still be dropping onto its lane, but it takes the key at once.
            game.Frames();
            Assert.NotEqual(0, match.Blue.Input);
        }
    }

    [Fact]
    public void A_retried_race_stands_red_until_its_tap()
    {
        using var game = new TestGame();
        var match = Start(game, LevelID.high_speed_track);
        // Retrying takes a running race back to before its kick-off. The second that follows shows
        // that time alone doesn't turn the lights green.
        Stage.Get<GameUI>().OnClickRetry();
        game.Seconds(1);
        Assert.False(Lights(match).IsGreen);

        match.KickOff();
        game.Frames();
        Assert.True(Lights(match).IsGreen);
    }

    [Fact]
    public void The_cheer_at_the_line_stands_in_the_sky_over_the_cars()
    {
        using var game = new TestGame();
        var match = Start(game, LevelID.high_speed_track, (DriverKind.Idle, DriverKind.Ai));
        var line = Stage.Get<FinishLine>().Node.Position;
        Place(match.Blue, line + new Vector2(-80, 20));
        Place(match.Red, line + new Vector2(-200, 20));
        Controls[Key.D].Set(true);
        var cheer = Stage.Get<GameUI>().GoalMenu;
        game.RunUntil(() => cheer.IsActiveOnStage, realSeconds: 5);
        // Released so that blue isn't driven on while the cheer gets half a second to settle into
        // place.
        Controls[Key.D].Set(false);
        game.Seconds(0.5f);

        var camera = Camera.Main!;
        // Screen Y grows upwards here, so the larger value is the higher driver's head, and
        // whatever the cheer paints must start above it.
        var carsTop = Math.Max(
            camera.WorldToScreen(match.Blue.Body.Position + new Vector2(0, CarHeight)).Y,
            camera.WorldToScreen(match.Red.Body.Position + new Vector2(0, CarHeight)).Y
        );
        // What it paints, not the layer of its buttons, which spans the screen.
        var shown = cheer
            .Children.Where(part =>
                part.IsActiveOnStage && part.Name != "Buttons" && UiSystem.ScreenRect(part) is not null
            )
            .ToList();
        // Guards the loop below, which would pass without checking anything if the filter left no
        // parts.
        Assert.Contains(shown, part => part.Name == "Counter");
        foreach (var part in shown)
            Assert.True(
                ScreenRects.Of(part).Min.Y > carsTop,
                $"{part.Name} at {ScreenRects.Of(part)} covers the cars under {carsTop}"
            );
    }

    /// <summary>
    /// Read from the list of courses, so a course added there is tested without a change here.
    /// </summary>
    public static TheoryData<LevelID> RaceArenas => [.. Courses.All.Select(course => course.Id)];

    /// <summary>However low a track is laid, each car starts just over a lane of its grid, neither in it nor falling to it.</summary>
    [Theory]
    [MemberData(nameof(RaceArenas))]
    public void Each_car_starts_just_over_its_lane_of_the_grid(LevelID arena)
    {
        using var game = new TestGame();
        LiveMatch.Open(game, new MatchSetup { Arena = (int)arena, Drivers = Parked });
        var level = Stage.Get<FootballScene>().mapScript!;

        foreach (var spawn in (Vector2[])[level.SpawnPositionP1, level.SpawnPositionP2])
        {
            // Looks straight down from the spawn point for up to 200 and hits the level's layer
            // alone, so a parked car can't be taken for the lane.
            var lane = Physics.RayCast(spawn, -Vector2.UnitY, 200, Layers.Mask(Layers.Level));
            Assert.NotNull(lane);
            Assert.InRange(spawn.Y - lane.Value.Point.Y, 20, 45);
            // The ray measures the height over the lane, while this circle of radius 12 also finds
            // ground beside or above the spawn point.
            Assert.Empty(Physics.OverlapCircle(spawn, 12, Layers.Mask(Layers.Level)));
        }
    }

    [Fact]
    public void A_car_that_clings_to_the_far_wall_of_a_crack_is_sent_on_beyond_it()
    {
        using var game = new TestGame();
        // Calls LiveMatch directly because the Start helper doesn't choose cars. The pose below is
        // set by numbers, so the car has to be a fixed one.
        var match = LiveMatch.Start(
            game,
            new MatchSetup
            {
                Arena = (int)LevelID.gap_track,
                Cars = ((int)CarID.tiger, (int)CarID.tiger),
                Drivers = Parked,
            }
        );
        game.Seconds(0.6f);
        var crack = Stage.Add(Stretches.Crack.Build(TrackSurface.RedRock).At(-300, 300));
        var clinging = match.Blue;
        // Placed 216 into the crack and 24 below its edge, then posed at 79 at that same height,
        // so that it hangs on the far wall instead of dropping to the bottom.
        Place(clinging, crack.Position + new Vector2(216, -24));
        TestTrack.Pose(clinging, 79, clinging.Body.Position.Y);

        // Holding the key presses the car against the wall. It must be replaced even though it
        // keeps driving and doesn't fall.
        Controls[Key.D].Set(true);
        game.RunUntil(() => match.Scene.GetCarByTeam(1) is { } car && car != clinging, realSeconds: 4);
        Controls[Key.D].Set(false);
        game.Seconds(1.5f);

        // The lower bound of 226 lies past the 216 at which the car hung, so a car put back in the
        // same place fails.
        Assert.InRange(match.Blue.Body.Position.X - crack.Position.X, 226, 380);
    }

    [Fact]
    public void Random_tracks_join_up_and_their_roofs_never_break_off()
    {
        using var game = new TestGame();
        // Gathers whether seams were roofed. Ending with both true and false proves that the
        // random tracks had roofed and open seams, without which the comparison of roofs would say
        // little.
        HashSet<bool> roofStates = [];
        // Tracks are drawn at random, so several are laid: six tracks of 12 pieces give 66 seams.
        for (var round = 0; round < 6; round++)
        {
            var pieces = Lay(game, new MotorSportsArena { levelId = LevelID.obstacle_course }).loadedPieces;
            Assert.Equal(12, pieces.Count);
            Assert.NotNull(pieces[^1].FindInChildren<FinishLine>());
            foreach (var (before, after) in pieces.Zip(pieces.Skip(1)))
            {
                // A piece's position is its left end, so the ground of the piece before must stop
                // exactly there, with neither gap nor overlap.
                var seam = after.Position;
                Assert.Equal(seam.X, GroundEnd(before), 0.01f);
                // The finish piece is exempt, so a roof may end at the seam in front of it.
                if (after != pieces[^1])
                    Assert.Equal(HasRoofAt(before, seam.X), HasRoofAt(after, seam.X));
                roofStates.Add(HasRoofAt(before, seam.X));
            }
        }
        Assert.Equal(2, roofStates.Count);
    }

    [Fact]
    public void The_minefield_starts_with_its_one_siren()
    {
        using var game = new TestGame();
        var pieces = Lay(game, Laid(LevelID.minefield)).loadedPieces;
        Assert.Same(pieces[1], Assert.Single(pieces, piece => piece.FindInChildren<Minefield>() is not null));
    }

    [Fact]
    public void The_gap_track_leans_towards_its_long_leap()
    {
        using var game = new TestGame();
        // Pools the pieces of 30 tracks to steady the share, leaving out the first and last piece
        // of each, which are not drawn from the flats.
        var flats = Enumerable
            .Range(0, 30)
            .SelectMany(_ => Lay(game, Laid(LevelID.gap_track)).loadedPieces[1..^1])
            .ToArray();
        // Drawn evenly from its six flats, the leap would be one in six.
        Assert.InRange(flats.Count(piece => piece.Name == "Piece10") / (float)flats.Length, 0.25f, 0.4f);
    }

    [Fact]
    public void A_lean_towards_a_piece_the_track_lacks_is_reported_and_the_track_is_drawn_evenly()
    {
        using var game = new TestGame();
        // Gives the ramp course a lean towards a piece it doesn't have. The track must still come
        // out at its full 12 pieces, with one error that names the piece.
        var track = Lay(
            game,
            new MotorSportsArena
            {
                levelId = LevelID.ramp_course,
                flatLean = new FlatOdds(1, [FlatPick.Named("Piece10")]),
            }
        );
        Assert.Contains("lacks the flat \"Piece10\"", Assert.Single(game.TakeErrors()));
        Assert.Equal(12, track.loadedPieces.Count);
    }

    [Fact]
    public void An_endless_track_stays_ahead_of_the_leader_and_is_cleared_behind()
    {
        var course = new Course(LevelID.bumper_track, "Endless", TrackSurface.Turf, Stretches.Hill)
        {
            Endless = [Stretches.Hill],
        };
        var hill = Assert.Single(course.Pieces());
        var templates = new TemplateLibrary().Add(hill);
        // Adds the stock templates except those under "/Infinite/", so that the endless stretch
        // can come from the hill made here and from nothing else.
        foreach (var template in GameContent.Templates.All.Where(other => !other.Path.Contains("/Infinite/")))
            templates.Add(template);
        using var game = new TestGame(new() { Templates = templates });
        var track = Lay(
            game,
            new MotorSportsArena
            {
                levelId = course.Id,
                isInfinite = true,
                customPieces = [hill],
            }
        );
        var leader = game.Spawn();

        // Walks a bare node along the track in steps of 100, asking at each step as a leading car
        // would, so pieces are added and cleared one after another.
        for (var x = 0; x <= 6000; x += 100)
            track.CheckIfWeNeedANewPiece(leader.At(x, 0));
        game.Frames();

        // Hills are 400 long. With the leader at 6000, one piece lies ahead at 6400, its own at
        // 6000, and three behind; those before 4800 are gone.
        Assert.Equal(
            [4800, 5200, 5600, 6000, 6400],
            track.Node.FindAllInChildren<MotorSportsLevelPiece>().Select(piece => piece.Node.Position.X)
        );
    }

    [Fact]
    public void A_checkpoint_counts_for_the_first_car_only_and_goes_dark()
    {
        using var game = new TestGame();
        var match = Start(game, LevelID.high_speed_track);
        // Set around the red car, so red touches it without driving and blue can't get there
        // first.
        var gate = Stage
            .Add(Hazards.Checkpoint(height: 40).At(match.Red.Body.Position - new Vector2(0, 15)))
            .Get<Checkpoint>();

        game.RunUntil(() => !gate.Status.Node.Active, realSeconds: 10);

        Assert.Equal((0, 1), match.Score);
    }

    [Theory]
    [InlineData(LevelID.high_speed_track, 1280, 720, false)]
    [InlineData(LevelID.ramp_course, 1024, 768, false)]
    [InlineData(LevelID.gap_track, 1280, 720, true)]
    public void A_race_track_lies_low_in_the_picture_and_its_backdrop_stands_as_much_lower(
        LevelID arena,
        int width,
        int height,
        bool halloween
    )
    {
        // The clock picks the season's backdrop, so the Halloween case needs its own day and the
        // others a day outside that season.
        using var game = new TestGame(
            new SessionOptions
            {
                ScreenSize = new Vector2(width, height),
                Now = halloween ? new DateTime(2026, 10, 30, 12, 0, 0) : new DateTime(2026, 3, 10, 12, 0, 0),
            }
        );
        var match = Start(game, arena);
        game.Seconds(2.5f);

        var camera = Camera.Main!;
        var level = Track(match).loadedPieces[0].Position.Y;
        // How far down the picture the track lies, 0 at the top and 1 at the bottom. Size is half
        // the picture's height: a track 0.7 of Size below the camera gives 0.5 + 0.35 = 0.85.
        var share = 0.5f + (camera.Node.Position.Y - level) / (2 * camera.Size);
        Assert.InRange(share, 0.8f, 0.86f);

        // Whichever backdrop shows, the circuit's, the course's own scenery or the season's, it meets the track as
        // painted: every layer stands as much lower as the track.
        var drop = match.Arena.lowered;
        Assert.True(drop > 0);
        var eye = camera.Node.Position.Y;
        var backdrop = Stage.Get<ArenaBackground>().Node;
        Assert.Equal(eye * Parallax.Stands - drop, backdrop.Position.Y, 0.01f);
        var layers = Stage.FindAll<Parallax>();
        // Assert.All passes on an empty list, so the layers must be shown to exist first.
        Assert.NotEmpty(layers);
        Assert.All(layers, layer => Assert.Equal(eye * layer.Pace - drop, layer.Node.Position.Y, 0.01f));
        Assert.Equal(halloween, backdrop.Name.Contains("Halloween"));
    }

    [Theory]
    [InlineData(LevelID.minefield, 0.7f)]
    [InlineData(LevelID.high_speed_track, 0.8f)]
    public void A_race_track_lies_no_lower_than_keeps_its_dips_over_the_drive_buttons(LevelID arena, float highest)
    {
        using var game = new TestGame();
        var match = Start(game, arena);
        game.Seconds(2.5f);

        var camera = Camera.Main!;
        float Share(float y) => 0.5f + (camera.Node.Position.Y - y) / (2 * camera.Size);
        var pieces = Track(match).loadedPieces;
        var lowest = float.MaxValue;
        // Samples the ground every 5 from above. Where the ray meets nothing, as over a chasm,
        // there is no ground to count, and the sample is skipped.
        for (var x = pieces[0].Position.X; x < pieces[^1].Position.X; x += 5)
            if (
                Physics.RayCast(new Vector2(x, 300), -Vector2.UnitY, 600, Layers.Mask(Layers.Level)) is
                { Point.Y: var y }
            )
                lowest = MathF.Min(lowest, y);
        Assert.InRange(Share(lowest), 0.8f, 0.865f);
        // A track with deep dips has to lie higher as a whole, so the minefield's start may stand
        // at 0.7 where the flat speed track must be at 0.8 or lower.
        Assert.InRange(Share(pieces[0].Position.Y), highest, 0.84f);
    }

    /// <summary>
    /// Starts with parked drivers unless told otherwise, and gives the cars 0.6 seconds to settle
    /// on the track before a test reads or moves them.
    /// </summary>
    private static LiveMatch Start(TestGame game, LevelID arena, (DriverKind, DriverKind)? drivers = null)
    {
        var match = LiveMatch.Start(game, new MatchSetup { Arena = (int)arena, Drivers = drivers ?? Parked });
        game.Seconds(0.6f);
        return match;
    }

    /// <summary>A track with the lean of its arena's course, as the arena lays it.</summary>
    private static MotorSportsArena Laid(LevelID arena) =>
        new() { levelId = arena, flatLean = Courses.All.Single(course => course.Id == arena).FlatLean };

    private static MotorSportsArena Track(LiveMatch match) => match.Scene.motorsportsArena!;

    private static StartLights Lights(LiveMatch match) => Track(match).Node.GetInChildren<StartLights>();

    private static string[] Names(MotorSportsArena track) => [.. track.loadedPieces.Select(piece => piece.Name)];

    /// <summary>
    /// The backdrop is assigned before Init, and the track is spawned before both. Keep this order,
    /// as Init builds the pieces that callers read from the result.
    /// </summary>
    private static MotorSportsArena Lay(TestGame game, MotorSportsArena track)
    {
        game.Spawn(track);
        track.bg = Templates.Get("Scene/ArenaBackgroundMotorsports").Instantiate().Get<ArenaBackground>();
        track.Init();
        return track;
    }

    private static float GroundEnd(Node piece) =>
        piece
            .FindAllInChildren<SpriteRenderer>()
            .Where(renderer => renderer.Node.Name == "Strip")
            .Max(strip => strip.Bounds.Max.X);

    /// <summary>
    /// Both ends count, so a roof that stops exactly at a seam covers it for the piece before and
    /// the piece after alike.
    /// </summary>
    private static bool HasRoofAt(Node piece, float x) =>
        piece
            .FindAllInChildren<SpriteRenderer>()
            .Any(it => it.Node.Name == "Roof" && it.Bounds.Min.X <= x && x <= it.Bounds.Max.X);

    /// <summary>
    /// Shifts the car's rigid bodies by the same amount, so tyres and body keep their places to
    /// each other. Moving the body alone would pull them apart. Velocities are left as they were.
    /// </summary>
    private static void Place(CarBehavior car, Vector2 position)
    {
        var shift = position - car.Body.Position;
        foreach (var piece in car.Node.FindAllInChildren<RigidBody>())
            piece.Position += shift;
    }
}
