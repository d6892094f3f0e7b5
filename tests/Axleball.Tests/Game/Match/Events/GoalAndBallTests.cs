/*
 * Tests the goals, the rows of stars and the ball, mostly by calling their sensor and contact
 * handlers with colliders made for the purpose, so that no ball has to fly there. Goal.OnGoalEvent
 * links the parts: goals raise it, the star row listens to it, and the _goals list records it for
 * the tests. The ball's own tests open a live match, since they need its body, explosion and
 * sounds.
 */
namespace Axleball.Tests;

public sealed class GoalAndBallTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<PlayerType> _goals = [];

    /// <summary>
    /// The constructor's body runs after the field initialisers, so the game is already up when the
    /// list is subscribed.
    /// </summary>
    public GoalAndBallTests() => Goal.OnGoalEvent.Add(_goals.Add);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// What a goal or ball makes of this collider depends on its tag; the shape is the same for
    /// all.
    /// </summary>
    private static Collider Thing(string tag) =>
        Stage.Add(new Node("Thing").Tagged(tag).With(new CircleCollider { Radius = 5 })).Get<Collider>();

    /// <summary>
    /// The goal's owner and its scorer are opposite players: Player1's goal is closed by the switch
    /// for Player2, while the switch for Player1 leaves it open.
    /// </summary>
    [Theory]
    [InlineData(PlayerType.Player1, nameof(SportsGameplayEvents.DisableGoalForPlayer2), 0)]
    [InlineData(PlayerType.Player1, nameof(SportsGameplayEvents.DisableGoalForPlayer1), 1)]
    [InlineData(PlayerType.Player2, nameof(SportsGameplayEvents.DisableGoalForPlayer1), 0)]
    [InlineData(PlayerType.Player2, nameof(SportsGameplayEvents.DisableGoalForPlayer2), 1)]
    public void A_goal_is_switched_off_only_by_its_scorer_s_switch(PlayerType owner, string switchOff, int goals)
    {
        var goal = new Goal { Player = owner };
        _game.Spawn(goal);
        SportsEventManager.AddGenericEvent(switchOff);

        goal.OnSensorBegin(Thing(Tags.Football));
        Assert.Equal(goals, _goals.Count);

        // Turns DisableGoalForPlayer2 into EnableGoalForPlayer2, for example. The second entry
        // must then count in every row, which makes goals + 1 in all.
        SportsEventManager.AddGenericEvent(switchOff.Replace("Disable", "Enable", StringComparison.Ordinal));
        goal.OnSensorBegin(Thing(Tags.Football));
        Assert.Equal([.. Enumerable.Repeat(owner, goals + 1)], _goals);
    }

    [Fact]
    public void Only_a_ball_scores_and_every_entry_counts()
    {
        var goal = new Goal { Player = PlayerType.Player2 };
        _game.Spawn(goal);
        var ball = Thing(Tags.Football);
        goal.OnSensorBegin(Thing(Tags.Untagged));
        goal.OnSensorBegin(Thing(Tags.Body));
        // The same ball enters twice without leaving in between, and both entries count.
        goal.OnSensorBegin(ball);
        goal.OnSensorBegin(ball);

        Assert.Equal([PlayerType.Player2, PlayerType.Player2], _goals);
    }

    /// <summary>
    /// Each number is the star that must be lit after that goal. The fourth goal repeats the last
    /// one, since a full row has to take a further goal without running past its end.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 2 })]
    [InlineData(true, new[] { 2, 1, 0, 0 })]
    public void A_row_lights_a_star_for_each_goal_in_its_goal_and_no_more(bool flipOrder, int[] lit)
    {
        var (dark, bright) = (ArtCatalogue.Sprites.Get("Hud/StarSlot"), ArtCatalogue.Sprites.Get("Hud/Star_blue"));
        var stars = Enumerable
            .Range(0, 3)
            .Select(_ =>
                new Node("Star").With(new Image(), new Star { InactiveStarSprite = dark, ActiveStarSprite = bright })
            )
            .ToArray();
        _game.Spawn(new ScoreController { Player = PlayerType.Player2, FlipOrder = flipOrder }).With(stars);
        _game.Frames();

        // A goal event for the other player must leave this row dark.
        Goal.OnGoalEvent.Raise(PlayerType.Player1);
        Assert.All(stars, star => Assert.Equal(dark, star.Get<Image>().Sprite));
        foreach (var star in lit)
        {
            Goal.OnGoalEvent.Raise(PlayerType.Player2);
            Assert.Equal(bright, stars[star].Get<Image>().Sprite);
        }
        Assert.All(stars, star => Assert.Equal(bright, star.Get<Image>().Sprite));
    }

    [Fact]
    public void A_super_shot_flies_without_gravity_until_a_touch_and_bursts_only_once_at_a_time()
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch, (DriverKind.Idle, DriverKind.Idle));
        var body = match.Ball;
        var ball = body.Node.Get<Ball>();
        var gravity = body.GravityScale;

        ball.SuperShot();
        // Noted as the first burst begins. A second super shot ten frames later must leave the
        // timer running down, so it then reads less than this.
        var burning = ball.ExplosionTimer;
        Assert.Equal((true, 0f, true), (ball.SuperShotActive, body.GravityScale, ball.BallExplosion!.Active));

        // Any touch ends the shot, here one with the ground, and the gravity noted at the start
        // must come back.
        ball.OnContactBegin(default(Contact) with { Other = Thing(Tags.Ground) });
        Assert.Equal((false, gravity), (ball.SuperShotActive, body.GravityScale));
        _game.Frames(10);
        ball.SuperShot();
        Assert.Equal((true, 0f), (ball.SuperShotActive, body.GravityScale));
        Assert.True(ball.ExplosionTimer < burning, "A second burst began while the first still burned.");

        // Switching the ball's node off and on must clear everything: the shot, its lack of
        // gravity and the explosion.
        body.Node.Active = false;
        body.Node.Active = true;
        Assert.Equal((false, gravity, false), (ball.SuperShotActive, body.GravityScale, ball.BallExplosion.Active));
    }

    [Fact]
    public void Kicks_less_than_half_a_second_apart_make_one_sound()
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch, (DriverKind.Idle, DriverKind.Idle));
        var ball = match.Ball.Node.Get<Ball>();
        List<string> played = [];
        Engine.Current.System<SoundSystem>().Played += clip => played.Add(clip.Name);
        List<string> hits = [];
        Ball.OnBallHit.Add(hits.Add);
        var kick = default(Contact) with { Other = Thing(Tags.Body) };

        ball.OnContactBegin(kick);
        _game.Seconds(0.4f);
        ball.OnContactBegin(kick);
        _game.Seconds(0.2f);
        ball.OnContactBegin(kick);

        // The kicks fall at 0, 0.4 and 0.6 s. The second is silent; the third sounds although it
        // comes only 0.2 s after the second, because the pause is measured from the last sound.
        // All three are still reported as hits.
        Assert.Equal(2, played.Count(name => name.StartsWith("Football_Kick", StringComparison.Ordinal)));
        Assert.Equal([Tags.Body, Tags.Body, Tags.Body], hits);
    }
}
