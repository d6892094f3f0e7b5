namespace Axleball.Game;

/// <summary>Asks a condition once, when it starts, and acts on the answer: for a template that shows a part to some players only.</summary>
public sealed class ScriptableVariableCheck : Component
{
    public ScriptableBoolValue? ValueToCheck { get; init; }

    public Action? OnTrue { get; init; }

    public Action? OnFalse { get; init; }

    protected override void OnStart()
    {
        if (ValueToCheck is not null)
            (ValueToCheck.GetValue() ? OnTrue : OnFalse)?.Invoke();
    }
}
