namespace Axleball.Host;

/// <summary>
/// Plays one of its states at a time, starting with the first, and changes state as its parameters are set.
/// Deactivating the node takes it back to the first state and clears the parameters.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Absorbs rounding, so that a state of exactly n frames takes n.</summary>
    private const float Tolerance = 1e-4f;

    private readonly Dictionary<string, int> _values = [];

    /// <summary>Triggers that were set and values that changed, until a state answers them.</summary>
    private readonly HashSet<string> _pending = [];

    private int _index;
    private float _time;
    private bool _isFresh = true;

    public required AnimatedState[] States { get; set; }

    /// <summary>Runs on whatever the time scale, also while the game is paused.</summary>
    public bool RealTime { get; init; }

    public float Speed { get; set; } = 1;

    public AnimatedState Current => States[_index];

    /// <summary>How far the current state has played, 0 to 1.</summary>
    public float Progress => Current.Length > 0 ? Maths.Clamp01(_time / Current.Length) : 1;

    private bool HasEnded => _time >= Current.Length - Tolerance;

    public bool IsIn(string state) => Current.Name == state;

    /// <summary>Sets a trigger, which stays set until a state takes it. An inactive node ignores it.</summary>
    public void SetTrigger(string name)
    {
        if (Node.IsActiveOnStage)
            _pending.Add(name);
    }

    public void ResetTrigger(string name) => _pending.Remove(name);

    public int GetInteger(string name) => _values.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        if (value == GetInteger(name))
            return;
        _values[name] = value;
        _pending.Add(name);
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        var index = IndexOf(state);
        Enter(index >= 0 ? index : throw new MissingContentException($"{this} has no state \"{state}\"."));
    }

    /// <summary>Puts each of these states in the place of the one with its name.</summary>
    public void Replace(IEnumerable<AnimatedState> variants) =>
        States = Array.ConvertAll(States, own => variants.FirstOrDefault(other => other.Name == own.Name) ?? own);

    /// <summary>Whether any state is entered by that trigger or parameter. For the checks of components that set it.</summary>
    public bool Answers(string parameter) =>
        States.Any(state => state.Entries.Exists(entry => entry.Parameter == parameter));

    public override void Check(Findings findings)
    {
        findings.Require(States.Length > 0, "it has no state");
        findings.Require(States.DistinctBy(state => state.Name).Count() == States.Length, "two states share a name");
        foreach (var state in States)
        {
            foreach (var other in state.Entries.SelectMany(entry => entry.From).Append(state.Next).OfType<string>())
                findings.Require(IndexOf(other) >= 0, $"\"{state.Name}\" refers to the unknown state \"{other}\"");
            foreach (var (time, _) in state.Calls)
                findings.Require(time <= state.Length, $"\"{state.Name}\" ends before its call at {time} s");
        }
    }

    protected internal override void OnEnable() => Engine.Current.System<AnimationSystem>().Add(this);

    protected internal override void OnDisable()
    {
        if (Node.IsActiveOnStage)
            return;
        _values.Clear();
        _pending.Clear();
        Enter(0);
    }

    internal void Advance()
    {
        ChangeState();
        if (HasEnded && !_isFresh && !Current.Loops)
            return;

        var state = Current;
        var from = _isFresh ? -1 : _time;
        _isFresh = false;
        _time += (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (HasEnded && state.Loops && state.Length > 0)
        {
            _time = Math.Max(0, _time - state.Length) % state.Length;
            MakeCalls(state, from, state.Length);
            from = -1;
        }
        else if (HasEnded)
        {
            _time = state.Length;
        }
        if (IsInterrupted)
            return;
        state.Pose(Progress);
        MakeCalls(state, from, _time);
    }

    /// <summary>Keeps a node that was activated late in the frame from being drawn before its first pose.</summary>
    internal void PoseIfFresh()
    {
        if (!_isFresh)
            return;
        ChangeState();
        Current.Pose(Progress);
    }

    /// <summary>A call has started another state or switched the node off.</summary>
    private bool IsInterrupted => _isFresh || !IsRunning;

    private void MakeCalls(AnimatedState state, float after, float upTo)
    {
        foreach (var (time, call) in state.Calls)
            if (time > after + Tolerance && time <= upTo + Tolerance && !IsInterrupted)
                call();
    }

    private void ChangeState()
    {
        if (Current.IsUninterrupted && !HasEnded)
            return;
        for (var i = 0; i < States.Length; i++)
        {
            foreach (var entry in States[i].Entries)
            {
                if (!IsOpen(entry, i))
                    continue;
                _pending.Remove(entry.Parameter);
                Enter(i);
                return;
            }
        }
        if (HasEnded && !_isFresh && Current.Next is { } next)
            Play(next);
    }

    private bool IsOpen(StateEntry entry, int target)
    {
        var fromAnywhere = entry.From.Length == 0;
        if (!fromAnywhere && Array.IndexOf(entry.From, Current.Name) < 0)
            return false;
        if (entry.Value is not { } value)
            return _pending.Contains(entry.Parameter);
        // From anywhere, only a change counts: a lasting value would pull the animator back from every next state.
        return target != _index
            && GetInteger(entry.Parameter) == value
            && (!fromAnywhere || _pending.Contains(entry.Parameter));
    }

    private void Enter(int index) => (_index, _time, _isFresh) = (index, 0, true);

    private int IndexOf(string state)
    {
        for (var i = 0; i < States.Length; i++)
            if (States[i].Name == state)
                return i;
        return -1;
    }
}
