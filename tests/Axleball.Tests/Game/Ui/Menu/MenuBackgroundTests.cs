/*
 * Covers what is drawn behind the menus: still pictures that cross-fade between a front and a back
 * layer, a seasonal picture that overrides the sport, and a live demo match that hides the still
 * picture. The fade tests step the clock to known points and read colours and enabled flags. The
 * demo tests check that the match is cleared away when the set-up screen opens, returns with the
 * root, makes no sound and leaves coins, difficulty and scores as they were.
 */
namespace Axleball.Tests;

public sealed class MenuBackgroundTests
{
    [Fact]
    public void The_first_picture_is_there_at_once_and_the_next_fades_in_over_it()
    {
        using var game = new TestGame();
        var background = MenuBackgroundScript.Instance!;
        var (front, back) = (background.FrontUI, background.BackUI);
        Assert.Equal(
            (SportsType.Football, 1f, false),
            (front.SB!.sType, front.Background.Color.A, back.Background.Enabled)
        );

        background.SetBackground(SportsType.Golf);
        game.Seconds(0.75f);
        // Golf is still fading in when hockey is asked for. The back layer then holds golf at full
        // opacity while the front starts again from nothing, so 0.5 s into a fade of about 1 s its
        // alpha is near 0.5.
        background.SetBackground(SportsType.Icehockey);
        game.Seconds(0.5f);
        Assert.Equal((SportsType.Golf, 1f, true), (back.SB!.sType, back.Background.Color.A, back.Background.Enabled));
        Assert.Equal(0.5f, front.Background.Color.A, 0.05f);
        // The arena pieces fade out on the back layer as the front comes in, unlike the back
        // picture, which stays opaque.
        Assert.Equal(0.5f, back.ArenaLeft.Color.A, 0.05f);

        // This makes 1.1 s since the second request, just past the end of the fade, when the back
        // layer is switched off.
        game.Seconds(0.6f);
        Assert.Equal((1f, false), (front.ArenaLeft.Color.A, back.Background.Enabled));
    }

    [Fact]
    public void A_season_shows_its_own_picture_whatever_sport_is_asked_for()
    {
        using var directory = new TemporaryDirectory();
        // The theme comes from the settings file, so it must be written before the session starts
        // on this directory.
        File.WriteAllText(directory["settings.json"], """{ "remoteSettings": { "ThemeName": "Halloween" } }""");
        using var game = new TestGame(new() { DataDirectory = directory.Path });
        var background = MenuBackgroundScript.Instance!;

        foreach (var sport in (SportsType[])[SportsType.Golf, SportsType.Icehockey])
        {
            background.SetBackground(sport);
            game.Seconds(1.1f);
            Assert.Equal(SpecialEventType.Halloween, background.FrontUI.SB!.eType);
            Assert.False(background.BackUI.Background.Enabled);
        }
    }

    [Fact]
    public void The_demo_match_leaves_nothing_behind_and_comes_back_with_the_root()
    {
        using var game = new TestGame(new() { PlaysDemoMatch = true });
        game.RunUntil(() => Stage.Find<Football>() is not null);
        // The demo's own backdrop hides the still picture, which is left undrawn.
        var still = MenuBackgroundScript.Instance!.FrontUI.Background;
        Assert.False(still.Enabled);

        game.OpenSetUp();
        // Inactive bodies are counted too, so a demo that was only switched off would fail here.
        Assert.Empty(Stage.FindAll<RigidBody>(includeInactive: true));
        Assert.Equal(Vector2.Zero, Camera.Main!.Node.Position);
        Assert.Equal(0, game.State.matchSettings.level);
        Assert.True(still.Enabled);

        game.Choose("Back");
        game.Seconds(1);
        Assert.Equal(2, Stage.FindAll<CarBehavior>().Count);
        Assert.False(still.Enabled);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_demo_plays_on_in_every_menu_arena_silently_and_changes_no_record(int arena)
    {
        using var game = new TestGame(new() { PlaysDemoMatch = true });
        var demo = Stage.Get<BackgroundScene>();
        game.State.matchSettings.level = arena;
        // The arena is set before the restart so that the new round is played in it, and the
        // records are read only afterwards.
        demo.RestartRound();
        var before = (game.Save.coins, game.Save.AIDifficulty, game.State.footballScore1, game.State.footballScore2);
        List<string> sounds = [];
        game.Engine.System<SoundSystem>().Played += clip => sounds.Add(clip.Name);

        var distance = 0f;
        for (var second = 0; second < 40; second++)
        {
            var (car, from) = (demo.cars[0], demo.cars[0].Body.Position);
            game.Seconds(1);
            Assert.Contains(car, demo.cars);
            // Only seconds 20 to 39 count, which shows that the car still drives late in the
            // match. Each adds the straight line between its start and end positions, so 200 in
            // all means an average of 10 a second.
            distance += second < 20 ? 0 : Vector2.Distance(from, car.Body.Position);
        }

        Assert.True(distance > 200, $"The blue car covered only {distance} in the last 20 s.");
        Assert.Empty(sounds);
        Assert.Equal(
            before,
            (game.Save.coins, game.Save.AIDifficulty, game.State.footballScore1, game.State.footballScore2)
        );
    }
}
