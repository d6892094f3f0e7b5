/*
 * Pins down the timing of the speech bubble: typing, the pause between messages, taps, and the
 * completion that follows. Say registers a tutorial whose only step drives the bubble, then raises
 * its trigger, so the first character is already showing when it returns. From there the tests
 * advance game time and compare the label, where untyped text is present but transparent, with the
 * completions that TutorialStage has heard.
 */
namespace Axleball.Tests;

public sealed class TutorialBubbleTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly TutorialStage _stage;
    private readonly TutorialBubbleController _bubble;
    private readonly Label _label;

    public TutorialBubbleTests()
    {
        _stage = new TutorialStage(_game);
        // The label, the writer and the controller share one node, so the text typed by the bubble
        // can be read from this label.
        var node = _game.Spawn(new Label(), new Writer(), new TutorialBubbleController());
        (_bubble, _label) = (node.Get<TutorialBubbleController>(), node.Get<Label>());
    }

    public void Dispose() => _game.Dispose();

    private Tutorial Say(float waitToComplete = 0, params string[] messages)
    {
        var tutorial = _stage.Add(
            "Talk",
            "Go",
            new TutorialBubbleTutorialComponent
            {
                Messages = messages,
                WaitToComplete = waitToComplete,
                TutorialBubbleController = _bubble,
            }
        );
        // The tutorial needs a frame to register before its trigger can show it.
        _game.Frames();
        _stage.Raise("Go");
        return tutorial;
    }

    [Fact]
    public void Messages_are_typed_one_after_another_a_second_apart_and_complete_after_the_last()
    {
        Say(0, "0123456789", "01234567890123456789", "abcde");
        Assert.Equal("0<color=#ffffff00>123456789</color>", _label.Text);

        // Each character takes a tenth of a second, the last one included. Ten characters, a
        // pause, twenty characters and a pause make 1 + 1 + 2 + 1 = 5 seconds, so at 5.25 three
        // letters of the last message show, and it ends at 5.5.
        _game.Seconds(5.25f);
        Assert.Equal("abc<color=#ffffff00>de</color>", _label.Text);
        _game.Seconds(0.2f);
        Assert.Empty(_stage.Completions);
        _game.Seconds(0.1f);

        Assert.Equal(["Talk"], _stage.Completions);
        Assert.Equal("abcde", RichText.Strip(_label.Text));
    }

    [Fact]
    public void A_tap_shows_the_message_whole_and_the_next_follows_a_second_later()
    {
        Say(0, "0123456789", "second");
        _game.Seconds(0.3f);

        _bubble.OnClickBubble();
        Assert.Equal("0123456789", _label.Text);
        _game.Seconds(0.95f);
        Assert.Equal("0123456789", _label.Text);
        _game.Seconds(0.1f);

        Assert.Equal("s<color=#ffffff00>econd</color>", _label.Text);
    }

    [Fact]
    public void Taps_in_the_pause_or_after_the_last_message_skip_nothing()
    {
        Say(2, "first", "second", "third");
        // The first tap finishes the message; the other two fall in the pause and must not shorten
        // it.
        _bubble.OnClickBubble();
        _bubble.OnClickBubble();
        _bubble.OnClickBubble();
        _game.Seconds(1.05f);
        Assert.StartsWith("s<color", _label.Text);

        _bubble.OnClickBubble();
        _game.Seconds(1.05f);
        _bubble.OnClickBubble();
        _bubble.OnClickBubble();
        // After the last message the wait of two seconds stands alone, without the usual pause:
        // nothing at 1.9, complete by 2.1.
        _game.Seconds(1.9f);
        Assert.Empty(_stage.Completions);
        Assert.Equal("third", _label.Text);
        _game.Seconds(0.2f);

        Assert.Equal(["Talk"], _stage.Completions);
    }

    [Fact]
    public void A_tutorial_completed_during_a_pause_neither_speaks_again_nor_completes_twice()
    {
        var tutorial = Say(0.5f, "first", "second");
        _bubble.OnClickBubble();
        tutorial.CompleteTutorial();
        // Emptied so that anything typed later would show. Three seconds are enough for the pause,
        // the six letters and the final half second, 2.1 in all.
        _label.Text = "";

        _game.Seconds(3);

        Assert.Equal(["Talk"], _stage.Completions);
        Assert.Equal("", _label.Text);
    }

    [Fact]
    public void A_bubble_stalls_while_the_game_is_paused()
    {
        Say(0, "0123456789");
        Time.Scale = 0;
        // Frames go on running here while game time stands still.
        _game.Seconds(2);
        Assert.Equal("0<color=#ffffff00>123456789</color>", _label.Text);

        Time.Scale = 1;
        _game.Seconds(1.05f);
        Assert.Equal(["Talk"], _stage.Completions);
    }

    [Fact]
    public void An_empty_message_completes_inside_its_writing()
    {
        Say(0, "");

        // No time passes after the trigger, so the completion comes from within the call that
        // starts the message.
        Assert.Equal(["Talk"], _stage.Completions);
    }
}
