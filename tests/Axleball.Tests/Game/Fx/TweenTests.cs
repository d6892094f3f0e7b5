/*
 * Checks tweens, which are animation assets run as routines on a node, and the elements that
 * start, stop, loop and wait for them. A test either asks an AnimatedElement to play or hands a
 * routine to a separate component, and which of the two carries the routine decides what can stop
 * it. Results are read from the node's scale, colour or position, or from callbacks that record
 * their calls. Several tests switch off the node or the clock to show what a run depends on.
 */
namespace Axleball.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Grows the scale from 0 to 1 in half a second. Tests and elements share this one instance, so
    /// it must not hold the progress of a run.
    /// </summary>
    private static readonly AnimationScriptable Grow = Tweens.Scale(0.5f, Curve.Linear());

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The string records callback order: "&lt;" for the start, a dot per step, "&gt;" for the end.
    /// 0.06 s is a little over three frames, hence three dots; a length of 0 goes straight from
    /// start to end. Played backward, the curve from 2 to 3 ends on 2, and the inactive node is
    /// switched on.
    /// </summary>
    [Theory]
    [InlineData(0.06f, "<...>")]
    [InlineData(0, "<>")]
    public void A_run_reports_its_start_its_steps_and_its_end_also_in_a_pause(float seconds, string expected)
    {
        var calls = "";
        var element = new AnimatedElement { OutAnimation = Tweens.Scale(seconds, Curve.Linear(2, 3), backward: true) };
        var node = _host.Spawn(element).Inactive();
        Time.Scale = 0;

        element.PlayOutAnimation(0.1f, () => calls += "<", () => calls += ".", () => calls += ">");
        _host.Seconds(1);

        Assert.Equal((expected, true, 2), (calls, node.Active, node.LocalScale.X));
    }

    /// <summary>
    /// Both routines get the same delay while scaled time stands still. The group fade waits it out
    /// in scaled time and so never begins, while the graphic fade reaches full alpha.
    /// </summary>
    [Fact]
    public void Only_the_group_fade_holds_its_delay_in_a_pause()
    {
        var (group, image) = (new UiGroup { Alpha = 0 }, new Image { Alpha = 0 });
        var node = _host.Spawn(group, image);
        Time.Scale = 0;

        image.StartRoutine(Tweens.FadeIn.AnimationRoutine(node, delay: 0.1f));
        image.StartRoutine(Tweens.GraphicIn.AnimationRoutine(node, delay: 0.1f));
        _host.Seconds(1);

        Assert.Equal((0, 1), (group.Alpha, image.Alpha));
    }

    [Fact]
    public void A_sprite_fade_played_backward_keeps_the_sprite_s_colour_and_ends_on_its_curve_s_start()
    {
        var renderer = new SpriteRenderer { Color = Color.Hex(0x56c2ff) };
        var node = _host.Spawn(renderer).Inactive();
        var fade = new SpriteAlphaFadeAnimationScriptable
        {
            AnimationLength = 0.2f,
            FadeEasing = Curve.Linear(0.25f, 1),
            PlayBackward = true,
        };
        // The animated node starts inactive, so a component on another node carries the routine.
        _host.Spawn(new ToggledElement().As(out var caller));

        caller.StartRoutine(fade.AnimationRoutine(node));
        _host.Seconds(0.5f);

        Assert.True(node.Active);
        // Backward, the curve runs from 1 down to 0.25; alpha alone may change.
        Assert.Equal(Color.Hex(0x56c2ff).WithAlpha(0.25f), renderer.Color);
    }

    [Fact]
    public void A_toggled_part_switches_its_node()
    {
        var node = _host.Spawn(new ToggledElement().As(out var part));

        part.ToggleElement(false);
        Assert.False(node.Active);
        part.ToggleElement(true);
        Assert.True(node.Active);
    }

    /// <summary>
    /// The slide is relative: from (200, 100) it goes 480 to the right, to (680, 100). By 0.5 s the
    /// node must be back at its place, so that a later run starts from there.
    /// </summary>
    [Fact]
    public void A_slide_leaves_by_its_side_wherever_the_node_stands_and_then_snaps_back()
    {
        var place = new Vector2(200, 100);
        var element = Tweens.Sliding(Vector2.UnitX);
        var node = _host.Spawn(element).At(place);

        element.PlayOutAnimation();
        _host.Seconds(0.3f);
        Assert.True(Vector2.Distance(place + new Vector2(480, 0), node.Position) < 1);

        _host.Seconds(0.2f);
        Assert.Equal(place, node.Position);
    }

    /// <summary>
    /// Asking for the out animation stops routines on the element itself, so a run started there
    /// never reports "in". A run carried by another component goes on, and having started first
    /// with the same length, it ends first.
    /// </summary>
    [Theory]
    [InlineData(true, "out")]
    [InlineData(false, "in out")]
    public void A_new_request_stops_only_a_run_that_the_element_itself_carries(bool onElement, string expected)
    {
        List<string> ended = [];
        var element = new AnimatedElement { InAnimation = Grow, OutAnimation = Grow };
        _host.Spawn(element, new ToggledElement().As(out var caller));

        (onElement ? element : (Component)caller).StartRoutine(
            element.GetInAnimation(onAnimationComplete: () => ended.Add("in"))!
        );
        element.PlayOutAnimation(onAnimationComplete: () => ended.Add("out"));
        _host.Seconds(1);

        Assert.Equal(expected, string.Join(' ', ended));
    }

    /// <summary>
    /// The empty wait must finish inside StartRoutine, in the same frame. The middle element has no
    /// animation, but its node is still switched on and it must not block the others.
    /// </summary>
    [Fact]
    public void A_wait_for_several_elements_ends_with_the_last_run_and_at_once_for_none()
    {
        var ends = new List<long>();
        var elements = new[]
        {
            new AnimatedElement { InAnimation = Grow },
            new AnimatedElement(),
            Tweens.Popping(),
        };
        _host.Spawn(new ToggledElement().As(out var caller));
        foreach (var element in elements)
            _host.Spawn(element).Inactive();

        caller.StartRoutine(Then(AnimatedElement.PlayAllIn([]), () => ends.Add(Time.FrameCount)));
        caller.StartRoutine(Then(AnimatedElement.PlayAllIn(elements, stagger: 0.3f), () => ends.Add(Time.FrameCount)));
        var started = Time.FrameCount;
        Assert.Equal([started], ends);
        Assert.All(elements, element => Assert.True(element.Node.Active));

        _host.Seconds(1.5f);
        // The last, popping in for 0.28 s after 0.6 s, ends after the first, which grows for 0.5 s.
        Assert.InRange(ends[1] - started, 52, 55);
    }

    /// <summary>
    /// Switching the node off at 0.2 s of a 0.5 s run means its end never comes. The wait has to
    /// notice this itself, or the caller would hang.
    /// </summary>
    [Fact]
    public void A_wait_for_elements_ends_when_an_element_is_switched_off_before_its_run_ends()
    {
        var ended = false;
        var element = new AnimatedElement { OutAnimation = Grow };
        var node = _host.Spawn(element);
        _host.Spawn(new ToggledElement().As(out var caller));

        caller.StartRoutine(Then(AnimatedElement.PlayAllOut([element]), () => ended = true));
        _host.Seconds(0.2f);
        node.Active = false;
        _host.Frames(2);

        Assert.True(ended);
    }

    [Fact]
    public void The_idle_loop_repeats_until_another_tween_takes_over()
    {
        var element = new AnimatedElement { IdleAnimation = Grow, OutAnimation = Tweens.PopOut };
        var node = _host.Spawn(element);
        element.PlayIdleAnimation();
        _host.Seconds(1.2f);
        // After 1.2 s two runs of 0.5 s are done and the third is 0.2 s in, at a scale of about
        // 0.4.
        Assert.InRange(node.LocalScale.X, 0.3f, 0.6f);

        element.PlayOutAnimation();
        _host.Seconds(0.4f);

        // An idle loop still running would write its own scale over this, so exactly 0 shows that
        // it was stopped.
        Assert.Equal(0, node.LocalScale.X);
    }

    [Fact]
    public void An_element_with_no_out_event_still_hears_its_in_event()
    {
        _host.Spawn(new SportsEventManager(), new UpdateManager());
        var node = _host.Spawn(new AnimatedElement { InAnimation = Grow }, new InOutEventElement { InEvent = "Go" });
        // The element is already at the start of its in animation, scale 0, before any frame has
        // run or the event has come.
        Assert.Equal(0, node.LocalScale.X);

        SportsEventManager.AddGenericEvent("Go");
        _host.Seconds(1);

        Assert.Equal(1, node.LocalScale.X);
    }

    /// <summary>
    /// Growing takes 0.5 s, so 0.2 s interrupts a run and 0.7 s falls in the pause after it. The
    /// two seconds that follow leave time for a forgotten repeat to show the icon again.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void A_play_icon_stays_hidden_whether_it_was_playing_or_waiting(float hideAt)
    {
        var icon = new AnimatedPlayIcon { Animations = [Grow] };
        var node = _host.Spawn(icon);
        _host.Seconds(hideAt);

        icon.OnButtonInteractable(false);
        _host.Seconds(2);

        Assert.Equal(Vector2.Zero, node.LocalScale);
    }

    /// <summary>
    /// Both elements finish their in animation, but the listener follows one of them, so the count
    /// is 1 and not 2. The scene load then plays it out, which raises the same end event again and
    /// takes the scale to 0.
    /// </summary>
    [Fact]
    public void A_scene_load_plays_menu_elements_out_and_listeners_hear_only_their_own()
    {
        var ends = 0;
        var (chosen, other) = (MenuElement(), MenuElement());
        _host.Spawn(other);
        _host.Spawn(
            chosen,
            new AnimationElementListener { ElementToListen = chosen, EventToInvokeOnEnd = () => ends++ }
        );
        _host.Seconds(0.5f);
        Assert.Equal((1, 1), (ends, chosen.Node.LocalScale.X));

        SceneLoadHelper.OnLoadingScene.Raise();
        _host.Seconds(0.5f);

        Assert.Equal((2, 0), (ends, chosen.Node.LocalScale.X));
    }

    private static ScaleAnimatedMenuElement MenuElement() =>
        new()
        {
            AnimationLengthIN = 0.2f,
            XEasingIN = Curve.Linear(),
            YEasingIN = Curve.Linear(),
            XEasingOUT = Curve.Linear(),
            YEasingOUT = Curve.Linear(),
        };

    /// <summary>
    /// Runs the action once the inner wait has ended, turning the end of a routine into something a
    /// test can record.
    /// </summary>
    private static IEnumerator<Wait> Then(IEnumerator<Wait> wait, Action after)
    {
        yield return Wait.For(wait);
        after();
    }
}
