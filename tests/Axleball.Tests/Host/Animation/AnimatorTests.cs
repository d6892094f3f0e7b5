/*
 * Builds animators from short lists of states and checks when states start, follow one another,
 * repeat and end. An animator begins in the first state of its list. Spawn puts one on the stage,
 * and StateAfter steps the host before it reads the state, so the times within a test add up.
 */
namespace Axleball.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 1, 30)]
    [InlineData(true, 2, 15)]
    [InlineData(false, 1, null)]
    public void A_state_plays_in_a_pause_only_in_real_time(bool realTime, float speed, int? endFrame)
    {
        // Half a second is 30 frames at 60 a second, and 15 at double speed. Without real time the
        // paused state never reaches its end, so the list stays empty and the node does not move.
        List<long> ends = [];
        var node = new Node("Panel");
        var show = new AnimatedState("Show", 0.5f).On("Show").MoveY(node, Curve.Linear(0, 10));
        var animator = new Animator
        {
            RealTime = realTime,
            Speed = speed,
            States = [new("Idle"), show.CallAtEnd(() => ends.Add(Time.FrameCount))],
        };
        Stage.Add(node.With(animator));
        Time.Scale = 0;

        animator.SetTrigger("Show");
        _host.Seconds(1);

        Assert.Equal(endFrame is { } frame ? [frame] : [], ends);
        Assert.Equal(realTime ? 10 : 0, node.LocalPosition.Y);
    }

    [Fact]
    public void A_trigger_waits_for_an_uninterrupted_state_and_for_the_state_it_leads_from()
    {
        var animator = Spawn(
            new("Idle"),
            new AnimatedState("Fire", 0.5f).On("fire").Uninterrupted(),
            new AnimatedState("End", 0.5f).On("end", "Fire").Then("Idle")
        );
        // This trigger leads only from Fire, so in Idle it has no effect yet, but it is kept.
        animator.SetTrigger("end");
        Assert.Equal("Idle", StateAfter(animator, 0.1f));

        animator.SetTrigger("fire");

        // After 0.4 s Fire still has 0.1 s to run and may not be cut short. At 0.6 s the waiting
        // trigger has started End, which is over at about 1 s, before the last look at 1.2 s.
        Assert.Equal("Fire", StateAfter(animator, 0.4f));
        Assert.Equal("End", StateAfter(animator, 0.2f));
        Assert.Equal("Idle", StateAfter(animator, 0.6f));
    }

    [Fact]
    public void A_value_starts_its_state_once_and_deactivation_forgets_it()
    {
        var animator = Spawn(new("Hidden"), new AnimatedState("In", 0.2f).When("State", 1).Then("Shown"), new("Shown"));
        animator.SetInteger("State", 1);
        Assert.Equal("Shown", StateAfter(animator, 0.5f));
        // The same value again must not start the state a second time.
        animator.SetInteger("State", 1);
        Assert.Equal("Shown", StateAfter(animator, 0.1f));

        // Switching the node off drops both the current state and the value already used, so the
        // same 1 starts In afresh.
        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal("Hidden", StateAfter(animator, 0.1f));
        animator.SetInteger("State", 1);
        Assert.Equal("In", StateAfter(animator, 0.1f));
    }

    [Fact]
    public void A_loop_makes_each_call_once_a_round()
    {
        var calls = "";
        Spawn(new AnimatedState("Spin", 0.25f).Looping().Call(0, () => calls += "<").CallAtEnd(() => calls += ">"));

        _host.Seconds(0.8f);

        // Rounds end at 0.25, 0.5 and 0.75 s, and the fourth has only begun by 0.8 s, so its
        // closing call is missing.
        Assert.Equal("<><><><", calls);
    }

    [Fact]
    public void A_copy_moves_its_own_nodes()
    {
        var lid = new Node("Lid");
        // The state refers to this very node, so a copied animator must be pointed at the copy's
        // own lid or it would turn the original.
        var open = new AnimatedState("Open", 0.1f).On("Open").Turn(lid, Curve.Linear(0, 90));
        var original = _host.Spawn(lid, new Animator { States = [new("Shut"), open] });
        var copy = Stage.Add(original.Copy());

        copy.Get<Animator>().SetTrigger("Open");
        _host.Seconds(0.2f);

        Assert.Equal((0, 90), (lid.LocalRotation, copy.GetChild("Lid").LocalRotation));
    }

    [Fact]
    public void The_check_finds_unknown_states_and_calls_that_never_come()
    {
        // Holds two mistakes: no state bears the name it leads to, and the call at 2 s lies beyond
        // the state's length of 1 s.
        var animator = Spawn(new AnimatedState("Show", 1).Then("Idel").Call(2, () => { }));
        List<string> problems = [];

        animator.Check(new Findings(animator, problems.Add));

        Assert.Collection(problems, text => Assert.Contains("Idel", text), text => Assert.Contains("2 s", text));
    }

    private Animator Spawn(params AnimatedState[] states) =>
        _host.Spawn(new Animator { States = states }).Get<Animator>();

    private string StateAfter(Animator animator, float seconds)
    {
        _host.Seconds(seconds);
        return animator.Current.Name;
    }
}
