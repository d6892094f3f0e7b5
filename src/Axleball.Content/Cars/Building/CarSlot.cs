namespace Axleball.Content;

/// <summary>One picture of a car: the anchor it hangs on, the skin group it changes with, and its place.</summary>
internal sealed record CarSlot(string Anchor, SkinGroups Group, Vector2 At, int Order, CarPicture Picture);
