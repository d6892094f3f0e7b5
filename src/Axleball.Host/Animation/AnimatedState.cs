namespace Axleball.Host;

/// <summary>
/// One state of an <see cref="Animator"/>: what moves, what is called, and how it is entered and left. Curves are
/// read from 0 to 1 over its length. When it ends it leaves things as they are, unless it loops or has a next state.
/// </summary>
public sealed class AnimatedState(string name, float seconds = 0) : ICopiedWithNode
{
    private readonly List<Action<float>> _tracks = [];

    public string Name => name;

    public float Length => seconds;

    internal bool Loops { get; private set; }

    internal bool IsUninterrupted { get; private set; }

    internal string? Next { get; private set; }

    internal List<StateEntry> Entries { get; } = [];

    internal List<(float Time, Action Call)> Calls { get; } = [];

    /// <summary>The trigger starts this state, from the named states or from any.</summary>
    public AnimatedState On(string trigger, params string[] from) => Enters(new(trigger, null, from));

    /// <summary>Starts when the parameter changes to that value or, from the named states, whenever it has it.</summary>
    public AnimatedState When(string parameter, int value, params string[] from) => Enters(new(parameter, value, from));

    /// <inheritdoc cref="When(string, int, string[])"/>
    public AnimatedState When(string parameter, bool value, params string[] from) =>
        When(parameter, value ? 1 : 0, from);

    public AnimatedState Then(string next)
    {
        Next = next;
        return this;
    }

    public AnimatedState Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Triggers and parameters wait until this state has played to its end.</summary>
    public AnimatedState Uninterrupted()
    {
        IsUninterrupted = true;
        return this;
    }

    /// <summary>Calls a method so many seconds into the state.</summary>
    public AnimatedState Call(float time, Action method)
    {
        Calls.Add((time, method));
        return this;
    }

    public AnimatedState CallAtEnd(Action method) => Call(Length, method);

    /// <summary>Hands the curve's value to <paramref name="set"/> in every frame.</summary>
    public AnimatedState Track(Curve curve, Action<float> set) => Add(t => set(curve.Evaluate(t)));

    public AnimatedState MoveY(Node node, Curve y) =>
        Add(t => node.LocalPosition = node.LocalPosition.WithY(y.Evaluate(t)));

    public AnimatedState Scale(Node node, Curve scale) => Scale(node, scale, scale);

    public AnimatedState Scale(Node node, Curve x, Curve y) =>
        Add(t => node.LocalScale = new Vector2(x.Evaluate(t), y.Evaluate(t)));

    public AnimatedState Turn(Node node, Curve degrees) => Add(t => node.LocalRotation = degrees.Evaluate(t));

    /// <summary>Keeps a node active between two fractions of the state, and inactive outside them.</summary>
    public AnimatedState Show(Node node, float from = 0, float to = 1) => Add(t => node.Active = t >= from && t <= to);

    public AnimatedState Hide(Node node) => Add(_ => node.Active = false);

    public AnimatedState Fade(SpriteRenderer renderer, Curve alpha) =>
        Add(t => renderer.Color = renderer.Color.WithAlpha(alpha.Evaluate(t)));

    /// <summary>Shows the sprites in turn, each for an equal share of the state.</summary>
    public AnimatedState Frames(SpriteRenderer renderer, params Sprite[] frames) =>
        Add(t => renderer.Sprite = frames[Math.Min((int)(t * frames.Length), frames.Length - 1)]);

    internal void Pose(float progress)
    {
        foreach (var track in _tracks)
            track(progress);
    }

    private AnimatedState Add(Action<float> track)
    {
        _tracks.Add(track);
        return this;
    }

    private AnimatedState Enters(StateEntry entry)
    {
        Entries.Add(entry);
        return this;
    }
}
