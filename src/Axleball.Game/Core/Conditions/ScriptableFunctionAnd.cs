namespace Axleball.Game;

/// <summary>Whether all of some conditions hold. With none, the answer is no.</summary>
public sealed class ScriptableFunctionAnd(params ScriptableBoolValue[] valuesToAnd) : ScriptableBoolValue
{
    protected override bool Answer() => valuesToAnd.Length > 0 && valuesToAnd.All(value => value.GetValue());
}
