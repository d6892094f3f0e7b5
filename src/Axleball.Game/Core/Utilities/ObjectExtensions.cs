/*
 * Copies an object by cloning it shallowly, then replacing each reference in the clone's fields
 * and array elements with a copy of its own. The private Copy calls itself down the graph, and one
 * dictionary, keyed by reference, carries the finished and half-finished clones through the whole
 * call. Primitives and strings end the descent.
 */
using System.Reflection;

namespace Axleball.Game;

/// <summary>Deep copies of plain object graphs. For a tree of nodes, use <see cref="Node.Copy"/>.</summary>
public static class ObjectExtensions
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection, as a delegate that takes the
    /// object as its argument.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), Declared)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>Shared and cyclic references stay so in the copy. Delegates are left out, or else shared.</summary>
    public static T Copy<T>(T original, bool keepDelegates = false) =>
        (T)Copy(original, new(ReferenceEqualityComparer.Instance), keepDelegates)!;

    private static object? Copy(object? original, Dictionary<object, object> visited, bool keepDelegates)
    {
        if (original is null or Delegate)
            return keepDelegates ? original : null;
        if (IsPlain(original.GetType()))
            return original;
        if (visited.TryGetValue(original, out var known))
            return known;

        // The clone is registered before its fields are followed, so a cycle leading back here
        // finds it instead of recursing forever.
        var clone = visited[original] = ShallowCopy(original);
        if (clone is Array array && !IsPlain(array.GetType().GetElementType()!))
            CopyElements(array, visited, keepDelegates);
        // Reflection does not list a base type's private fields on a derived type, so each level
        // is asked for its own.
        for (var type = original.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared).Where(field => !IsPlain(field.FieldType)))
                field.SetValue(clone, Copy(field.GetValue(original), visited, keepDelegates));
        return clone;
    }

    private static void CopyElements(Array array, Dictionary<object, object> visited, bool keepDelegates)
    {
        var indices = new int[array.Rank];
        for (var flat = 0; flat < array.Length; flat++)
        {
            // Turns the flat position into indices, last dimension fastest: in a 2 by 3 array, 4
            // gives 4 / 3 = 1 remainder 1, then 1 / 2 = 0 remainder 1, so [1, 1].
            var rest = flat;
            for (var dimension = array.Rank - 1; dimension >= 0; dimension--)
                (rest, indices[dimension]) = Math.DivRem(rest, array.GetLength(dimension));
            array.SetValue(Copy(array.GetValue(indices), visited, keepDelegates), indices);
        }
    }

    private static bool IsPlain(Type type) => type.IsPrimitive || type == typeof(string);
}
