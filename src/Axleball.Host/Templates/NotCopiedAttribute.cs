namespace Axleball.Host;

/// <summary>Marks a component's field as run-time state, which a copy of its node starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
