namespace Axleball.Host;

/// <summary>A way into a state: a trigger (no value) or a parameter's value, from the named states or from any.</summary>
internal sealed record StateEntry(string Parameter, int? Value, string[] From);
