namespace Axleball.Tests;

/// <summary>Writes its hooks into a shared list, and can be given something to do in one of them.</summary>
internal sealed class Probe(List<string>? calls = null, string name = "") : Component
{
    public (string Hook, Action<Probe> Action)? When { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string hook)
    {
        calls?.Add(name + hook);
        if (When?.Hook == hook)
            When.Value.Action(this);
    }
}
