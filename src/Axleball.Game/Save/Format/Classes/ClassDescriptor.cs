using System.Collections;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Axleball.Game;

/// <summary>How one class appears in a save file.</summary>
public sealed class ClassDescriptor
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, FieldDescriptor> _fieldsByName;

    internal ClassDescriptor(Type type, string name)
    {
        Type = type;
        Name = name;
        IsSystem = name.StartsWith("System.", StringComparison.Ordinal);
        IsSelfRebuilding = type.IsAssignableTo(typeof(ISelfRebuilding)) || type.IsAssignableTo(typeof(IList));
        IsSerializable = !type.IsAssignableTo(typeof(Delegate)) && !type.IsAbstract;
        Fields =
            IsSelfRebuilding || !IsSerializable
                ? []
                :
                [
                    .. type.GetFields(InstanceFields)
                        .OrderBy(field => field.MetadataToken)
                        .Select(field => new FieldDescriptor(field)),
                ];
        _fieldsByName = Fields.ToDictionary(field => field.Name);
    }

    public Type Type { get; }

    /// <summary>The full name under which it is stored.</summary>
    public string Name { get; }

    /// <summary>Whether it belongs to the system's library and not to the game's.</summary>
    public bool IsSystem { get; }

    public bool IsSelfRebuilding { get; }

    /// <summary>False for a class that may be the declared type of a member, but never a record of its own.</summary>
    public bool IsSerializable { get; }

    /// <summary>In declaration order. An enumeration has one, "value__".</summary>
    public ImmutableArray<FieldDescriptor> Fields { get; }

    public FieldDescriptor? FindField(string name) => _fieldsByName.GetValueOrDefault(name);

    /// <summary>An instance with every field zero, or an empty container.</summary>
    public object CreateBlank() =>
        IsSelfRebuilding ? Activator.CreateInstance(Type)! : RuntimeHelpers.GetUninitializedObject(Type);

    /// <summary>The members that a self-rebuilding instance gives for itself. Any other class is stored field by field.</summary>
    internal MemberValueBag GetObjectData(object instance)
    {
        var bag = new MemberValueBag();
        (instance as ISelfRebuilding ?? new StoredList((IList)instance)).GetObjectData(bag);
        return bag;
    }
}
