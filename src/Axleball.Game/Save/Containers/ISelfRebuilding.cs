namespace Axleball.Game;

/// <summary>A class that chooses its own stored members, in place of having its fields stored.</summary>
internal interface ISelfRebuilding
{
    void GetObjectData(MemberValueBag bag);

    /// <summary>Fills a blank instance, to which other objects may already refer.</summary>
    void Rebuild(MemberValueBag bag);
}
