/*
 * Turns the type descriptions in the stream into class descriptors and member layouts.
 * ReadTypeMetadata reads a class name, its member names and, in some records, their types, and
 * binds each member to a field. KnownMetadata gives that layout to later records that point to an
 * earlier object of the same class. Names are resolved only through SaveClasses, and one that is
 * not found there ends the read.
 */
using System.Runtime.Serialization;

namespace Axleball.Game;

internal sealed partial class VantleObjectReader
{
    private readonly Dictionary<Type, TypeMetadata> _typeMetadataCache = [];

    /// <summary>
    /// The earlier object has to be registered already, since its runtime type is the key to the
    /// cache.
    /// </summary>
    private TypeMetadata KnownMetadata(long idOfFirst) =>
        _manager.GetObject(idOfFirst) is { } first && _typeMetadataCache.TryGetValue(first.GetType(), out var metadata)
            ? metadata
            : throw new SerializationException("Invalid binary format");

    private TypeMetadata ReadTypeMetadata(BinaryElement element)
    {
        var className = reader.ReadString();
        var names = new string[reader.ReadCount()];
        for (var i = 0; i < names.Length; i++)
            names[i] = reader.ReadString();

        // This stays null for the untyped elements, whose members then take the declared types of
        // their fields.
        Type[]? types = null;
        if (element is BinaryElement.RuntimeObject or BinaryElement.ExternalObject)
        {
            // All tags are stored first and the details that some of them need come after, so two
            // full passes are required. For an int and a string the bytes are two tags and then
            // one type code; reading each type along with its tag would take the second tag for
            // that code.
            var tags = Array.ConvertAll(names, _ => (TypeTag)reader.ReadByte());
            types = Array.ConvertAll(tags, ReadType);
        }

        // For a class outside the system library this also reads the library id, which follows the
        // types, so it cannot move up.
        var descriptor = ReadClass(
            className,
            isSystem: element is BinaryElement.RuntimeObject or BinaryElement.UntypedRuntimeObject
        );
        // A loop, since a query that makes these structs would be library code compiled at every start.
        var members = new StoredMember[names.Length];
        for (var i = 0; i < names.Length; i++)
            members[i] = Bind(descriptor, names[i], types?[i]);
        var metadata = new TypeMetadata(descriptor, members);
        // The first layout read for a type stays in the cache; a later one is used only for the
        // record that brought it.
        _typeMetadataCache.TryAdd(descriptor.Type, metadata);
        return metadata;
    }

    private ClassDescriptor ReadClass(string name, bool isSystem)
    {
        if (isSystem)
            formatter.Trace?.Invoke($"Reading metadata for class: {name}");
        else
            ReadLibraryId();

        var descriptor = SaveClasses.FindClass(name);
        // A known class stored under the wrong kind of element is treated like an unknown one.
        if (descriptor is null || descriptor.IsSystem != isSystem)
        {
            var error = UnknownType(name);
            formatter.Trace?.Invoke($"Type load exception: {error.Message}");
            throw error;
        }
        return descriptor.IsSerializable
            ? descriptor
            : throw new SerializationException("Serializable objects must be marked with the Serializable attribute");
    }

    private static StoredMember Bind(ClassDescriptor descriptor, string name, Type? storedType)
    {
        // A class that rebuilds itself gets its values by name from a bag, so there is no field to
        // bind and none to supply a missing type.
        if (descriptor.IsSelfRebuilding)
            return new StoredMember(
                name,
                storedType ?? throw new SerializationException($"Member \"{name}\" of {descriptor.Name} has no type"),
                null
            );
        var field =
            descriptor.FindField(name)
            ?? throw new SerializationException($"Field \"{name}\" not found in class {descriptor.Name}");
        // A type given by the stream takes precedence over the declared one, so it decides how the
        // value is read.
        return new StoredMember(name, storedType ?? field.Type, field);
    }

    /// <summary>
    /// Some tags are followed by a type code or a name, so a call may move the reader on and must
    /// be made once per tag, in stream order.
    /// </summary>
    private Type ReadType(TypeTag tag) =>
        tag switch
        {
            TypeTag.PrimitiveType => BinaryCommon.GetTypeFromCode(reader.ReadTypeCode()),
            TypeTag.String => typeof(string),
            TypeTag.ObjectType => typeof(object),
            TypeTag.RuntimeType or TypeTag.GenericType => ReadNamedType(hasLibrary: tag == TypeTag.GenericType),
            TypeTag.ArrayOfObject => typeof(object[]),
            TypeTag.ArrayOfString => typeof(string[]),
            TypeTag.ArrayOfPrimitiveType => BinaryCommon.GetTypeFromCode(reader.ReadTypeCode()).MakeArrayType(),
            _ => throw new SerializationException("Unknow type tag"),
        };

    private Type ReadNamedType(bool hasLibrary)
    {
        var name = reader.ReadString();
        // The id has to be consumed and must be known, but the lookup goes by name alone.
        if (hasLibrary)
            ReadLibraryId();
        return SaveClasses.FindType(name) ?? throw UnknownType(name);
    }

    private void ReadLibraryId()
    {
        // A library must have been registered earlier in the stream than the first type that
        // refers to it.
        var id = reader.ReadId();
        if (!_registeredAssemblies.Contains(id))
            throw new SerializationException($"Library {id} has not been registered");
    }

    private static SerializationException UnknownType(string name) => new($"Could not find type '{name}'.");

    /// <summary>A class with its members as this stream lays them out.</summary>
    private sealed record TypeMetadata(ClassDescriptor Class, StoredMember[] Members);

    /// <summary>A stored member, with its field unless the class rebuilds itself.</summary>
    private readonly record struct StoredMember(string Name, Type Type, FieldDescriptor? Field);
}
