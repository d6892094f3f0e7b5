namespace Axleball.Tests;

public sealed class HeadHitTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hit_is_a_point_for_the_other_driver_and_a_double_hit_for_neither()
    {
        var settings = _game.State.matchSettings;
        (settings.gameMode, settings.level, settings.p1Car, settings.p2Car, settings.p2AIOn) = (
            GameMode.Classic,
            51,
            5,
            5,
            true
        );
        _game.Save.gameDifficulty = 9;
        var scene = new ClassicScene { winLimit = 2, newRoundDelay = 0.5f };
        Stage.Add(new Node(Loader.SCENE_MANAGER_NAME).With(scene));
        _game.Frames();
        scene.StartGame();

        foreach (
            var hit in (int[][])
                [
                    [2],
                    [1, 2],
                    [2],
                ]
        )
        {
            _game.RunUntil(() => !scene.roundOver);
            foreach (var player in hit)
                scene.HelmetHit(player, ai: false, scene.Node);
            _game.Frames();
        }

        var statistics = _game.Save.statistics;
        Assert.Equal((2, 0, GameStateEvent.GameEnded), (scene.p1Score, scene.p2Score, scene.gameState));
        Assert.Equal((4, 1, 10), (statistics.helmetSmashed, statistics.flawlessVictories, _game.Save.gameDifficulty));
    }
}
