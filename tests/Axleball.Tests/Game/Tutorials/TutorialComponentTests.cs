/*
 * Runs the single steps a tutorial is made of, each inside a real tutorial and not alone.
 * TutorialStage registers the tutorial, a frame lets it settle, and raising its trigger sets the
 * steps up and starts them; once they all report completion the tutorial releases them and its
 * name appears in Completions. Because a second report would add the name again, comparing that
 * list with a single name also shows that a step reported only once.
 */
namespace Axleball.Tests;

public sealed class TutorialComponentTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly TutorialStage _stage;

    public TutorialComponentTests() => _stage = new TutorialStage(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Steps_that_only_change_the_scene_complete_it_in_its_set_up_and_still_start_afterwards()
    {
        List<string> heard = [];
        // Each pass has its own name variable, so each observer adds the event it was registered
        // for.
        foreach (var name in (string[])["Setup", "Start", "Release"])
            SportsEventManager.AddObserver(() => "test", _ => heard.Add(name), name);
        var label = _game.Spawn(new Label()).Get<Label>();
        // Starts at 3, so that the 50 checked at the end can only come from the step.
        var canvas = _game.Spawn(new Canvas { SortingOrder = 3 }).Get<Canvas>();
        var shown = new Node("Shown").Inactive();
        Stage.Add(shown);
        _stage.Add(
            "Scenery",
            "Go",
            new ChangeLabelTutorialComponent { Label = label, LabelTextKey = "play" },
            new ObjectTogglerTutorialComponent { ToggleOnTutorialSetup = [new(shown, true)] },
            new SetCanvasSortingOrderTutorialComponent { Canvas = canvas, SortingOrder = 50 },
            new CreateHVEventTutorialComponent
            {
                EventsOnSetup = ["Setup"],
                EventsOnStart = ["Start"],
                EventsOnRelease = ["Release"],
            }
        );
        _game.Frames();

        _stage.Raise("Go");

        Assert.Equal(["Scenery"], _stage.Completions);
        // The tutorial completes from inside the set-up, so its release runs before the set-up has
        // raised its own event, and the start comes last.
        Assert.Equal(["Release", "Setup", "Start"], heard);
        Assert.Equal(LocalizationManager.Instance.GetString("play"), label.Text);
        Assert.True(shown.Active);
        // Released before it was started: the lift is put on after it was taken off.
        Assert.Equal(50, canvas.SortingOrder);
    }

    public static TheoryData<string> Buttons => ["clicked", "complete"];

    /// <summary>
    /// The same rule is checked for both button steps; the string only picks which one is built.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_set_up_twice_holds_one_listener_and_none_after_the_release(string kind)
    {
        var button = _game.Spawn(new Button()).Get<Button>();
        TutorialComponent step =
            kind == "clicked"
                ? new ButtonClickedTutorialComponent { Button = button }
                : new CompleteTutorialButtonTutorialComponent { Button = button };
        _stage.Add("Press", "Go", step);
        _game.Frames();

        _stage.Raise("Go");
        // The tutorial is not complete yet, so the trigger sets it up a second time. A listener
        // added twice would report twice on the first click.
        _stage.Raise("Go");
        button.Click();
        // By now the step has been released, so this click must reach nobody.
        button.Click();

        Assert.Equal(["Press"], _stage.Completions);
    }

    [Fact]
    public void A_scene_to_add_is_waited_for_though_another_loads_first()
    {
        // Counted before the step exists, to show at the end that it has taken its handler off
        // again.
        var listeners = Stage.SceneLoadedHandlerCount;
        var adds = new AddScenesTutorialComponent { SceneToAdd = VexloRecorder.ReplaySceneName };
        _stage.Add("Replay", "Go", adds);
        _game.Frames();

        // This scene is requested first, so the step hears of a load that is not its own and must
        // go on waiting.
        Stage.LoadScene(SceneNames.CommercialBreak, LoadMode.Additive);
        _stage.Raise("Go");
        _game.RunUntil(() => _stage.Completions.Count > 0, realSeconds: 2);

        Assert.Equal(["Replay"], _stage.Completions);
        Assert.Equal(listeners, Stage.SceneLoadedHandlerCount);
    }

    [Fact]
    public void Events_counted_together_keep_one_count_for_a_name_listed_twice_and_across_set_ups()
    {
        var observer = new ObserverHVEventsTutorialComponent
        {
            EventsToObserve = [new("Kick", 1), new("Kick", 2), new("Jump", 1)],
        };
        _stage.Add("Both", "Go", observer);
        _game.Frames();

        _stage.Raise("Go");
        _stage.Raise("Kick");
        _stage.Raise("Jump");
        // Setting up again must not reset the counts: one kick and the jump are already in, so a
        // single further kick completes the step.
        _stage.Raise("Go");
        Assert.Empty(_stage.Completions);
        _stage.Raise("Kick");

        Assert.Equal(["Both"], _stage.Completions);
    }

    [Fact]
    public void A_text_label_keeps_the_first_text_of_an_event_named_twice()
    {
        var label = new TutorialTextLabel
        {
            TextEntries = [new("Hello", "first"), new("Hello", "second"), new("Bye", "last")],
        };
        var node = _game.Spawn(new Label(), label);
        _game.Frames();

        label.OnTutorialEventStartAction("Hello");
        Assert.Equal("first", node.Get<Label>().Text);
        // An event without an entry leaves the text as it was.
        label.OnTutorialEventStartAction("Other");
        Assert.Equal("first", node.Get<Label>().Text);
    }

    [Fact]
    public void Ball_hits_closer_together_than_the_cooldown_count_once()
    {
        var hits = new BallEventTutorialComponent
        {
            TagsToCheck = ["Player"],
            EventInstances = 2,
            HitCooldown = 2,
        };
        _stage.Add("Hits", "Go", hits);
        // Game time counts from the start, and so does the cooldown before the first hit.
        _game.RunUntil(() => Time.Now > 2);
        _stage.Raise("Go");

        // Counts at once, as more than two seconds of game time have passed since the start.
        Ball.OnBallHit.Raise("Player");
        _game.Seconds(1);
        // Only one second after the counted hit, so it is dropped; the next one is dropped for its
        // tag.
        Ball.OnBallHit.Raise("Player");
        Ball.OnBallHit.Raise("Ground");
        _game.Seconds(1.5f);
        Assert.Empty(_stage.Completions);
        // This is 2.5 seconds after the counted hit but only 1.5 after the dropped one. It counts,
        // so a dropped hit does not start the cooldown again.
        Ball.OnBallHit.Raise("Player");

        Assert.Equal(["Hits"], _stage.Completions);
    }

    /// <summary>
    /// The lean has to go beyond a tenth: 0.1 is not enough, 0.11 is. For the jump, any value above
    /// zero stands for a press and zero for a release.
    /// </summary>
    [Theory]
    [InlineData(InputReceivedTutorialComponent.InputType.PositiveHorizontal, 0.1f, false)]
    [InlineData(InputReceivedTutorialComponent.InputType.PositiveHorizontal, 0.11f, true)]
    [InlineData(InputReceivedTutorialComponent.InputType.NegativeHorizontal, -0.11f, true)]
    [InlineData(InputReceivedTutorialComponent.InputType.NegativeHorizontal, 0.5f, false)]
    [InlineData(InputReceivedTutorialComponent.InputType.JumpDown, 1, true)]
    [InlineData(InputReceivedTutorialComponent.InputType.JumpDown, 0, false)]
    [InlineData(InputReceivedTutorialComponent.InputType.JumpUp, 0, true)]
    public void Input_completes_only_past_its_lean_or_on_its_edge_of_the_jump(
        InputReceivedTutorialComponent.InputType input,
        float value,
        bool completes
    )
    {
        _stage.Add("Input", "Go", new InputReceivedTutorialComponent { Input = input });
        _game.Frames();
        _stage.Raise("Go");

        // A full lean by the second player would complete the rows for a positive lean if the step
        // listened to both.
        SportsInputManager.OnP2Horizontal.Raise(1);
        SportsInputManager.OnP1Horizontal.Raise(value);
        // Raised for the rows about leaning too, which must not take the button for their input.
        SportsInputManager.OnP1JumpButtonPressed.Raise(value > 0);

        Assert.Equal(completes, _stage.Completions.Count == 1);
    }

    [Fact]
    public void A_toggle_shows_its_object_while_the_step_it_mirrors_is_completed()
    {
        // Starts active, so it is the set-up that has to hide it while the goal is open.
        var shown = new Node("Shown");
        Stage.Add(shown);
        var goal = new GameplayEventTutorialComponent { GameplayEvent = "Goal" };
        // The toggle watches the goal step of the same tutorial and must not hold up the
        // completion itself.
        _stage.Add(
            "Mirror",
            "Go",
            goal,
            new ToggleOnCompleteTutorialComponent { ComponentToListen = goal, ObjectToToggle = shown }
        );
        _game.Frames();

        _stage.Raise("Go");
        Assert.False(shown.Active);
        _stage.Raise("Goal");

        Assert.True(shown.Active);
        Assert.Equal(["Mirror"], _stage.Completions);
    }

    [Fact]
    public void A_disabler_keeps_buttons_off_until_the_release()
    {
        var button = _game.Spawn(new Button()).Get<Button>();
        var goal = new GameplayEventTutorialComponent { GameplayEvent = "Goal" };
        // The disabler starts completed, so only the goal decides when the tutorial ends and with
        // it when the button works again.
        _stage.Add(
            "Off",
            "Go",
            goal,
            new ButtonDisablerTutorialComponent { ButtonsToDisable = [button], StartsCompleted = true }
        );
        _game.Frames();

        _stage.Raise("Go");
        Assert.False(button.Interactable);
        _stage.Raise("Goal");

        Assert.True(button.Interactable);
        Assert.Equal(["Off"], _stage.Completions);
    }
}
