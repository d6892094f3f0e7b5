/*
 * Checks how the bracket is drawn: where its parts stand, which lines and markers are lit and how
 * the camera zooms. Visit puts a full screen on the Stage, with world, camera and controller,
 * after writing the result that the controller has to settle. The tests then find the drawn paths
 * and icons by match or player number. One game runs through a test, so the bracket carries over
 * from visit to visit while the board is drawn anew.
 */
namespace Axleball.Tests;

public sealed class BracketViewTests : IDisposable
{
    /// <summary>
    /// The sprites and materials are separate objects, so a test can tell by identity which one a
    /// marker or line was given.
    /// </summary>
    private static readonly Sprite Open = new("open", new Rect(-5, -5, 10, 10), null);
    private static readonly Sprite Shut = new("shut", new Rect(-4, -4, 8, 8), null);
    private static readonly Material HumanOn = new("human on");
    private static readonly Material HumanOff = new("human off");
    private static readonly Material CpuOn = new("cpu on");
    private static readonly Material CpuOff = new("cpu off");

    /// <summary>
    /// The screen of the visit before, which the next visit has to remove.
    /// </summary>
    private Node? _lastVisit;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A visit of the screen: a fresh controller with its board, which settles what the last match left.</summary>
    private TournamentController Visit(TournamentMatchResult pending = TournamentMatchResult.None)
    {
        GameManager.Instance.PlayerData.pendingTournamentMatchResult = (int)pending;
        var camera = new Camera { Perspective = new Perspective(), VisibleLayers = Layers.Mask(Layers.Tournament) };
        var lens = new TournamentCamera
        {
            Lens = camera.Perspective!,
            AnimationDuration = 0.5f,
            MoveEasing = Curve.Lines((0, 0), (1, 1)),
        };
        var world = new Node("World").With(new Node("Camera").With(camera, lens));
        var controller = new TournamentController
        {
            PlayerIconEntries = [new(Sprite.Solid, "Red"), new(Sprite.Solid, "Neon")],
            PlayerIcons = [Sprite.Solid],
            TournamentPlayerColorsSets = [new(HumanOn, HumanOff), new(CpuOn, CpuOff)],
            ActiveMatchIcon = Open,
            InactiveMatchIcon = Shut,
            World = world,
            BracketCamera = camera,
            TournamentCamera = lens,
        };
        // A visit follows a load of the scene, which takes the last one's board with it.
        _lastVisit?.Destroy();
        // Lets the destroyed board leave the stage before the new one is added. Otherwise the
        // searches would find both, and Single would throw in Path and Icon.
        _game.Frames();
        _lastVisit = Stage.Add(new Node("Screen").With(world, controller));
        controller.ShowTournament();
        return controller;
    }

    private static List<BracketPath> Paths() => Stage.FindAll<BracketPath>();

    private static BracketPath Path(int match) => Paths().Single(path => path.MatchID == match);

    private static TournamentPlayerIcon Icon(int player) =>
        Stage.FindAll<TournamentPlayerIcon>().Single(icon => icon.TournamentPlayerID == player);

    [Fact]
    public void A_new_board_stands_both_halves_around_the_trophy_with_only_the_players_match_pulsing()
    {
        var bracket = Visit();

        Assert.Equal(31, Paths().Count);
        // The 16 matches of round one are ready to play and show the open sprite; the 15 later
        // ones still wait for their players.
        Assert.Equal(16, Paths().Count(path => path.Marker!.Sprite == Open));
        Assert.All(Paths().Where(path => path.Match.Round > 1), path => Assert.Same(Shut, path.Marker!.Sprite));
        Assert.Equal(
            [15],
            Paths()
                .Where(path => path.Marker!.Node.Find<IdleScalingAnimation>() is not null)
                .Select(path => path.MatchID)
        );

        Assert.Equal(new Vector2(-12.5f, -120), Icon(0).Node.Position);
        Assert.Equal(new Vector2(12.5f, 135), Icon(17).Node.Position);
        Assert.Equal(175, bracket.BracketCamera!.Node.Position.X);
        Assert.Equal(
            new Vector2(175, 0),
            Stage.FindAll<SpriteRenderer>().Single(sprite => sprite.Node.Name == "Trophy").Node.Position
        );
        // The halves step in by 20 a round, and the final's stubs nearly meet in the middle.
        Assert.Equal(new Vector2(25, -70), Path(7).LeftPath.Points[^1]);
        Assert.Equal(new Vector2(325, 70), Path(14).RightPath.Points[^1]);
        Assert.Equal(
            (new Vector2(175, -5), new Vector2(175, 5)),
            (Path(0).LeftPath.Points[^1], Path(0).RightPath.Points[^1])
        );
        // The camera sees just the tournament layer, so a path on another layer would not be
        // drawn.
        Assert.Equal(
            31,
            Stage.FindAll<BracketPath>().Select(path => path.Node.Layer).Count(layer => layer == Layers.Tournament)
        );
    }

