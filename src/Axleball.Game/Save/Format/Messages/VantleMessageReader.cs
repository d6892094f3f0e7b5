/*
 * Turns one stored call or return back into a message object. Both entry points read the flags,
 * then the values inside the record, and then let ReadInfoArray fill the _info queue from the
 * graph that follows. The remaining parts are dequeued from _info, whose entries carry no labels:
 * the flags say which parts exist, and the order of the Take calls says which is which. That order
 * has to match the one in which VantleMessageWriter lays out its info array.
 */
using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>Reads one method call or return. Parts that are not plain values follow it as a graph, the info array.</summary>
internal sealed class VantleMessageReader(
    VantleBinaryFormatter formatter,
    RecordReader reader,
    bool hasHeaders,
    Func<Header[]?, object?>? headerHandler
)
{
    private Queue<object?> _info = [];
    private Header[]? _headers;

    public MethodCallMessage ReadMethodCall()
    {
        // A call stores its flags as a four-byte integer, of which only the lowest byte is kept.
        var flags = (MethodFlags)(byte)reader.ReadInt32();
        var (methodName, typeName) = (ReadText(), ReadText());
        var args = ReadInlineArguments(flags);
        ReadInfoArray(isPresent: (flags & MethodFlags.NeedsInfoArrayMask) != 0);

        // With one entry or none there is no room for an argument array, so Args stays empty and a
        // lone entry is left for the signature or context.
        var argumentsAreMissing = flags.HasFlag(MethodFlags.ArgumentsInMultiArray) && _info.Count <= 1;
        // Initializers run in the order written, so this dequeues arguments, signature and context
        // in turn; reordering them would mix up the parts.
        var call = new MethodCallMessage
        {
            MethodName = methodName,
            TypeName = typeName,
            Args = argumentsAreMissing ? [] : TakeArguments(flags) ?? args,
            MethodSignature = TakeIf(flags.HasFlag(MethodFlags.IncludesSignature)),
            CallContext = TakeIf(flags.HasFlag(MethodFlags.IncludesLogicalCallContext)),
            Uri = headerHandler?.Invoke(_headers) as string,
        };
        TakeExtraProperties(call);
        return call;
    }

    public MethodReturnMessage ReadMethodResponse(BinaryElement element, MethodCallMessage? call)
    {
        if (element != BinaryElement.MethodResponse)
            throw new SerializationException($"Invalid format. Expected BinaryElement.MethodResponse, found {element}");
        // The writer emits these four bytes as one integer: flags lowest, then the kind, then two
        // that are ignored here. The signature bit is cleared because no signature is taken for a
        // return, so that bit alone must not call for an info array.
        var (flags, kind, _) = (
            (MethodFlags)reader.ReadByte() & ~MethodFlags.IncludesSignature,
            (ReturnTypeTag)reader.ReadByte(),
            reader.ReadInt16()
        );
        var value = kind.HasFlag(ReturnTypeTag.PrimitiveType) ? reader.ReadCodedValue() : null;
        var args = ReadInlineArguments(flags);
        ReadInfoArray(
            isPresent: (flags & MethodFlags.NeedsInfoArrayMask) != 0
                || (kind & (ReturnTypeTag.ObjectType | ReturnTypeTag.Exception)) != 0
        );
        headerHandler?.Invoke(_headers);

        var hasContext = flags.HasFlag(MethodFlags.IncludesLogicalCallContext);
        // The exception is the first entry and the context the second; arguments and extra
        // properties are not taken in this case.
        if (kind.HasFlag(ReturnTypeTag.Exception))
            return new MethodReturnMessage(call) { Exception = TakeIf(true), CallContext = TakeIf(hasContext) };
        var response = new MethodReturnMessage(call)
        {
            Args = TakeArguments(flags) ?? args,
            ReturnValue = TakeIf(kind.HasFlag(ReturnTypeTag.ObjectType)) ?? value,
            CallContext = TakeIf(hasContext),
        };
        TakeExtraProperties(response);
        return response;
    }

    private static object?[] AsArray(object? entry) => entry as object?[] ?? throw InvalidFormat();

    private static SerializationException InvalidFormat() => new("Invalid format");

    private string ReadText() =>
        reader.ReadTypeCode() == BinaryTypeCode.String ? reader.ReadString() : throw InvalidFormat();

    private object?[] ReadInlineArguments(MethodFlags flags)
    {
        var args = new object?[flags.HasFlag(MethodFlags.PrimitiveArguments) ? reader.ReadCount() : 0];
        for (var i = 0; i < args.Length; i++)
            args[i] = reader.ReadCodedValue();
        return args;
    }

    private void ReadInfoArray(bool isPresent)
    {
        // The element is consumed even when no info array is due, because the writer closes such a
        // message with an End element.
        var next = reader.ReadElement();
        if (!isPresent)
            return;
        (var root, _headers) = new VantleObjectReader(formatter, reader).ReadObjectGraph(next, hasHeaders);
        _info = new Queue<object?>(AsArray(root));
    }

    private object?[]? TakeArguments(MethodFlags flags)
    {
        if (!flags.HasFlag(MethodFlags.ArgumentsInSimpleArray))
            return flags.HasFlag(MethodFlags.ArgumentsInMultiArray) ? AsArray(TakeIf(true)) : null;
        // In this layout every entry is an argument, so the queue is emptied and later takes find
        // nothing.
        var args = _info.ToArray();
        _info.Clear();
        return args;
    }

    private object? TakeIf(bool isPresent)
    {
        if (!isPresent)
            return null;
        // An entry may itself be null, so a missing one is reported by an exception and not by a
        // null result.
        return _info.TryDequeue(out var entry) ? entry : throw InvalidFormat();
    }

    private void TakeExtraProperties(MethodMessage message)
    {
        foreach (var entry in _info.TryDequeue(out var extras) ? AsArray(extras) : [])
        {
            if (entry is not MessageProperty { key: string key } property)
                throw InvalidFormat();
            message.Properties[key] = property.value;
        }
    }
}
