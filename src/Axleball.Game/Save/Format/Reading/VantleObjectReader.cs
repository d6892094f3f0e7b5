/*
 * Reads records one after another up to the end record and builds the objects they hold.
 * ReadObjectGraph drives the loop, ReadObject picks the parser for a record's tag, and ReadValue
 * calls back into ReadObject for a value written inside its parent. A reference is not followed on
 * sight: it goes to the manager as a fixup, and the fixups run once the whole stream has been
 * read. The depth and the manager's objects belong to one stream, so each stream needs a new
 * reader.
 */
using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>Turns the records of one stream into objects, and leaves wiring them together to its manager.</summary>
internal sealed partial class VantleObjectReader(VantleBinaryFormatter formatter, RecordReader reader)
{
    /// <summary>How deep records may be written inside one another. Writers nest two deep.</summary>
    private const int MaxDepth = 32;

    private readonly VantleObjectManager _manager = new(formatter);
    private readonly HashSet<long> _registeredAssemblies = [];
    /// <summary>
    /// Counts the calls of ReadObject in progress. The 32nd level still passes and the 33rd throws.
    /// </summary>
    private int _depth;

    /// <summary>Reads from the record whose type was just read to the end record. The root is the first object after any headers.</summary>
    public (object? Root, Header[]? Headers) ReadObjectGraph(BinaryElement element, bool readHeaders)
    {
        // Zero means no root yet. A record without an id also has 0, so at the top level it is
        // passed over and the next one can be the root.
        long rootId = 0;
        Header[]? headers = null;
        for (; element != BinaryElement.End; element = reader.ReadElement())
        {
            reader.Reserve(1);
            var record = ReadObject(element);
            Register(record);
            // With headers, a stream holding ids 2 and then 1 gives the first record to the
            // headers and leaves 1 as the root. A library record never takes either place, because
            // ReadObject returns the record after it.
            if (readHeaders && headers is null)
                headers = (Header[]?)record.Value;
            else if (rootId == 0)
                rootId = record.Id;
        }

        // A reference may name an object that comes later in the stream, so wiring waits for the
        // end record, and the event waits for the wiring. A failure here is kept rather than
        // thrown, so the caller still gets the root.
        try
        {
            _manager.DoFixups();
            _manager.RaiseDeserializationEvent();
        }
        catch (Exception e) when (e is SerializationException or ArgumentException)
        {
            formatter.FinalPassFailure = e;
        }
        return (_manager.GetObject(rootId), headers);
    }

    private ReadRecord ReadObject(BinaryElement element)
    {
        if (++_depth > MaxDepth)
            throw new SerializationException($"Records are nested more than {MaxDepth} deep");
        formatter.Trace?.Invoke($"ReadObject {(Enum.IsDefined(element) ? element : "default")}");
        // Arguments are evaluated from left to right, which must match the order in the stream.
        // RefTypeObject, for one, holds its own id first and then the id that leads to its layout.
        var record = element switch
        {
            BinaryElement.RefTypeObject => ReadObjectContent(reader.ReadId(), KnownMetadata(reader.ReadId())),
            BinaryElement.UntypedRuntimeObject
            or BinaryElement.UntypedExternalObject
            or BinaryElement.RuntimeObject
            or BinaryElement.ExternalObject => ReadObjectContent(reader.ReadId(), ReadTypeMetadata(element)),
            BinaryElement.String => new ReadRecord(reader.ReadId(), reader.ReadString()),
            BinaryElement.BoxedPrimitiveTypeValue => new ReadRecord(0, reader.ReadCodedValue()),
            BinaryElement.NullValue => default,
            BinaryElement.Assembly => ReadLibraryAndNext(),
            BinaryElement.ArrayFiller8b => new ReadRecord(0, new ArrayNullFiller(reader.ReadByte())),
            BinaryElement.ArrayFiller32b => new ReadRecord(0, new ArrayNullFiller(reader.ReadInt32())),
            BinaryElement.GenericArray => ReadGenericArray(reader.ReadId()),
            BinaryElement.ArrayOfPrimitiveType => new ReadRecord(reader.ReadId(), ReadArrayOfPrimitiveType()),
            BinaryElement.ArrayOfObject => ReadElements(reader.ReadId(), new object[reader.ReadCount()]),
            BinaryElement.ArrayOfString => ReadElements(reader.ReadId(), new string[reader.ReadCount()]),
            _ => throw new SerializationException($"Unexpected binary element: {(int)element}"),
        };
        formatter.Trace?.Invoke($"ReadObject element: {(int)element}");
        _depth--;
        return record;
    }

