/*
 * Checks how waits, routines, delayed calls, physics steps and curves follow game time. The
 * constructor spawns one Probe that owns the routines, and the tests move time only by running
 * frames or seconds on the host. Time is reached statically, so it is the host's frames that make
 * Time.FrameCount grow.
 */
namespace Axleball.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Probe _owner = new();

    public TimeTests() => _host.Spawn(_owner);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, false, 30)]
    [InlineData(0.5f, false, 60)]
    [InlineData(0, false, 100)]
    [InlineData(0, true, 30)]
    public void A_half_second_wait_follows_its_own_clock(float scale, bool real, int frames)
    {
        // Half a second is 30 frames at 60 a second. Scale 0.5 doubles that to 60, and scale 0
        // stops game time, so the wait never ends and the loop gives up at 100.
        Time.Scale = scale;
        var routine = _owner.StartRoutine(Once(real ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        while (routine.IsRunning && Time.FrameCount < 100)
            _host.Frames();
        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void A_routine_goes_on_in_the_frame_in_which_the_one_it_awaits_ends()
    {
        var outer = _owner.StartRoutine(Outer());
        _host.Frames();
        Assert.True(outer.IsRunning);
        _host.Frames();
        Assert.False(outer.IsRunning);

        IEnumerator<Wait> Outer()
        {
            // The first frame ends this wait and starts the next routine at once, and the second
            // frame ends that one. A frame lost at either handover would leave the outer routine
            // running.
            yield return Wait.For(Once(Wait.Frame));
            yield return _owner.StartRoutine(Once(Wait.Frame));
        }
    }

    [Fact]
    public void Deactivation_stops_routines_for_good_but_not_delayed_calls()
    {
        List<string> happened = [];
        // A named function is needed because its two conversions to a delegate compare equal,
        // which lets CancelCalls find the call. Two lambdas would differ.
        void Cancelled() => happened.Add("cancelled");
        _owner.StartRoutine(Once(Wait.Frame, () => happened.Add("routine")));
        _owner.CallAfter(0.1f, () => happened.Add("call"));
        _owner.CallAfter(0.1f, Cancelled);
        _owner.CancelCalls(Cancelled);

        _owner.Node.Active = false;
        _host.Seconds(0.2f);
        _owner.Node.Active = true;
        _host.Frames();

        Assert.Equal(["call"], happened);
    }

    /// <summary>
    /// Steps are counted in game time: at scale 0.1 a real second holds 0.1 game seconds, which is
    /// 50 steps of 0.002.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f, 50)]
    [InlineData(0.1f, 0.002f, 50)]
    [InlineData(1, 0.002f, 500)]
    public void Physics_steps_fill_game_time(float scale, float step, int stepsInARealSecond)
    {
        (Time.Scale, Time.PhysicsStep) = (scale, step);
        List<float> deltas = [];
        _host.Spawn(new Probe { When = ("step", _ => deltas.Add(Time.Delta)) });
        _host.Seconds(1);
        Assert.Equal(Enumerable.Repeat(step, stepsInARealSecond), deltas);
    }

    /// <summary>
    /// Past the last key a plain curve holds its value, so 9 gives 4. A looping one wraps by its
    /// length of 3, so 3.5 reads as 0.5 and gives 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 5)]
    [InlineData(false, 9, 4)]
    [InlineData(true, 3.5f, 5)]
    public void Curves_interpolate_and_loop(bool looping, float time, float value)
    {
        var curve = Curve.Lines((0, 0), (1, 10), (3, 4));
        Assert.Equal(value, (looping ? curve.Looping() : curve).Evaluate(time), 3);
    }

    private static IEnumerator<Wait> Once(Wait wait, Action? then = null)
    {
        yield return wait;
        then?.Invoke();
    }
}
