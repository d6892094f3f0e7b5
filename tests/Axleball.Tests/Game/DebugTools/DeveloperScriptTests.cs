/*
 * Runs each developer tool through the effect its user would see: label texts, handler counts,
 * balls on the stage, an open dialog, objects made and cleared. Tools that need the whole game get
 * a TestGame, while the input debugger needs just a TestHost. Effects that take time are awaited
 * with Frames, Seconds or RunUntil before they are checked.
 */
namespace Axleball.Tests;

/// <summary>The developers' test scripts, each on a stage of its own.</summary>
public sealed class DeveloperScriptTests
{
    [Fact]
    public void The_match_length_label_says_disabled_for_no_override_and_the_number_for_one()
    {
        using var game = new TestGame();
        var label = new Label { Text = "Length" };
        game.Spawn(label, new VariableToText { id = VariableToText.MatchLengthOverride });
        // The label keeps its own text as a prefix, and the tool appends the value as frames pass.
        game.Frames(2);
        Assert.Equal("Length Disabled", label.Text);

        game.State.overrideMatchLength = 7;
        game.Frames();
        Assert.Equal("Length 7", label.Text);
        // An override of 0 means none, so the label goes back to Disabled.
        game.State.overrideMatchLength = 0;
        game.Frames();
        Assert.Equal("Length Disabled", label.Text);
    }

    [Fact]
    public void The_input_debugger_switched_off_and_on_again_hears_each_event_once()
    {
        using var host = new TestHost();
        var debugger = host.Spawn(new InputDebugger());
        // Other objects may listen to this event too, so the test compares against the count taken
        // while the debugger is on.
        var before = SportsInputManager.OnP2HorizontalRaw.HandlerCount;

        debugger.Active = false;
        Assert.Equal(before - 1, SportsInputManager.OnP2HorizontalRaw.HandlerCount);
        debugger.Active = true;
        // A second round off and on would reveal a subscription that is added twice or never
        // removed.
        debugger.Active = false;
        debugger.Active = true;
        Assert.Equal(before, SportsInputManager.OnP2HorizontalRaw.HandlerCount);
        Assert.Equal(1, SportsInputManager.OnP1JumpButtonUp.HandlerCount);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 4, 5)]
    public void The_ball_shooter_feeds_one_ball_and_copies_only_with_a_target(bool target, int least, int most)
    {
        using var game = new TestGame();
        var ball = BallTemplates.All[0].Instantiate();
        var cannon = Stage.Add(Cannon.Flying(y: 100));
        game.Spawn(
            new TestBallShooter
            {
                Ball = ball,
                BallLauncher = cannon.GetInChildren<BallLauncher>(),
                Target = target ? Stage.Add(new Node("Target").At(0, -50)) : null,
            }
        );

        // The run lasts 8.5 seconds. Without a target the one ball stays alone; with one, three or
        // four copies join it, and the range leaves room for a shot on the edge.
        game.Seconds(2 + 3 * 2 + 0.5f);

        Assert.InRange(Stage.FindAll<Football>().Count, least, most);
    }

    [Fact]
    public void The_dialog_button_shows_the_plain_dialog_with_its_tweens()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        // Both animations are left null, and the dialog must open all the same.
        var button = game.Spawn(new Button(), new DialogTestButton { AnimationIn = null, AnimationOut = null });
        game.Frames();

        button.Get<Button>().Click();
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is TempDialog);

        Assert.True(ScreenView.Shows(DialogTestButton.Message));
    }

    [Fact]
    public void The_test_scene_makes_a_thousand_objects_with_J_and_clears_them()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        Stage.LoadScene(DeveloperTestScene.Name);
        // The key press has a receiver only once the scene has arrived.
        game.RunUntil(() => Stage.Find<ObjectCreationTest>() is not null);

        game.Press(Key.J);
        var creation = Stage.Get<ObjectCreationTest>();
        Assert.Equal(1000, creation.objects.Count);
        Assert.StartsWith("elapsed time: ", creation.timeText.Text);

        creation.ClearScene();
        // Gives the stage a frame to drop the cleared nodes before it is searched for them.
        game.Frames();
        Assert.Empty(creation.objects);
        Assert.Null(Stage.FindNamed("Copied"));
    }
}
