namespace Axleball.Host;

/// <summary>Every sprite by its name, such as "Icons/Coin".</summary>
public sealed class SpriteLibrary() : NamedLibrary<Sprite>("sprite");
