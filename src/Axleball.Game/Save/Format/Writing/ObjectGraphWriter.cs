/*
 * Writes a graph breadth first from a queue, so that deep or circular graphs do not nest.
 * WriteObjectGraph queues the headers and the root, and WriteValue queues each further object the
 * first time it meets it, leaving only a reference in the parent. Strings and structs are the
 * exception: they are written inside the parent. The id table, the layout table and the queue are
 * shared by all the methods and never reset, so one writer serves one graph.
 */
using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>Writes one object graph. Each object is written once, at the top level, and referred to by id.</summary>
internal sealed class ObjectGraphWriter(VantleBinaryFormatter formatter, RecordWriter writer)
{
    public const int RootId = 1;
    /// <summary>
    /// The formatter puts this id in the stream's header too, and takes its presence there on
    /// reading as the sign that headers come first.
    /// </summary>
    public const int HeadersId = 2;

    /// <summary>
    /// The highest fixed id. Counting starts from it, so the first id handed out is 4.
    /// </summary>
    private const int LibraryId = 3;

    /// <summary>
    /// Keyed by identity, not equality: two equal strings that are separate instances get an id
    /// each.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps a class to the id of its first written instance, whose record holds the layout that
    /// later instances point to.
    /// </summary>
    private readonly Dictionary<Type, int> _firstOfClass = [];
    private readonly Queue<object> _unwritten = [];
    private int _lastId = LibraryId;

    public void WriteObjectGraph(object root, Header[]? headers)
    {
        writer.WriteElement(BinaryElement.Assembly);
        writer.Write(LibraryId);
        writer.Write(SaveClasses.GameLibrary);

        // Headers are queued before the root because the reader takes the first object as the
        // headers and the next as the root.
        if (headers is not null)
        {
            _ids[headers] = HeadersId;
            _unwritten.Enqueue(headers);
        }
        _ids[root] = RootId;
        _unwritten.Enqueue(root);
        while (_unwritten.TryDequeue(out var next))
            WriteObject(next, _ids[next]);
        writer.WriteElement(BinaryElement.End);
    }

    private void WriteObject(object value, int id)
    {
        switch (value)
        {
            case string text:
                BeginRecord(BinaryElement.String, id);
                writer.Write(text);
                break;
            case Array array:
                WriteArray(array, id);
                break;
            // A delegate is stored as its holder. The layout is written in full each time and is
            // not entered in the table of first instances.
            case Delegate call:
                var holder = new MemberValueBag();
                VantleDelegateSerializationHolder.GetDelegateData(call, holder);
                WriteLayout(SaveClasses.Of(typeof(VantleDelegateSerializationHolder)), id, holder.Layout);
                WriteMembers(holder);
                break;
            default:
                WriteInstance(value, id);
                break;
        }
    }

    private void WriteInstance(object instance, int id)
    {
        // A plain record is written straight from its fields, which spares a bag for each of the thousands in a save.
        var descriptor = SaveClasses.Of(instance.GetType());
        var bag = descriptor.IsSelfRebuilding ? descriptor.GetObjectData(instance) : null;
        // If the first instance of a class has id 5, one with id 9 writes just 9, 5 and its
        // values. A self-rebuilding class must therefore give the same members in the same order
        // every time.
        if (_firstOfClass.TryAdd(descriptor.Type, id))
        {
            WriteLayout(descriptor, id, bag?.Layout ?? descriptor.Fields.Select(field => (field.Name, field.Type)));
        }
        else
        {
            BeginRecord(BinaryElement.RefTypeObject, id);
            writer.Write(_firstOfClass[descriptor.Type]);
        }
        if (bag is not null)
        {
            WriteMembers(bag);
            return;
        }
        foreach (var field in descriptor.Fields)
            WriteValue(field.Type, field.Get(instance));
    }

    /// <summary>
    /// Writes names, then tags, then type details, each for all members before the next group
    /// begins. The caller must write the values straight after, in the same order.
    /// </summary>
    private void WriteLayout(ClassDescriptor descriptor, int id, IEnumerable<(string Name, Type Type)> members)
    {
        var layout = members.ToList();
        BeginRecord(descriptor.IsSystem ? BinaryElement.RuntimeObject : BinaryElement.ExternalObject, id);
        writer.Write(descriptor.Name);
        writer.Write(layout.Count);
        foreach (var (name, _) in layout)
            writer.Write(name);
        foreach (var (_, type) in layout)
            writer.WriteTag(TagOf(type));
        foreach (var (_, type) in layout)
            WriteTypeDetails(type);
        if (!descriptor.IsSystem)
            writer.Write(LibraryId);
    }

