namespace Axleball.Game;

/// <summary>Whether a flag of the save record is set.</summary>
public sealed class LocalScriptableBool(DatabaseVariables.VariableFlag key) : ScriptableBoolValue
{
    protected override bool getValue() => GameManager.Instance.GetFlag(key);
}
