namespace Axleball.Game;

/// <summary>A set that is saved as a plain list.</summary>
public sealed class SerializableSet<T> : HashSet<T>, ISelfRebuilding
{
    private const string ElementsMember = "setaslist";

    void ISelfRebuilding.GetObjectData(MemberValueBag bag) => bag.Add(ElementsMember, new List<T>(this));

    void ISelfRebuilding.Rebuild(MemberValueBag bag) => UnionWith(bag.Get<List<T>>(ElementsMember));
}
