namespace Axleball.Game;

/// <summary>What the format's two message records share. Signatures and contexts are carried but never looked into.</summary>
public abstract class MethodMessage
{
    public string? Uri { get; set; }

    public string? MethodName { get; init; }

    public string? TypeName { get; init; }

    public object? MethodSignature { get; init; }

    public object?[] Args { get; init; } = [];

    public object? CallContext { get; init; }

    public abstract VantleMethodDictionary Properties { get; }
}
