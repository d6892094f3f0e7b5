/*
 * Copying takes two passes over one identity map from originals to copies. The first builds the
 * whole new tree and enters its nodes and components in the map; the second walks each new
 * component's fields and swaps what they refer to. The passes can't be merged, since a field may
 * point at a node that comes later in the tree. Remapping recurses through arrays, structs,
 * collections, closures and delegates, and adds the objects it copies to the same map.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Axleball.Host;

/// <summary>
/// Copies a tree of nodes with its components. References into the tree are pointed at the copy, also through
/// collections, delegates and <see cref="ICopiedWithNode"/> objects; every other object is shared.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>
    /// MemberwiseClone is protected, so it is bound once as an open delegate that takes the object
    /// to clone as its argument.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), Declared)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, so that two equal but distinct objects keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static Node Copy(Node original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original);
        foreach (var component in copier._components)
            copier.RemapFields(component);
        return copy;
    }

    private Node CopyStructure(Node original)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        // Doomed components and children are left out and get no entry in the map.
        foreach (var component in original.Components.Where(component => !component.IsDoomed))
        {
            _components.Add(copy.Add(component.BlankCopy()));
            _copies[component] = _components[^1];
        }
        foreach (var child in original.Children.Where(child => !child.IsDoomed))
            copy.AddChild(CopyStructure(child));
        return copy;
    }

    private object RemapFields(object copy)
    {
        // The fields are read from the copy itself and replaced in place. Setting null through
        // reflection gives a value-type field its default, so a NotCopied int becomes 0.
        foreach (var field in FieldsByType.GetOrAdd(copy.GetType(), FindFields))
            field.SetValue(copy, field.IsDefined(typeof(NotCopiedAttribute)) ? null : Remap(field.GetValue(copy)));
        return copy;
    }

    private object? Remap(object? value)
    {
        // A string comes back as itself, while a Routine becomes null.
        if (value is null or string or Routine)
            return value as string;
        if (_copies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        // Order matters: dictionaries and hash sets would also pass IsOwned, but cloning their
        // buckets would file remapped keys under the old hash codes, so they are refilled instead.
        // Copies enter the map before their contents are walked, which ends cycles and keeps
        // shared objects shared.
        return value switch
        {
            Delegate handler => Rebind(handler),
            Array array => RemapItems((IList)(_copies[value] = array.Clone())),
            ValueType => type.IsPrimitive || type.IsEnum ? value : RemapFields(ShallowCopy(value)),
            IDictionary map => Refill(map, (IDictionary)(_copies[value] = Activator.CreateInstance(type)!)),
            IEnumerable items when IsSet(type) => RefillSet(items, _copies[value] = Activator.CreateInstance(type)!),
            _ when IsOwned(type) => RemapFields(_copies[value] = ShallowCopy(value)),
            _ => value,
        };
    }

    private Delegate? Rebind(Delegate handler)
    {
        Delegate? rebound = null;
        // Each handler is treated alone, in order: one whose target was copied is bound to the
        // copy, while static ones and those with outside targets stay as they are.
        foreach (var part in handler.GetInvocationList())
        {
            var target = Remap(part.Target);
            var same = ReferenceEquals(target, part.Target);
            rebound = Delegate.Combine(rebound, same ? part : part.Method.CreateDelegate(part.GetType(), target));
        }
        return rebound;
    }

    private IList RemapItems(IList items)
    {
        if (!items.GetType().GetElementType()!.IsPrimitive)
            for (var i = 0; i < items.Count; i++)
                items[i] = Remap(items[i]);
        return items;
    }

    private IDictionary Refill(IDictionary original, IDictionary copy)
    {
        foreach (DictionaryEntry entry in original)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    private object RefillSet(IEnumerable original, object copy)
    {
        var add = copy.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in original)
            add.Invoke(copy, [Remap(item)]);
        return copy;
    }

    private static bool IsSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    /// <summary>Closures, collections and objects that say so belong to the component that holds them.</summary>
    private static bool IsOwned(Type type) =>
        type.IsAssignableTo(typeof(ICopiedWithNode))
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.Namespace == typeof(List<>).Namespace;

    /// <summary>
    /// Reflection omits a base class's private fields, hence the climb, which stops short of
    /// Component's own. Primitives need no remapping, and are listed only if they must be reset.
    /// </summary>
    private static FieldInfo[] FindFields(Type? type) =>
        type is null || type == typeof(Component)
            ? []
            :
            [
                .. type.GetFields(Declared)
                    .Where(field => !field.FieldType.IsPrimitive || field.IsDefined(typeof(NotCopiedAttribute))),
                .. FindFields(type.BaseType),
            ];
}
