using System.Reflection;

namespace Axleball.Game;

/// <summary>One stored field of a class.</summary>
public sealed class FieldDescriptor(FieldInfo info)
{
    public string Name { get; } = info.Name;

    public Type Type => info.FieldType;

    public bool IsPublic => info.IsPublic;

    public object? Get(object owner) => info.GetValue(owner);

    /// <exception cref="ArgumentException">The value does not fit the field as it is; nothing is converted.</exception>
    public void Set(object owner, object? value)
    {
        EnsureFits(Type, value, Name);
        info.SetValue(owner, value);
    }

    internal static void EnsureFits(Type type, object? value, string place)
    {
        if (value is null ? type.IsValueType : !type.IsInstanceOfType(value))
            throw new ArgumentException(
                $"{value?.GetType().Name ?? "null"} does not fit {place}, which is of type {type.Name}"
            );
    }
}
