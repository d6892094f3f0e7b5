namespace Axleball.Game;

/// <summary>Takes the place of a stored object that is of no use: the description of a delegate's method.</summary>
internal sealed class IgnoredRecord : ISelfRebuilding
{
    public void GetObjectData(MemberValueBag bag) =>
        throw new NotSupportedException("An ignored record is never written.");

    public void Rebuild(MemberValueBag bag) { }
}
