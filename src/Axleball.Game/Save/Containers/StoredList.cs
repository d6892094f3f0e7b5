/*
 * Gives a list its array-and-count layout, copying out of the wrapped list and reading back by
 * adding to it, so Rebuild expects that list to be empty.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>The stored form of a list: an array that may be longer than the list, and the count in use.</summary>
internal sealed class StoredList(IList list) : ISelfRebuilding
{
    private const string ItemsMember = "_items";
    private const string SizeMember = "_size";
    private const string VersionMember = "_version";

    /// <summary>
    /// An ArrayList has no type argument, so its items count as objects.
    /// </summary>
    private Type ElementType => list.GetType().GenericTypeArguments is [var element] ? element : typeof(object);

    public void GetObjectData(MemberValueBag bag)
    {
        var items = Array.CreateInstance(ElementType, list.Count);
        list.CopyTo(items, 0);
        bag.Add(ItemsMember, items.GetType(), items);
        bag.Add(SizeMember, list.Count);
        bag.Add(VersionMember, 0);
    }

    public void Rebuild(MemberValueBag bag)
    {
        var items = bag.Get<Array>(ItemsMember);
        var size = bag.Get<int>(SizeMember);
        // The array type must match exactly, because covariance would let a string[] pass for an
        // object[]. Slots past the size are left out: 4 slots with size 3 add 3 items.
        if (items.GetType() != ElementType.MakeArrayType() || size < 0 || size > items.Length)
            throw new SerializationException(
                $"A list of {size} {ElementType.Name} cannot be taken from {items.Length} of {items}"
            );
        for (var i = 0; i < size; i++)
            list.Add(items.GetValue(i));
    }
}