    [Fact]
    public void After_a_won_round_the_losers_are_dimmed_once_and_each_decided_match_keeps_one_lit_line()
    {
        Visit();
        var bracket = Visit(TournamentMatchResult.P1Won);

        foreach (var match in bracket.GetMatchesForTheRound(1))
        {
            var path = Path(match.MatchID);
            // A negative winning side means the left player won, so the left line has to stay lit
            // and the right one go grey.
            var (winner, loser) =
                match.GetWinningSide() < 0 ? (path.LeftPath, path.RightPath) : (path.RightPath, path.LeftPath);
            Assert.Contains(winner.Material, (Material[])[HumanOn, CpuOn]);
            // The human won, so each loser of this round is a computer player and takes that set's
            // off material.
            Assert.Same(CpuOff, loser.Material);
            Assert.Same(Shut, path.Marker!.Sprite);
            var lostIcon = Icon(match.GetLoser()).Node.Get<SpriteRenderer>().Color;
            // Half brightness shows the icon was dimmed once; a second dimming would leave it
            // darker.
            Assert.Equal(0.5f, lostIcon.R, 3);
        }
        Assert.Equal(34 / 255f, Icon(0).Node.Get<SpriteRenderer>().Color.R, 3);
        // The pulse has moved from match 15 to match 7, the one the player meets next.
        Assert.Equal(
            [7],
            Paths()
                .Where(path => path.Marker!.Node.Find<IdleScalingAnimation>() is not null)
                .Select(path => path.MatchID)
        );
    }

    [Fact]
    public void Two_rounds_on_a_first_round_match_whose_winner_has_lost_since_is_grey_on_both_sides()
    {
        Visit();
        Visit(TournamentMatchResult.P1Won);
        Visit(TournamentMatchResult.P1Won);

        // The player beat match 16's winner in match 7.
        var path = Path(16);
        // The left or right winner of match 16 has since lost to the player, so neither line leads
        // on and both are grey. The player is still in, so match 15 keeps its lit line.
        Assert.Equal((CpuOff, CpuOff), (path.LeftPath.Material, path.RightPath.Material));
        Assert.Equal(new Color(0.4f, 0.4f, 0.4f, 1), path.Marker!.Color);
        Assert.Equal((HumanOn, CpuOff), (Path(15).LeftPath.Material, Path(15).RightPath.Material));
    }

    [Fact]
    public void A_result_that_no_match_writes_still_draws_the_board()
    {
        Visit();
        Visit(TournamentMatchResult.P1Won);
        // A number outside the known results must neither stop the drawing nor stay pending.
        Visit((TournamentMatchResult)7);

        Assert.Equal(31, Paths().Count);
        Assert.Equal(0, GameManager.Instance.PlayerData.pendingTournamentMatchResult);
    }

    [Fact]
    public void The_lens_zooms_in_from_a_wide_angle_and_out_again()
    {
        var bracket = Visit();
        var lens = bracket.BracketCamera!.Perspective!;
        Assert.InRange(lens.FieldOfView, 170, 179);
        // Longer than the animation's 0.5 seconds, so the zoom has ended and the angle is exactly
        // 60.
        _game.Seconds(0.6f);
        Assert.Equal(60, lens.FieldOfView);

        bracket.HideTournament();
        _game.Seconds(0.25f);
        // Halfway through a linear move from 60 to 179 the angle is about 119.5. The wide range
        // allows for the length of a frame.
        Assert.InRange(lens.FieldOfView, 100, 140);
        _game.Seconds(0.4f);
        Assert.Equal(179, lens.FieldOfView);
    }
}