    private void WriteMembers(MemberValueBag bag)
    {
        foreach (var (type, value) in bag.Members)
            WriteValue(type, value);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        if (array.Rank != 1 || element == typeof(decimal))
            throw new SerializationException($"An array of type {array.GetType()} cannot be stored");

        // The array's own tag picks the record: int[] and string[] have short forms, while
        // string[][] falls through to the generic one, which must also state structure, rank and
        // element tag.
        var record = TagOf(array.GetType()) switch
        {
            TypeTag.ArrayOfPrimitiveType => BinaryElement.ArrayOfPrimitiveType,
            TypeTag.ArrayOfString => BinaryElement.ArrayOfString,
            TypeTag.ArrayOfObject => BinaryElement.ArrayOfObject,
            _ => BinaryElement.GenericArray,
        };
        BeginRecord(record, id);
        if (record == BinaryElement.GenericArray)
        {
            writer.Write((byte)(element.IsArray ? ArrayStructure.Jagged : ArrayStructure.SingleDimensional));
            writer.Write(array.Rank);
            writer.Write(array.Length);
            writer.WriteTag(TagOf(element));
        }
        else
        {
            writer.Write(array.Length);
        }
        WriteTypeDetails(element);
        foreach (var value in array)
            WriteValue(element, value);
    }

    /// <summary>
    /// The order of the tests matters. A primitive in a primitive member is written bare, but in an
    /// object member it needs a tag and a type code. Structs come before the id lookup, since a
    /// boxed copy has no identity worth sharing; each gets a new id.
    /// </summary>
    private void WriteValue(Type declared, object? value)
    {
        if (value is null || (value is Delegate call && !CanBeReadBack(call)))
        {
            writer.WriteElement(BinaryElement.NullValue);
        }
        else if (BinaryCommon.IsPrimitive(declared))
        {
            writer.WritePrimitive(value);
        }
        else if (BinaryCommon.IsPrimitive(value.GetType()))
        {
            writer.WriteElement(BinaryElement.BoxedPrimitiveTypeValue);
            writer.WriteCodedValue(value);
        }
        else if (value is ValueType)
        {
            WriteInstance(value, ++_lastId);
        }
        else if (_ids.TryGetValue(value, out var id))
        {
            BeginRecord(BinaryElement.ObjectReference, id);
        }
        else if (value is string)
        {
            WriteObject(value, _ids[value] = ++_lastId);
        }
        else
        {
            // The id is given out before the object is written, so an object that leads back to
            // itself ends in a reference.
            BeginRecord(BinaryElement.ObjectReference, _ids[value] = ++_lastId);
            _unwritten.Enqueue(value);
        }
    }

    /// <summary>
    /// One unlisted method in the invocation list is enough for the whole delegate to be written as
    /// null. With the default empty list, that happens to every delegate member.
    /// </summary>
    private bool CanBeReadBack(Delegate stored) =>
        stored.GetInvocationList().All(call => formatter.DelegateMethods.Contains(call.Method));

    private static TypeTag TagOf(Type type) =>
        type switch
        {
            _ when BinaryCommon.IsPrimitive(type) => TypeTag.PrimitiveType,
            _ when type == typeof(string) => TypeTag.String,
            _ when type == typeof(object) => TypeTag.ObjectType,
            _ when type == typeof(string[]) => TypeTag.ArrayOfString,
            _ when type == typeof(object[]) => TypeTag.ArrayOfObject,
            _ when type.IsSZArray && BinaryCommon.IsPrimitive(type.GetElementType()!) => TypeTag.ArrayOfPrimitiveType,
            _ => SaveClasses.IsSystem(type) ? TypeTag.RuntimeType : TypeTag.GenericType,
        };

    /// <summary>
    /// Must follow the same order as the tags. Strings, objects and arrays of them add nothing,
    /// because the tag already says it all.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        switch (TagOf(type))
        {
            case TypeTag.PrimitiveType:
                writer.WriteTypeCode(type);
                break;
            case TypeTag.ArrayOfPrimitiveType:
                writer.WriteTypeCode(type.GetElementType()!);
                break;
            case TypeTag.RuntimeType:
                writer.Write(SaveClasses.NameOf(type));
                break;
            case TypeTag.GenericType:
                writer.Write(SaveClasses.NameOf(type));
                writer.Write(LibraryId);
                break;
        }
    }

    private void BeginRecord(BinaryElement element, int id)
    {
        writer.WriteElement(element);
        writer.Write(id);
    }
}
