/*
 * Tests the small components that raise a tutorial's name or react to it, without building any
 * tutorial. The constructor listens for one name, Lesson, and collects each time it is raised,
 * while the save's list of completed tutorials is changed directly to play the part of earlier
 * progress. When a component looks at that list matters as much as what it finds there, so the
 * order of spawning, saving and running frames is part of each test.
 */
namespace Axleball.Tests;

public sealed class TutorialElementTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];

    public TutorialElementTests() =>
        SportsEventManager.AddObserver(() => "test", e => _heard.Add(e.EventName), "Lesson");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_launcher_raises_the_name_after_its_delay_though_it_was_completed_meanwhile()
    {
        _game.Spawn(new LaunchTutorial { TutorialName = "Lesson", Delay = 1 });
        // Lets the launcher check the save before the name is added. The check is not repeated
        // when the delay ends, so the event still comes.
        _game.Frames(2);
        _game.Save.CompletedTutorials.Add("Lesson");
        Assert.Empty(_heard);

        _game.Seconds(1);

        Assert.Equal(["Lesson"], _heard);
    }

    [Fact]
    public void A_launcher_of_a_completed_tutorial_raises_nothing()
    {
        _game.Save.CompletedTutorials.Add("Lesson");
        _game.Spawn(new LaunchTutorial { TutorialName = "Lesson" });

        _game.Seconds(1);

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_starter_fires_once_on_its_second_frame_and_never_again()
    {
        _game.Spawn(new StartTutorial { TutorialName = "Lesson" });
        _game.Frames();
        Assert.Empty(_heard);
        _game.Frames();
        Assert.Equal(["Lesson"], _heard);
        // The starter marks the tutorial completed itself, which is what silences the second one
        // below.
        Assert.Contains("Lesson", _game.Save.CompletedTutorials);

        _game.Spawn(new StartTutorial { TutorialName = "Lesson" });
        _game.Frames(3);

        Assert.Equal(["Lesson"], _heard);
    }

    [Fact]
    public void A_dependant_removes_itself_when_its_tutorial_completes_or_at_once_if_it_had()
    {
        var waiting = _game.Spawn(new TutorialDependant { TutorialName = "Lesson" });
        _game.Frames();
        Assert.NotNull(waiting.Find<TutorialDependant>());

        SportsEventManager.AddGenericEvent("Lesson");
        _game.Frames();
        Assert.Null(waiting.Find<TutorialDependant>());
        // Only the component goes; the node it sat on stays.
        Assert.True(waiting.Exists());

        var late = _game.Spawn(new TutorialDependant { TutorialName = "Lesson" });
        _game.Save.CompletedTutorials.Add("Lesson");
        // The save changed without an event being raised, so the dependant learns of it only when
        // it is activated again and checks anew.
        late.Active = false;
        late.Active = true;
        _game.Frames();
        Assert.Null(late.Find<TutorialDependant>());
    }

    [Fact]
    public void A_toggled_element_takes_its_default_and_follows_its_own_events_only()
    {
        var element = new TogglableTutorialElement { StartEvent = "Begin", CompleteEvent = "End" };
        var node = _game.Spawn(element);
        _game.Frames();
        // Hidden by default, before either of its events has come.
        Assert.False(node.Active);

        // The completing event is ignored when it arrives as a start; name and kind both have to
        // match.
        element.OnTutorialEventStart("End");
        Assert.False(node.Active);
        element.OnTutorialEventStart("Begin");
        Assert.True(node.Active);
        element.OnTutorialEventCompleted("End");
        Assert.False(node.Active);
    }

    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(0, 0.5f)]
    public void An_arrow_pulses_its_width_against_its_height_about_the_size_it_had(float speed, float most)
    {
        var node = Stage.Add(
            new Node("Arrow") { LocalScale = new Vector2(2, 1) }.With(
                new TutorialArrow { Speed = speed, SizeOffsetMax = most }
            )
        );
        var (narrowest, tallest) = (2f, 1f);
        for (var frame = 0; frame < 90; frame++)
        {
            _game.Frames();
            narrowest = MathF.Min(narrowest, node.LocalScale.X);
            tallest = MathF.Max(tallest, node.LocalScale.Y);
            // What the width loses in proportion, the height gains. From (2, 1), a half pulse
            // gives (1, 1.5), and 1 + 2 * 1.5 is 4, the same sum as at rest.
            Assert.Equal(4, node.LocalScale.X + 2 * node.LocalScale.Y, 3);
        }

        // At speed 0 the arrow must keep its size, whatever the largest offset.
        Assert.Equal(speed == 0 ? (2f, 1f) : (1f, 1.5f), (MathF.Round(narrowest, 1), MathF.Round(tallest, 1)));
    }
}
