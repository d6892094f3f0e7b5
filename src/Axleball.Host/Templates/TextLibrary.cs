namespace Axleball.Host;

/// <summary>The text files that ship with the game, by resource path.</summary>
public sealed class TextLibrary() : NamedLibrary<string>("text file");
