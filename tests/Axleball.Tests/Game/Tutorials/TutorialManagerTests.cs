/*
 * Follows tutorials through the manager: registration under a trigger, showing, completion,
 * saving, and the start of whatever depends on them. A tutorial added to the stage registers
 * within a frame, raising its trigger shows it, and its steps then report until it completes.
 * Completion raises the tutorial's own name, so a tutorial that has this name as its trigger
 * follows on directly. The tests read the outcome from Completions, from the save and from the
 * manager's registrations.
 */
namespace Axleball.Tests;

public sealed class TutorialManagerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly TutorialStage _stage;

    public TutorialManagerTests() => _stage = new TutorialStage(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tutorial_shown_by_its_trigger_completes_is_saved_once_and_starts_the_next_at_once()
    {
        var jump = new GameplayEventTutorialComponent { GameplayEvent = "Jumped" };
        _stage.Add("Drive", "Go", new GameplayEventTutorialComponent { GameplayEvent = "Drove" });
        _stage.Add("Jump", "Drive", jump);
        _game.Frames();

        // Raised before the tutorial is shown, so the step is not listening yet and the event is
        // lost.
        _stage.Raise("Drove");
        Assert.Empty(_stage.Completions);
        _stage.Raise("Go");
        _stage.Raise("Drove");

        Assert.Equal(["Drive"], _stage.Completions);
        Assert.True(_stage.IsCompleted("Drive"));
        // The next one was shown inside the completion: it already listens.
        _stage.Raise("Jumped");
        Assert.Equal(["Drive", "Jump"], _stage.Completions);

        // Once done it is no longer registered: its trigger shows nothing.
        _stage.Raise("Go");
        _stage.Raise("Drove");
        Assert.Equal(["Drive", "Jump"], _stage.Completions);
        // The analytics file is read only after some more game time; it must then hold one step
        // line for each of the two completions.
        _game.Seconds(3);
        var steps = File.ReadAllLines(Path.Combine(_game.DataDirectory, LocalAnalytics.FileName))
            .Count(line => line.Contains("\"TutorialStep\""));
        Assert.Equal(2, steps);
    }

    [Fact]
    public void A_completed_tutorial_never_returns_and_one_that_follows_it_fires_soon_after_it_appears()
    {
        _game.Save.CompletedTutorials.Add("Intro");
        var intro = new TimedTutorialComponent { StartsCompleted = true };
        _stage.Add("Intro", "Go", intro);
        _game.Frames();
        // Intro is in the save already, so its trigger must not bring it back even though its step
        // would complete at once.
        _stage.Raise("Go");
        Assert.Equal(-1, intro.ID);

        // Intro will not complete again, so waiting for its event would last for ever. The manager
        // fires the follower itself: not yet after one frame, but within the next 0.2 seconds.
        _stage.Add("After", "Intro", new TimedTutorialComponent { StartsCompleted = true });
        _game.Frames();
        Assert.Empty(_stage.Completions);
        _game.Seconds(0.2f);
        Assert.Equal(["After"], _stage.Completions);
    }

    public static TheoryData<string> Rivals => ["completed", "filtered out", "deactivated"];

    /// <summary>
    /// Both tutorials share the trigger Go. If the rival's departure cleared that entry without
    /// checking whose it was, the live tutorial would never be shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rivals))]
    public void A_rival_for_a_trigger_that_goes_leaves_the_live_tutorial_registered(string rival)
    {
        // The player is in group C, so a rival meant for group B is filtered out, while one for
        // ALL is let through.
        _game.State.TestGroup = TestGroup.C;
        var live = _stage.Add("Live", "Go", new GameplayEventTutorialComponent { GameplayEvent = "Done" });
        _game.Frames();
        if (rival == "completed")
            _game.Save.CompletedTutorials.Add("Old");
        var other = _stage.Add(
            new Tutorial
            {
                TutorialName = "Old",
                TriggeringEvent = "Go",
                TestGroup = rival == "filtered out" ? TestGroup.B : TestGroup.ALL,
            }
        );
        if (rival == "deactivated")
            other.Node.Active = false;
        _game.Frames();

        _stage.Raise("Go");
        _stage.Raise("Done");

        Assert.Equal(["Live"], _stage.Completions);
        // Only the filtered rival loses its node; a completed or deactivated one stays on the
        // stage.
        Assert.Equal(rival != "filtered out", other.Node.Exists());
        Assert.True(live.Node.Exists());
    }

    [Fact]
    public void A_tutorial_without_a_trigger_is_refused_and_silences_no_other()
    {
        _stage.Add("Live", "Go", new GameplayEventTutorialComponent { GameplayEvent = "Done" });
        var lost = _stage.Add("Lost", "", new TimedTutorialComponent());
        _game.Frames();
        Assert.Contains("Triggering event not set", Assert.Single(_game.TakeErrors()));

        // Its removal must not touch the registrations of others, although it never had one
        // itself.
        lost.Node.Destroy();
        _game.Frames();
        _stage.Raise("Go");
        _stage.Raise("Done");

        Assert.Equal(["Live"], _stage.Completions);
    }

    [Fact]
    public void A_tutorial_without_a_name_takes_its_node_s_and_still_registers()
    {
        // The missing name is reported as an error, but the node's name takes its place and serves
        // for the completion too.
        _stage.Add(new Tutorial { TriggeringEvent = "Go" }, new TimedTutorialComponent { StartsCompleted = true });
        _game.Frames();
        Assert.Contains("Setting game object's name Tutorial", Assert.Single(_game.TakeErrors()));

        _stage.Raise("Go");

        Assert.Equal(["Tutorial"], _stage.Completions);
    }

    /// <summary>
    /// Nothing stops a second completion, so a step that kept its listener after the release would
    /// complete its tutorial again. That is why steps must let go of their events when released.
    /// </summary>
    [Fact]
    public void A_report_after_completion_completes_the_tutorial_again()
    {
        var goal = new GameplayEventTutorialComponent { GameplayEvent = "Goal" };
        _stage.Add("Score", "Go", goal);
        _game.Frames();
        _stage.Raise("Go");
        _stage.Raise("Goal");
        // Released now, but a second show while it was still registered would count further goals: report directly.
        goal.IsCompleted = true;

        Assert.Equal(["Score", "Score"], _stage.Completions);
    }

    [Fact]
    public void A_following_tutorial_takes_the_name_of_the_one_it_depends_on()
    {
        var first = _stage.Add("First", "Go", new TimedTutorialComponent { StartsCompleted = true });
        // No trigger is set here: it comes from the tutorial this one depends on, so First
        // completing is what shows Second.
        _stage.Add(
            new TutorialDependedTutorial { TutorialName = "Second", DependedTutorial = first },
            new TimedTutorialComponent { StartsCompleted = true }
        );
        _game.Frames();

        _stage.Raise("Go");

        // The second is shown and completed inside the first one's completion, before that is heard of here.
        Assert.Equal(["Second", "First"], _stage.Completions);
    }

    [Fact]
    public void Unloading_a_scene_in_the_middle_of_a_tutorial_leaves_no_listener_behind()
    {
        // Taken before any step is added, so what the test's own helpers listen to is in both
        // counts and cancels out.
        var before = (
            Goal.OnGoalEvent.HandlerCount,
            Ball.OnBallHit.HandlerCount,
            Car.OnSkill1.HandlerCount,
            SportsInputManager.OnP1Horizontal.HandlerCount,
            SportsEventManager.ObserverCount,
            Stage.SceneLoadedHandlerCount
        );
        var button = _game.Spawn(new Button()).Get<Button>();
        // One tutorial with steps that listen to many sources. None of them is completed, so no
        // ordinary release takes the listeners off before the scene goes.
        _stage.Add(
            "Busy",
            "Go",
            new GoalEventTutorialComponent(),
            new BallEventTutorialComponent { TagsToCheck = ["Player"] },
            new ObserverPlayerJumpTutorialComponent(),
            new InputReceivedTutorialComponent(),
            new ObserverHVEventsTutorialComponent { EventsToObserve = [new("A", 1), new("B", 2)] },
            new GameplayEventTutorialComponent { GameplayEvent = "C" },
            new ButtonClickedTutorialComponent { Button = button }
        );
        _game.Frames();
        _stage.Raise("Go");

        SceneController.Instance.LoadScene(SceneNames.Menu);
        _game.RunUntilScene(SceneNames.Menu);
        _game.Frames(2);

        // The counts are compared as one tuple, so their order must be the same as in the first
        // reading.
        Assert.Equal(
            before,
            (
                Goal.OnGoalEvent.HandlerCount,
                Ball.OnBallHit.HandlerCount,
                Car.OnSkill1.HandlerCount,
                SportsInputManager.OnP1Horizontal.HandlerCount,
                SportsEventManager.ObserverCount,
                Stage.SceneLoadedHandlerCount
            )
        );
        // The manager outlives the scene, so the trigger has to be cleared from it as well.
        Assert.Null(TutorialManager.Instance.RegisteredFor("Go"));
    }

    [Fact]
    public void The_start_up_drops_what_was_completed_and_a_frame_later_fires_what_follows_a_completed_one()
    {
        _stage.Add("Done", "Go", new TimedTutorialComponent { StartsCompleted = true });
        _stage.Add("Next", "Earlier", new TimedTutorialComponent { StartsCompleted = true });
        _game.Frames();
        // Added to the save only after both tutorials have registered, so it is the start-up
        // routine and not the registration that has to act on it. Earlier is just a name in the
        // save; no tutorial here bears it.
        _game.Save.CompletedTutorials.Add("Done");
        _game.Save.CompletedTutorials.Add("Earlier");

        var manager = TutorialManager.Instance;
        manager.StartRoutine(manager.Init());
        // The first part of the routine runs at once, within StartRoutine, and drops Done; firing
        // Next waits for the following frame.
        Assert.Null(manager.RegisteredFor("Go"));
        Assert.Empty(_stage.Completions);
        _game.Frames();

        Assert.Equal(["Next"], _stage.Completions);
    }
}
