namespace Axleball.Game;

/// <summary>Whether all of some conditions hold. With none, the answer is no.</summary>
public sealed class ScriptableFunctionAnd(params ScriptableBoolValue[] ValuesToAnd) : ScriptableBoolValue
{
    protected override bool getValue() => ValuesToAnd.Length > 0 && ValuesToAnd.All(value => value.GetValue());
}
