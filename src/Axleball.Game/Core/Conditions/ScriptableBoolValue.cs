namespace Axleball.Game;

/// <summary>
/// A yes-or-no question about the running game, answered afresh each time, for scene data that shows or skips a part
/// by a save flag or a remote switch.
/// </summary>
public abstract class ScriptableBoolValue
{
    public bool Invert { get; init; }

    public bool GetValue() => getValue() != Invert;

    protected abstract bool getValue();
}
