namespace Axleball.Host;

/// <summary>
/// One behaviour of a node. Hooks run in this order: create and enable (at once, when the node first becomes
/// active), start (before its first frame), physics step, frame, late frame; at the end, disable and destroy.
/// </summary>
public abstract class Component : StageObject
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;

    protected Component() =>
        HearsTouches =
            this is IContactBegin or IContactStay or IContactEnd or ISensorBegin or ISensorStay or ISensorEnd;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
        internal set => _node = _node is null ? value : throw new InvalidOperationException($"{this} has a node.");
    }

    /// <summary>A disabled component gets no step or frame hooks; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between the enable and disable hooks: enabled, and on a node that is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Whether it listens for contacts or overlaps, as most components do not.</summary>
    internal bool HearsTouches { get; }

    /// <summary>The hook lists that hold this component now.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait. It ends early if the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => Engine.Current.Scheduler.StopRoutinesOf(this, steps: null);

    /// <summary>Stops <paramref name="steps"/> if they were started on this component, by whoever.</summary>
    public void StopRoutine(IEnumerator<Wait> steps) => Engine.Current.Scheduler.StopRoutinesOf(this, steps);

    /// <summary>Calls <paramref name="action"/> after a game-time delay, also if the node is inactive by then.</summary>
    public void CallAfter(float seconds, Action action) => Engine.Current.Scheduler.CallAfter(this, seconds, action);

    /// <summary>Cancels this component's pending calls of <paramref name="action"/>, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Engine.Current.Scheduler.CancelCalls(this, action);

    /// <summary>Reports what is wrong with this component as authored. Runs on a tree that is not on the stage.</summary>
    public virtual void Check(Findings findings) { }

    /// <summary>Logs an exception from this component's code, so that the frame can go on without it.</summary>
    public void Report(Exception exception) => Log.Exception(exception, ToString());

    public override string ToString() => $"{GetType().Name} on {_node?.Path ?? "no node"}";

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The application was minimised (true) or brought back (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Brings the create, enable and disable hooks in line with the state of the node.</summary>
    internal void Refresh()
    {
        if (_node is null || IsDestroyed)
            return;
        if (!_created && _node.IsActiveOnStage)
        {
            _created = true;
            Run(static component => component.OnCreate());
        }
        SetRunning(_enabled && _node.IsActiveOnStage);
    }

    internal void Start()
    {
        HasStarted = true;
        Stage.Hooks.Add(this);
        Run(static component => component.OnStart());
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Stage.Hooks.Add(this);
            Run(static component => component.OnEnable());
        }
        else
        {
            Run(static component => component.OnDisable());
        }
    }

    internal void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Finish();
        _node?.Remove(this);
    }

    /// <summary>Runs the last hooks. The node keeps listing the component.</summary>
    internal void Finish()
    {
        if (IsDestroyed)
            return;
        _enabled = false;
        SetRunning(false);
        if (_created)
            Run(static component => component.OnDestroy());
        IsDestroyed = true;
    }

    /// <summary>A field-by-field copy that is on no node and has not been created yet.</summary>
    internal Component BlankCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._node = null;
        copy._created = copy.IsRunning = copy.HasStarted = copy.IsDoomed = copy.IsDestroyed = false;
        copy.Listed = Hooks.None;
        return copy;
    }
}
