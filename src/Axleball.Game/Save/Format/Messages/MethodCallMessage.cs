/*
 * Adds to the shared message parts only a list of fixed keys and a property view, built on first
 * access and kept.
 */
namespace Axleball.Game;

/// <summary>A stored method call.</summary>
public sealed class MethodCallMessage : MethodMessage
{
    private static readonly string[] InternalKeys =
    [
        "__Uri",
        "__MethodName",
        "__TypeName",
        "__MethodSignature",
        "__Args",
        "__CallContext",
    ];

    public override VantleMethodDictionary Properties => field ??= new VantleMethodDictionary(this, InternalKeys);
}
