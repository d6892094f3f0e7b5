namespace Axleball.Game;

/// <summary>A stored method return: an exception, or a value with the out arguments in <see cref="MethodMessage.Args"/>.</summary>
public sealed class MethodReturnMessage : MethodMessage
{
    private static readonly string[] InternalReturnKeys =
    [
        "__Uri",
        "__MethodName",
        "__TypeName",
        "__MethodSignature",
        "__OutArgs",
        "__Return",
        "__CallContext",
    ];
    private static readonly string[] InternalExceptionKeys = ["__CallContext"];

    public MethodReturnMessage(MethodCallMessage? call = null)
    {
        Call = call;
        (Uri, MethodName, TypeName, MethodSignature) = (
            call?.Uri,
            call?.MethodName,
            call?.TypeName,
            call?.MethodSignature
        );
    }

    /// <summary>The call that this answers, if known.</summary>
    public MethodCallMessage? Call { get; }

    public object? ReturnValue { get; init; }

    public object? Exception { get; init; }

    public override VantleMethodDictionary Properties =>
        field ??= new VantleMethodDictionary(this, Exception is null ? InternalReturnKeys : InternalExceptionKeys);
}