    private ReadRecord ReadLibraryAndNext()
    {
        _registeredAssemblies.Add(reader.ReadId());
        // The name chooses nothing: classes come from the game's own table.
        reader.ReadString();
        return ReadObject(reader.ReadElement());
    }

    /// <summary>
    /// Fills a blank instance in the order of its layout. A self-rebuilding class gets no fields
    /// set here: its values collect in a bag, which Register hands to the manager with the
    /// instance.
    /// </summary>
    private ReadRecord ReadObjectContent(long id, TypeMetadata metadata)
    {
        reader.Reserve(metadata.Members.Length);
        var instance = metadata.Class.CreateBlank();
        var bag = metadata.Class.IsSelfRebuilding ? new MemberValueBag() : null;
        foreach (var (name, type, field) in metadata.Members)
        {
            if (bag is null)
                ReadValue(id, type, value => field!.Set(instance, value));
            else
                ReadValue(id, type, value => bag.Add(name, type, value));
        }
        return new ReadRecord(id, instance, bag);
    }

    /// <summary>Reads a member or an element, and stores it now or once the object that it refers to is ready.</summary>
    /// <returns>How many places the value fills: more than one for a run of nulls.</returns>
    private int ReadValue(long parentId, Type declared, Action<object?> store)
    {
        // A primitive member has no tag of its own, so its declared type alone decides how many
        // bytes are read.
        if (BinaryCommon.IsPrimitive(declared))
        {
            SetObjectValue(store, reader.ReadPrimitiveTypeValue(BinaryCommon.GetTypeCode(declared)));
            return 1;
        }

        var element = reader.ReadElement();
        if (element == BinaryElement.ObjectReference)
        {
            _manager.RecordFixup(parentId, reader.ReadId(), store);
            return 1;
        }

        // A filler stores nothing and returns its count: a run of 3 leaves three places at null
        // and lets the caller move on by three.
        var record = ReadObject(element);
        if (record.Value is ArrayNullFiller filler)
            return filler.NullCount > 0
                ? filler.NullCount
                : throw new SerializationException($"A run of {filler.NullCount} nulls");
        Register(record);
        SetObjectValue(
            store,
            record.Value is VantleDelegateSerializationHolder holder ? holder.GetRealObject() : record.Value
        );
        return 1;
    }

    /// <summary>
    /// A value that its place refuses with an ArgumentException is dropped and flagged, and the
    /// read goes on. Fixups are given the bare store action and so bypass this method.
    /// </summary>
    private void SetObjectValue(Action<object?> store, object? value)
    {
        try
        {
            store(value);
        }
        catch (ArgumentException e)
        {
            formatter.LostValues = true;
            formatter.Trace?.Invoke($"ArgumentException in SetObjectValue: {e}");
        }
    }

    /// <summary>
    /// Nulls and boxed primitives have no id, so nothing can refer to them and they are not
    /// registered.
    /// </summary>
    private void Register(ReadRecord record)
    {
        if (record is { Id: not 0, Value: { } value })
            _manager.RegisterObject(value, record.Id, record.Bag);
    }

    /// <summary>What one record held. A record without an id has 0.</summary>
    private readonly record struct ReadRecord(long Id, object? Value, MemberValueBag? Bag = null);
}
