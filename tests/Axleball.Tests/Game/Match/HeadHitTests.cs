/*
 * Checks how head hits and clocks become points, statistics and the end of a match. A test puts a
 * scene component on the stage with Start, which fixes the match settings and starts the game,
 * then reports hits directly or lets game time pass and reads back the scene, the save and the
 * events heard. Values that belong to the start, such as the sudden death time or the difficulty,
 * are set before Start is called. xUnit makes a new instance for each test, so the game in _game
 * is not shared between them.
 */
namespace Axleball.Tests;

public sealed class HeadHitTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hit_is_a_point_for_the_other_driver_and_a_double_hit_for_neither()
    {
        _game.Save.gameDifficulty = 9;
        var scene = Start(new ClassicScene { winLimit = 2, newRoundDelay = 0.5f });
        // Player 2's helmet is hit first, for 1-0; the double hit leaves it there; the last hit
        // makes 2-0 and reaches winLimit.
        int[][] hits =
        [
            [2],
            [1, 2],
            [2],
        ];

        foreach (var hit in hits)
        {
            // newRoundDelay holds the next round back for half a second, and a hit must land in a
            // live one.
            _game.RunUntil(() => !scene.roundOver);
            // A pair is reported with no frame in between, which is what makes it a double hit.
            foreach (var player in hit)
                scene.HelmetHit(player, ai: false, scene.Node);
            _game.Frames();
        }

        var statistics = _game.Save.statistics;
        Assert.Equal((2, 0, GameStateEvent.GameEnded), (scene.p1Score, scene.p2Score, scene.gameState));
        // The double hit scores nothing but still counts two helmets, so 1 + 2 + 1 = 4. Winning
        // 2-0 is flawless, and takes the difficulty from 9 to 10.
        Assert.Equal((4, 1, 10), (statistics.helmetSmashed, statistics.flawlessVictories, _game.Save.gameDifficulty));
    }

    [Fact]
    public void In_a_demo_round_no_car_is_loaded_and_hits_neither_score_nor_end_the_round()
    {
        var scene = Start(new DemoScene());
        List<int> scorers = [];
        BaseScene.PlayerScored.Add((player, _, _) => scorers.Add(player));

        scene.HelmetHit(1, ai: false, scene.Node);
        _game.Seconds(1);

        Assert.Empty(scene.cars);
        Assert.Empty(scorers);
        Assert.Equal((false, 0), (scene.roundOver, _game.Save.statistics.helmetSmashed));
    }

    [Fact]
    public void A_time_limit_counts_down_and_gives_red_the_match_in_its_last_second()
    {
        List<int> ticks = [];
        List<(int, bool)> points = [];
        BaseScene.MissionTimerTick.Add(ticks.Add);
        BaseScene.PlayerScored.Add((player, _, won) => points.Add((player, won)));
        var scene = Start(new TimedScene(3.5f));

        _game.Seconds(2.3f);
        Assert.False(scene.roundOver);
        // By now 3.8 seconds have run, just past the limit of 3.5.
        _game.Seconds(1.5f);

        Assert.Equal([2, 1, 0, -1], ticks);
        Assert.Equal([(2, true)], points);
        Assert.Equal(GameStateEvent.GameEnded, scene.gameState);
    }

    [Fact]
    public void The_countdown_runs_on_below_zero_and_a_delayed_hazard_sounds_one_alarm()
    {
        _game.State.suddenDeathTime = 2.5f;
        var scene = Start(new DemoScene());
        // The hazard is due at 2.5 + 1 = 3.5 seconds, so the checks at 3 and 4 seconds lie on
        // either side of its alarm.
        scene.mapScript!.suddenDeathDelays = [new(SuddenDeathType.Water, 1)];
        List<int> ticks = [];
        var alarms = 0;
        BaseScene.SuddenDeathTimerTick.Add(ticks.Add);
        _game.Engine.System<SoundSystem>().Played += clip => alarms += clip.Name == "alarm3" ? 1 : 0;

        _game.Seconds(3);
        Assert.Equal(0, alarms);
        _game.Seconds(1);

        Assert.Equal([1, 0, -1, -2], ticks);
        Assert.Equal(1, alarms);
    }

    private T Start<T>(T scene)
        where T : BaseScene
    {
        var settings = _game.State.matchSettings;
        (settings.gameMode, settings.level) = (GameMode.Classic, (int)LevelID.soccerfield);
        (settings.p1Car, settings.p2Car, settings.p2AIOn) = (5, 5, true);
        settings.demoMode = false;
        Stage.Add(new Node(Loader.SCENE_MANAGER_NAME).With(scene));
        // The settings name a car for both sides, so an empty list shows that the demo scene
        // passes them over.
        _game.Frames();
        scene.StartGame();
        return scene;
    }

    private sealed class TimedScene : ClassicScene
    {
        public TimedScene(float seconds) => (_missionTimerEnabled, _missionEndTime) = (true, seconds);
    }
}
