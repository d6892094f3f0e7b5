/*
 * Copies a record by reflection, calling itself for each public field and each list element. One
 * dictionary, keyed by reference, is passed through the whole walk, so an object met twice yields
 * a single copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Axleball.Game;

/// <summary>Deep copies of stored records. Going through the save format instead would lose their delegates.</summary>
internal static class RecordCopier
{
    public static T Copy<T>(T record)
        where T : class => (T)Copy(record, new Dictionary<object, object>(ReferenceEqualityComparer.Instance))!;

    private static object? Copy(object? source, Dictionary<object, object> copies)
    {
        // These are shared with the source instead of copied, and delegates keep their original
        // targets.
        if (source is null or string or ValueType or Delegate)
            return source;
        if (copies.TryGetValue(source, out var copy))
            return copy;
        switch (source)
        {
            case RoundSettings settings:
                return copies[source] = settings.DeepCopy();
            case Array or ArrayList:
                // The clone still holds the source's elements until the loop replaces each with
                // its copy.
                var list = (IList)(copies[source] = ((ICloneable)source).Clone());
                for (var i = 0; i < list.Count; i++)
                    list[i] = Copy(list[i], copies);
                return list;
            default:
                // Registered before its fields are copied, so a reference back to the source finds
                // this copy and the recursion ends. No constructor or field initialiser runs.
                copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
                foreach (var field in source.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                    field.SetValue(copy, Copy(field.GetValue(source), copies));
                return copy;
        }
    }
}
