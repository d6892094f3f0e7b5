/*
 * Drives SceneController through scene changes, pauses, commercial breaks and waits for
 * animations. The constructor starts a game whose later scenes are bare nodes and counts the
 * transitions that end. Most tests go through SwitchTo, which loads a scene, lets the transition
 * run out and confirms the arrival, and then read the controller, the Stage and Time.
 */
namespace Axleball.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly TestGame _game;
    private int _transitionsEnded;

    public SceneFlowTests()
    {
        // The real managers and curtain, and empty scenes to switch between.
        var templates = new TemplateLibrary();
        // Leaves out the real later scenes, because the names added below take their place.
        foreach (var template in GameContent.Templates.All.Where(template => !IsLaterScene(template.Path)))
            templates.Add(template);
        foreach (
            var name in new[]
            {
                SceneNames.Menu,
                SceneNames.Game,
                SceneNames.GameUI,
                SceneNames.MainMenu,
                SceneNames.CommercialBreak,
            }
        )
            templates.AddScene(name, () => [new Node(name)]);
        _game = new TestGame(new() { Templates = templates });
        _game.Frames();
        // Subscribed after the start-up frame, so the count starts from here.
        SportsEventManager.AddObserver(
            () => "Test",
            _ => _transitionsEnded++,
            HVMenuTransitionEvents.ScreenTransitionEnded
        );
    }

    private static SceneController Controller => SceneController.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_match_arrives_paused_and_additive_scenes_change_nothing()
    {
        SwitchTo(SceneNames.Game);
        Controller.LoadScene(SceneNames.GameUI, loadAdditive: true, checkCommercialBreak: false);
        _game.Seconds(2);

        Assert.Equal((SceneNames.Menu, SceneNames.Game), (Controller.LastScene, Controller.CurrentScene));
        Assert.NotNull(Stage.FindNamed(SceneNames.GameUI));
        // One transition for the match and none for the additive scene, which also leaves the
        // match paused.
        Assert.Equal((0, 1), (Time.Scale, _transitionsEnded));
    }

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.MainMenu)]
    public void A_menu_runs_again_after_a_paused_match(string menu)
    {
        SwitchTo(SceneNames.Game);

        SwitchTo(menu);

        Assert.Equal((SceneNames.Game, 1), (Controller.LastScene, Time.Scale));
    }

    [Fact]
    public void A_load_without_transition_is_not_noticed_but_the_next_one_is()
    {
        Controller.LoadSceneWithoutTransition(SceneNames.Game);
        _game.Seconds(2);
        // The stage has changed but the controller has not: it still names the menu, and the match
        // runs unpaused.
        Assert.Equal((SceneNames.Game, SceneNames.Menu, 1), (Stage.ActiveScene, Controller.CurrentScene, Time.Scale));

        // The match is already the active scene, yet a load with a transition brings the
        // controller up to date and pauses it.
        SwitchTo(SceneNames.Game);
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(SceneNames.Game, false, 1, true)]
    [InlineData(SceneNames.Game, false, -1, false)]
    [InlineData(SceneNames.Game, true, 1, false)]
    [InlineData(SceneNames.Menu, false, 1, false)]
    public void A_break_comes_only_after_a_match_when_due_and_not_to_a_new_player(
        string from,
        bool firstRun,
        float overdue,
        bool comes
    )
    {
        SwitchTo(from);
        (_game.State.FirstRun, _game.State.isOnline) = (firstRun, true);
        _game.Save.FirstTimeFlowDone = false;
        // With overdue at 1 the last video lies one second further back than the show rate asks;
        // with -1 it is one second short and no break is due.
        Controller.LastVideoTime = Time.Now - Controller.VideoShowRate - overdue;

        Controller.LoadScene(SceneNames.Menu, loadAdditive: false, checkCommercialBreak: false);

        Assert.Equal(comes ? SceneNames.CommercialBreak : SceneNames.Menu, Controller.NextScene);
    }

    /// <summary>
    /// With the animation ended, 0.1 seconds are enough. Without that the load goes ahead by
    /// itself, at the latest 1 + 4.1 = 5.1 seconds after the click.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 4.1f)]
    public void A_load_waits_for_animations_but_not_for_ever_even_while_paused(bool animationEnds, float seconds)
    {
        var helper = _game.Spawn(new SceneLoadHelper()).Get<SceneLoadHelper>();
        SceneLoadHelper.OnLoadingScene.Add(helper.Wait);
        // The time scale is 0 from here on, so a wait measured in scaled time would never end.
        Controller.Pause();

        helper.OnTransitionMenuButtonOnClick(SceneNames.Game);
        // The first click wins: this second request is ignored while the first is waiting.
        helper.OnTransitionMenuButtonOnClick(SceneNames.MainMenu);
        _game.Seconds(1);
        Assert.Equal("", Controller.NextScene);
        if (animationEnds)
            helper.MarkReady();
        _game.Seconds(seconds);

        Assert.Equal(SceneNames.Game, Controller.NextScene);
    }

    private static bool IsLaterScene(string path) =>
        path.StartsWith(NodeStage.SceneFolder) && path != NodeStage.SceneFolder + GameContent.FirstScene;

    /// <summary>
    /// Three seconds cover the whole transition; the check stops a test here if the scene was not
    /// reached.
    /// </summary>
    private void SwitchTo(string scene)
    {
        Controller.LoadScene(scene);
        _game.Seconds(3);
        Assert.Equal(scene, Controller.CurrentScene);
    }
}
