/*
 * Turns a delegate into a chain of DelegateEntry objects and back. GetDelegateData fills a bag
 * with the first entry and with the target objects, each under its own label. For reading, Methods
 * must be set first; Rebuild then walks the chain, binds each entry and combines the results for
 * GetRealObject to return. The entries must already be filled by then, since each leads to the
 * next.
 */
using System.Reflection;
using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>The stored form of a delegate: a chain of method names. Once read, it gives way to the delegate itself.</summary>
internal sealed class VantleDelegateSerializationHolder : ISelfRebuilding
{
    private const string FirstEntryMember = "Delegate";
    /// <summary>
    /// A stored chain could loop back on itself, and this limit ends the walk: 100 entries pass and
    /// one more throws.
    /// </summary>
    private const int MaxEntries = 100;

    private Delegate? _delegate;

    /// <summary>The only methods that may be bound.</summary>
    public IReadOnlyList<MethodInfo> Methods { get; set; } = [];

    public static void GetDelegateData(Delegate stored, MemberValueBag bag)
    {
        var calls = stored.GetInvocationList();
        var entries = calls
            .Select((call, i) => new DelegateEntry(call, call.Target is null ? null : $"target{i}"))
            .ToArray();
        bag.Add(FirstEntryMember, entries[0]);
        // For a static method followed by an instance method the bag gets "Delegate" and
        // "target1": a label keeps its call's index, and a static call stores no target.
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].delegateEntry = entries.ElementAtOrDefault(i + 1);
            if (entries[i].target is string label)
                bag.Add(label, calls[i].Target);
        }
    }

    public object? GetRealObject() => _delegate;

    public void GetObjectData(MemberValueBag bag) =>
        throw new NotSupportedException("A delegate's holder is never written.");

    public void Rebuild(MemberValueBag bag)
    {
        var calls = new List<Delegate?>();
        for (var entry = (DelegateEntry?)bag[FirstEntryMember]; entry is not null; entry = entry.delegateEntry)
        {
            if (calls.Count == MaxEntries)
                throw new SerializationException($"A delegate calls more than {MaxEntries} methods");
            calls.Add(entry.DeserializeDelegate(bag, Methods));
        }
        // Combine skips nulls, so entries that did not bind drop out; if none did, the result is
        // null.
        _delegate = Delegate.Combine([.. calls]);
    }

    /// <summary>One method of a stored delegate.</summary>
    internal sealed class DelegateEntry(Delegate call, string? targetLabel)
    {
        /// <summary>
        /// ClassDescriptor stores this class field by field, so these names and their order are the
        /// saved layout. Using a constructor parameter inside a method would capture it as one more
        /// stored field.
        /// </summary>
        public string? type = SaveClasses.NameOf(call.GetType());
        public string? assembly = SaveClasses.LibraryOf(call.GetType());

        /// <summary>The name of the holder's member that holds the target; null for a static method.</summary>
        public object? target = targetLabel;
        public string? targetTypeAssembly = SaveClasses.GameLibrary;
        public string? targetTypeName = OwnerName(call.Method);
        public string? methodName = call.Method.Name;
        public DelegateEntry? delegateEntry;

        public Delegate? DeserializeDelegate(MemberValueBag bag, IReadOnlyList<MethodInfo> methods)
        {
            var targetObject = target is null ? null : bag[(string)target];
            var delegateType =
                SaveClasses.FindType(type ?? "") ?? throw new SerializationException($"Could not find type '{type}'.");
            var method = methods.FirstOrDefault(method =>
                method.Name == methodName && OwnerName(method) == targetTypeName
            );
            // A static method must come without a target and an instance method with one; a
            // mismatch leaves the entry unbound.
            if (method is null || method.IsStatic != targetObject is null)
                return null;
            if (!method.IsPublic)
                throw new SerializationException("Serialization will not deserialize delegates to non-public methods.");
            return method.IsStatic
                ? Delegate.CreateDelegate(delegateType, method, throwOnBindFailure: false)
                : Delegate.CreateDelegate(delegateType, targetObject, method, throwOnBindFailure: false);
        }

        private static string? OwnerName(MethodInfo method) => method.DeclaringType?.FullName;
    }
}
