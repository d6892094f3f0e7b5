namespace Axleball.Game;

/// <summary>One piece of a car's look, which hangs on an anchor. Its id is unique among all parts.</summary>
public sealed record SkinPart(string Id, Template SkinObject);
