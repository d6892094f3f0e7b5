/*
 * Checks when the engine calls a component's hooks over its life, through scene loads, pauses,
 * errors and shutdown. Probes write each hook's name into one shared list, which the tests compare
 * as a line of words. A probe can also act inside a chosen hook, for example to start a routine,
 * destroy itself or throw. The host is built with two small scenes whose probes carry prefixes, so
 * calls from different nodes can be told apart.
 */
namespace Axleball.Tests;

public sealed class HookOrderTests : IDisposable
{
    private readonly TestHost _host;
    private readonly List<string> _calls = [];

    public HookOrderTests()
    {
        var templates = new TemplateLibrary()
            .AddScene(
                "Pair",
                () => [new Node("A").With(new Probe(_calls, "a:")), new Node("B").With(new Probe(_calls, "b:"))]
            )
            .AddScene("Extra", () => [new Node("Extra")]);
        _host = new TestHost(options => options with { Templates = templates });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_run_in_order_over_a_life()
    {
        _host.Frames();
        // The routine runs up to its first wait inside StartRoutine, so "begun" directly follows
        // "start".
        var probe = new Probe(_calls) { When = ("start", probe => probe.StartRoutine(Steps())) };
        var node = _host.Spawn(probe);
        // Creating and enabling happen during the spawn, before a frame runs; starting waits for
        // the frame.
        AssertCalls("create enable");
        _host.Frames();
        AssertCalls("start begun step frame late end-of-frame");
        node.Destroy();
        // The second call changes nothing: "disable" and "destroy" appear once, at the end of the
        // frame that follows, and that frame still runs the other hooks.
        node.Destroy();
        _host.Frames();
        AssertCalls("step frame routine late disable destroy");
        Assert.False(probe.Exists());
        Assert.Equal("Subject", probe.Node.Name);

        IEnumerator<Wait> Steps()
        {
            _calls.Add("begun");
            yield return Wait.EndOfFrame;
            _calls.Add("end-of-frame");
            yield return Wait.Frame;
            _calls.Add("routine");
        }
    }

    [Fact]
    public void A_hidden_node_begins_on_its_first_activation_even_while_paused()
    {
        // With time stopped no physics step runs, so "step" is missing below while "frame" and
        // "late" go on.
        Time.Scale = 0;
        var node = Stage.Add(new Node("Hidden").Inactive().With(new Probe(_calls)));
        _host.Frames();
        AssertCalls("");
        for (var i = 0; i < 2; i++)
        {
            node.Active = true;
            _host.Frames();
            node.Active = false;
        }
        // The second activation enables again but neither creates nor starts. Each "disable" comes
        // at once, as the last one has no frame after it.
        AssertCalls("create enable start frame late disable enable frame late disable");
    }

    [Fact]
    public void A_scene_is_wholly_enabled_before_it_is_announced_and_started()
    {
        Stage.SceneLoaded += (name, _) => _calls.Add(name);
        var load = Stage.LoadScene("Pair", held: true);
        _host.Frames();
        Assert.False(load.IsDone);
        load.Held = false;
        _host.Frames();
        // Only the first seven calls matter here; the ordinary frame hooks that follow are left
        // out.
        Assert.Equal("a:create a:enable b:create b:enable Pair a:start b:start".Split(' '), _calls.Take(7));
    }

    [Theory]
    [InlineData(LoadMode.Single, "Kept Extra")]
    [InlineData(LoadMode.Additive, "Kept Subject Extra")]
    public void Only_kept_nodes_survive_a_single_load(LoadMode mode, string roots)
    {
        Stage.KeepAcrossScenes(Stage.Add(new Node("Kept")));
        _host.Spawn();
        Stage.LoadScene("Extra", mode);
        _host.Frames();
        // Joining the roots relies on a node's text being its name. "Subject" is the name of the
        // node the host spawned.
        Assert.Equal(roots, string.Join(' ', Stage.Roots));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("step")]
    [InlineData("late")]
    public void A_component_can_destroy_itself_from_any_hook(string hook)
    {
        var node = _host.Spawn(new Probe(_calls) { When = (hook, probe => probe.Destroy()) });
        _host.Frames(3);
        // What comes before differs with the hook, so only the ending is compared. The component
        // goes and its node stays.
        Assert.Equal(["disable", "destroy"], _calls.TakeLast(2));
        Assert.Empty(node.Components);
        Assert.True(node.Exists());
    }

    [Fact]
    public void A_throwing_component_is_logged_with_its_path_and_the_frame_goes_on()
    {
        _host.Spawn(new Node("Faulty").With(new Probe { When = ("frame", _ => throw new FormatException()) }));
        _host.Spawn(new Probe(_calls));
        _host.Frames();
        // The path names the child within the spawned node, and the probe spawned after it still
        // gets its frame.
        Assert.Contains("Subject/Faulty", Assert.Single(_host.TakeErrors()));
        Assert.Contains("frame", _calls);
    }

    [Fact]
    public void Quitting_comes_before_the_teardown()
    {
        _host.Spawn(new Probe(_calls));
        _host.Engine.Dispose();
        // No frame ran, so the probe is torn down without ever having started.
        AssertCalls("create enable quit disable destroy");
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        // Emptied after each check, so the next one covers only the calls made since.
        _calls.Clear();
    }
}
