/*
 * Splits a message into plain values that fit in the record and objects that go into the info
 * array behind it. Both entry points first collect _info and _flags and only then write, because
 * the flags come before the data they describe. AddArguments has to be the last collecting step,
 * since its layout depends on whether _info is still empty. Nothing resets the two fields, so an
 * instance serves a single message.
 */
namespace Axleball.Game;

/// <summary>Writes one method call or return, with plain values in the record and the rest in an info array after it.</summary>
internal sealed class VantleMessageWriter(VantleBinaryFormatter formatter, RecordWriter writer, Header[]? headers)
{
    private readonly List<object?> _info = [];
    private MethodFlags _flags;

    public void WriteMethodCall(MethodCallMessage call)
    {
        if (call.MethodSignature is not null)
        {
            _flags |= MethodFlags.IncludesSignature;
            _info.Add(call.MethodSignature);
        }
        AddContext(call);
        AddExtraProperties(call);
        AddArguments(call.Args);

        writer.WriteElement(BinaryElement.MethodCall);
        writer.Write((int)_flags);
        writer.WriteCodedValue(call.MethodName ?? "");
        writer.WriteCodedValue(call.TypeName ?? "");
        WriteRest(call.Args);
    }

    public void WriteMethodResponse(MethodReturnMessage response)
    {
        var kind = response switch
        {
            { Exception: not null } => ReturnTypeTag.Exception | ReturnTypeTag.Null,
            { ReturnValue: null } => ReturnTypeTag.Null,
            _ => IsMethodPrimitive(response.ReturnValue) ? ReturnTypeTag.PrimitiveType : ReturnTypeTag.ObjectType,
        };
        // A null return value adds no entry, as its kind alone tells the reader.
        if (response.Exception is not null || kind == ReturnTypeTag.ObjectType)
            _info.Add(response.Exception ?? response.ReturnValue);
        AddContext(response);
        if (response.Exception is null)
            AddExtraProperties(response);
        // An exception replaces the arguments: the empty array sets NoArguments, so WriteRest
        // skips response.Args whatever it holds.
        AddArguments(response.Exception is null ? response.Args : []);

        writer.WriteElement(BinaryElement.MethodResponse);
        // A primitive result with no arguments and no context has flags 1 + 16 = 17 and kind 8,
        // which gives 17 + 8 * 256 = 2065.
        writer.Write((int)_flags | ((int)kind << 8));
        if (kind == ReturnTypeTag.PrimitiveType)
            writer.WriteCodedValue(response.ReturnValue);
        WriteRest(response.Args);
    }

    /// <summary>
    /// Null counts as plain, so null arguments can stay in the record. Enums and TimeSpan do not,
    /// and one such argument moves the whole array to the info array.
    /// </summary>
    private static bool IsMethodPrimitive(object? value) =>
        value is null or string or DateTime or decimal || value.GetType().IsPrimitive;

    private void AddContext(MethodMessage message)
    {
        _flags |= message.CallContext is null
            ? MethodFlags.ExcludeLogicalCallContext
            : MethodFlags.IncludesLogicalCallContext;
        if (message.CallContext is not null)
            _info.Add(message.CallContext);
    }

    private void AddExtraProperties(MethodMessage message)
    {
        object[] extras =
        [
            .. message.Properties.InternalProperties.Select(pair => new MessageProperty(pair.Key, pair.Value)),
        ];
        if (extras.Length > 0)
            _info.Add(extras);
    }

    private void AddArguments(object?[] args)
    {
        if (args.All(IsMethodPrimitive))
        {
            _flags |= args.Length == 0 ? MethodFlags.NoArguments : MethodFlags.PrimitiveArguments;
        }
        else if (_info.Count == 0)
        {
            _flags |= MethodFlags.ArgumentsInSimpleArray;
            _info.AddRange(args);
        }
        else
        {
            // Other entries are present, so the array is nested to keep its bounds, and put first
            // because the reader takes arguments before anything else. Arguments a and b with
            // context c give [[a, b], c]; without c they would be [a, b].
            _flags |= MethodFlags.ArgumentsInMultiArray;
            _info.Insert(0, args);
        }
    }

    private void WriteRest(object?[] args)
    {
        if (_flags.HasFlag(MethodFlags.PrimitiveArguments))
        {
            writer.Write(args.Length);
            foreach (var arg in args)
                writer.WriteCodedValue(arg);
        }
        if (_info.Count == 0)
            writer.WriteElement(BinaryElement.End);
        else
            new ObjectGraphWriter(formatter, writer).WriteObjectGraph(_info.ToArray(), headers);
    }
}
