using System.Reflection;
using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>Writes and reads object graphs in the published MS-NRBF format, for the classes of <see cref="SaveClasses"/> only.</summary>
public sealed class VantleBinaryFormatter(TimeZoneInfo zone)
{
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int NoHeadersId = -1;

    /// <summary>Where the reader says what it reads, record by record.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>The only methods that a stored delegate may name. The game's own saves have none.</summary>
    public IReadOnlyList<MethodInfo> DelegateMethods { get; init; } = [];

    /// <summary>Why the last read could not wire its objects together, leaving the root that it returned half built.</summary>
    public Exception? FinalPassFailure { get; internal set; }

    /// <summary>Whether the last read went on past a value or a container that it could not restore.</summary>
    public bool LostValues { get; internal set; }

    /// <exception cref="SerializationException">The graph holds something that cannot be stored.</exception>
    public void Serialize(Stream serializationStream, object graph, Header[]? headers = null)
    {
        ArgumentNullException.ThrowIfNull(serializationStream);
        using var writer = new RecordWriter(serializationStream, zone);
        WriteBinaryHeader(writer, hasHeaders: headers is not null);
        if (graph is MethodCallMessage call)
            new VantleMessageWriter(this, writer, headers).WriteMethodCall(call);
        else if (graph is MethodReturnMessage response)
            new VantleMessageWriter(this, writer, headers).WriteMethodResponse(response);
        else
            new ObjectGraphWriter(this, writer).WriteObjectGraph(graph, headers);
    }

    /// <summary>Reads up to the end record and returns the root object, or the message that the stream holds.</summary>
    /// <exception cref="SerializationException">The stream is cut short, malformed or names an unlisted class.</exception>
    public object? Deserialize(Stream serializationStream, Func<Header[]?, object?>? headerHandler = null) =>
        Read(
            serializationStream,
            (reader, hasHeaders) =>
            {
                var element = reader.ReadElement();
                if (element is BinaryElement.MethodCall or BinaryElement.MethodResponse)
                {
                    var messages = new VantleMessageReader(this, reader, hasHeaders, headerHandler);
                    return element == BinaryElement.MethodCall
                        ? messages.ReadMethodCall()
                        : messages.ReadMethodResponse(element, call: null);
                }
                var (root, headers) = new VantleObjectReader(this, reader).ReadObjectGraph(element, hasHeaders);
                headerHandler?.Invoke(headers);
                return root;
            }
        );

    /// <summary>Reads the answer to a call.</summary>
    public MethodReturnMessage DeserializeMethodResponse(
        Stream serializationStream,
        Func<Header[]?, object?>? headerHandler,
        MethodCallMessage call
    ) =>
        Read(
            serializationStream,
            (reader, hasHeaders) =>
                new VantleMessageReader(this, reader, hasHeaders, headerHandler).ReadMethodResponse(
                    reader.ReadElement(),
                    call
                )
        );

    private static void WriteBinaryHeader(RecordWriter writer, bool hasHeaders)
    {
        writer.WriteElement(BinaryElement.Header);
        writer.Write(ObjectGraphWriter.RootId);
        writer.Write(hasHeaders ? ObjectGraphWriter.HeadersId : NoHeadersId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
    }

    /// <returns>Whether an array of headers comes before the root.</returns>
    private static bool ReadBinaryHeader(RecordReader reader)
    {
        // Nothing else in it matters: the root is simply the first object.
        _ = (reader.ReadElement(), reader.ReadInt32());
        var hasHeaders = reader.ReadInt32() == ObjectGraphWriter.HeadersId;
        _ = (reader.ReadInt32(), reader.ReadInt32());
        return hasHeaders;
    }

    private T Read<T>(Stream serializationStream, Func<RecordReader, bool, T> readBody)
    {
        ArgumentNullException.ThrowIfNull(serializationStream);
        if (serializationStream is { CanSeek: true, Length: 0 })
            throw new SerializationException("serializationStream supports seeking, but its length is 0");
        (FinalPassFailure, LostValues) = (null, false);
        using var reader = new RecordReader(serializationStream, zone);
        try
        {
            return readBody(reader, ReadBinaryHeader(reader));
        }
        catch (Exception e)
            when (e is IOException or FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            throw new SerializationException(e.Message, e);
        }
    }
}
